/*
 * Lists the service's errors by area and raises one when its button is clicked. Areas pairs each
 * title with a table of names and codes and with the method that takes such a code. Build makes a
 * heading and a foldable list from each, and Describe makes the names readable. Which list is open
 * is held in one local variable that all the click handlers and conditions share.
 */
using Quarv.Simulator.Service;

namespace Quarv.Simulator.Controls;

/// <summary>A button for each error of each area of the service, one area unfolded at a time.</summary>
internal static class ErrorsPage
{
    /// <summary>
    /// Compared with whole words of an error's name, in capitals. A word that is not listed here
    /// ends up in lower case.
    /// </summary>
    private static readonly string[] Acronyms = ["API", "CRC", "HDMI", "HMD", "ID", "JSON", "MAC", "SLAM", "SSL"];

    public static void Build(Stack page, HeadsetService service)
    {
        page.Note("Most errors only reach the application's callbacks; a few have a pop-up.");
        // The title of the open area, or null when all are folded. Clicking the open title sets
        // null, and clicking another replaces it, which folds the first. This needs titles that
        // differ.
        string? unfolded = null;
        foreach (var (title, errors, fail) in Areas(service))
        {
            var heading = page.Entry(title, $"{errors.Count}", () => unfolded = unfolded == title ? null : title);
            var arrow = heading.Icon(Icons.ChevronDown, 16, Palette.TextMuted);
            arrow.Follow(() => arrow.Sprite = unfolded == title ? Icons.ChevronUp : Icons.ChevronDown);

            var list = page.While(() => unfolded == title, spacing: 0).Background(Palette.Well, 8);
            foreach (var (name, code) in errors)
                list.Entry(Describe(name), $"{code}", () => fail(code), ControlColors.Quiet);
        }
    }

    /// <summary>
    /// One service area can feed several entries, because its errors go to different fail methods.
    /// The names decide where each belongs, and a casting error that starts with neither CASTING
    /// nor DATA is not listed.
    /// </summary>
    private static (string Title, IReadOnlyDictionary<string, int> Errors, Action<int> Fail)[] Areas(HeadsetService service)
    {
        var (input, casting) = (service.Interaction, service.Casting);
        // ToDictionary makes a copy, so the entry added next does not get into the service's own
        // table.
        var audio = service.Audio.Errors.ToDictionary();
        audio[nameof(AudioService.EQUALIZER_MODE_NOT_SUPPORTED)] = AudioService.EQUALIZER_MODE_NOT_SUPPORTED;
        return
        [
            ("Device", service.Device.Errors, service.Device.Fail),
            ("Display", service.Display.Errors, service.Display.Fail),
            ("Tracking", service.Tracking.Errors, service.Tracking.Fail),
            ("Controller", Some(input, name => !name.Contains("HAPTICS") && !name.Contains("HANDEDNESS")), service.Controller.Fail),
            ("Haptics", Some(input, name => name.Contains("HAPTICS")), input.FailHaptics),
            ("Handedness", Some(input, name => name.Contains("HANDEDNESS")), input.FailHandedness),
            ("Sensors", service.Sensors.Errors, code => service.Sensors.Fail(code)),
            ("Camera", service.Camera.Errors, service.Camera.Fail),
            ("Voice", service.Voice.Errors, service.Voice.Fail),
            ("Audio", audio, service.Audio.Fail),
            ("Casting", Some(casting, name => name.StartsWith("CASTING")), casting.Fail),
            ("Cast server", Some(casting, name => name.StartsWith("DATA")), casting.FailRequests),
            ("Configuration", service.Config.Errors, service.Config.Fail),
            ("Common service", service.Common.Errors, service.Common.Fail),
        ];
    }

    private static Dictionary<string, int> Some(ServiceArea area, Func<string, bool> belongs) =>
        area.Errors.Where(error => belongs(error.Key)).ToDictionary();

    /// <summary>Turns HMD_ERROR_CRC_CHECK_FAILED into "HMD CRC check failed".</summary>
    private static string Describe(string constant)
    {
        // The bare ERROR_ has to go last: removed first, it would turn CASTING_ERROR_X into
        // CASTING_X, which the longer prefix no longer matches.
        var words = constant.Replace("CASTING_ERROR_", "").Replace("DATA_ERROR_", "").Replace("ERROR_", "").Split('_');
        var text = string.Join(' ', words.Select(word => Acronyms.Contains(word) ? word : word.ToLowerInvariant()));
        // Raises the first letter alone and leaves later acronyms as they are. At least one
        // character must be left of the name.
        return char.ToUpperInvariant(text[0]) + text[1..];
    }
}
