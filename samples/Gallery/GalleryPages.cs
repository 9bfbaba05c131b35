/*
 * Lists the gallery's pages once, for GalleryProgram to make both a scene and an index button from
 * each entry.
 */
using Quarv.Engine.UI;

namespace Gallery;

/// <summary>The gallery's pages, in the order of its index.</summary>
public static class GalleryPages
{
    /// <summary>
    /// Each name becomes a scene name, so it must differ from the others and from the program's own
    /// "start" and "index".
    /// </summary>
    public static IReadOnlyList<GalleryPage> All =>
    [
        new("buttons", "Buttons and choices", Icons.Pointer, ButtonsPage.Build),
        new("dialogs", "Dialogs and helpers", Icons.Info, DialogsPage.Build),
        new("widgets", "More widgets", Icons.Grid, MoreWidgetsPage.Build),
        new("fields", "Text fields", Icons.Keyboard, TextFieldsPage.Build),
        new("grab", "Grab", Icons.Cube, GrabPage.Build),
        new("devices", "Display, sensors, sound", Icons.Glasses, DevicesPage.Build),
        new("camera", "Camera", Icons.Camera, CameraPage.Build),
        new("system", "System UI", Icons.Bell, SystemUIPage.Build),
    ];
}
