using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.UI;

/// <summary>The look of the SDK's dialog.</summary>
public static class DialogueTemplate
{
    /// <summary>The SDK's dialog: a title, a message and up to three buttons.</summary>
    public static Template Dialogue => new("QuarvSDKDialogue", root =>
    {
        var canvas = root.Add<Canvas>().ForSystem(QuarvSDKDialogue.Distance, PopUpMediator.SortingOrder - 1);

        // While it is open, nothing behind it takes the pointer.
        canvas.PointerCover();
        var sheet = canvas.Sheet();
        var (icon, title, body) = (sheet.Badge(), sheet.Title(), sheet.Body());
        var (yes, no) = sheet.Answers();

        var error = new Clip()
            .Color("Sheet/Badge", Palette.Error.WithAlpha(SystemParts.PlateTint))
            .Color("Sheet/Badge/Icon", Palette.Error);
        var looks = SystemParts.Looks("Sheet", () => new Clip(), () => new Clip());
        root.Add(new Animator { Graph = looks.Switch(QuarvSDKDialogue.ErrorFlag, new Clip(), error) });
        root.Add(new QuarvSDKDialogue
        {
            HeaderIcon = icon,
            Header = title,
            Body = body,
            YesButton = yes,
            NoButton = no,
            CAIcon = Icons.Phone,
            OSIcon = Icons.Chip,
            AppIcon = Icons.Download,
            redWarning = Icons.Warning,
            ExitWarning = Icons.Exit,
        });
    });
}
