/*
 * Lets the user speak for the wearer and play the far end of a cast. Voice passes typed lines to
 * the voice service, and Cast asks the casting service to start or stop and reports its state.
 * Address appears only while the server has an address, and offers it for copying.
 */
using Quarv.Simulator.Casting;
using Quarv.Simulator.Service;

namespace Quarv.Simulator.Controls;

/// <summary>The wearer's voice, and the other end of a cast.</summary>
internal static class MediaPage
{
    /// <summary>
    /// How long the copy button says so: after a copy at 10 seconds it reads "Copied" until 12.
    /// </summary>
    private const float CopiedSeconds = 2;

    public static void Build(Stack page, HeadsetService service, CastServer server)
    {
        Voice(page, service.Voice);
        Cast(page, service.Casting);
        Address(page.While(() => server.Address is not null), service.Casting, server);
    }

    private static void Voice(Stack page, VoiceService voice)
    {
        page.Heading("Voice");
        var field = page.Child("Utterance").Owner.Add(new LineField("Type what the wearer says", voice.Say));
        var row = page.Row();
        // The button takes the same path as Enter. Pressing it ends the editing first, but the
        // field keeps its text until Submit has passed it on.
        row.Chip("Say it", field.Submit);
        row.Chip("Say the hot word", voice.SayHotWord);
        page.Readout("Recognizer", () => voice.IsListening ? "Listening" : voice.HasUnheardWords ? "Idle, your words wait" : "Idle");
    }

    private static void Cast(Stack page, CastingService casting)
    {
        // The choice for the next cast, starting from the current background. It is read only when
        // a cast is requested, so changing it leaves a running cast alone.
        var background = casting.getCurrentBackground().getId();
        page.Heading("Cast");
        page.Switch("Network", () => casting.IsOnline, on => casting.IsOnline = on);

        // A broken cast still counts, because the application takes it up again until it is stopped.
        page.Switch("Casting", () => casting.IsUnderWay || casting.State == CastingService.STATE_CASTING_ERROR, on =>
        {
            if (on)
                casting.RequestStart(casting.Backgrounds.Find(each => each.getId() == background));
            else
                casting.RequestStop();
        });
        // An interruption is checked first, as it takes precedence over the state's own name.
        page.Readout("State", () => casting.IsInterrupted ? "Broken by the pause, resuming" : Describe(casting.State));
        page.Note("Background of the next cast");
        page.Choice(() => background, id => background = id, [.. casting.Backgrounds.Select(each => (each.getName() ?? "", each.getId()))]);
    }

    // The token lets anyone watch, so it goes to the clipboard but not to the screen.
    private static void Address(Stack page, CastingService casting, CastServer server)
    {
        // Negative infinity keeps the button from saying "Copied" before the first click.
        var copiedAt = float.NegativeInfinity;
        page.Note("").OneLine().Shows(() => server.Address?.Replace(casting.Token, "••••") ?? "");
        // The clipboard gets the address in full, while the row above masks the token.
        page.Row().Chip("Copy the address", () => (Clipboard.Text, copiedAt) = (server.Address ?? "", Clock.UnscaledTime))
            .Shows(() => Clock.UnscaledTime < copiedAt + CopiedSeconds ? "Copied" : "Copy the address");
        page.Switch("The viewer records", () => casting.IsRecording, on => casting.IsRecording = on);
    }

    private static string Describe(int state) => state switch
    {
        CastingService.STATE_ON_REQUESTED => "Starting",
        CastingService.STATE_ON => "On",
        CastingService.STATE_PAUSED => "Paused",
        CastingService.STATE_OFF_REQUESTED => "Stopping",
        CastingService.STATE_CASTING_ERROR => "Failed",
        _ => "Off",
    };
}
