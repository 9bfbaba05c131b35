namespace Gallery;

/// <summary>The gallery's pages, in the order of its index.</summary>
public static class GalleryPages
{
    public static IReadOnlyList<GalleryPage> All =>
    [
        new("buttons", "Buttons and choices", Icons.Pointer, ButtonsPage.Build, Reflows: true),
        new("dialogs", "Dialogs and helpers", Icons.Info, DialogsPage.Build, Reflows: true),
        new("widgets", "More widgets", Icons.Grid, MoreWidgetsPage.Build, Reflows: true),
        new("fields", "Text fields", Icons.Keyboard, TextFieldsPage.Build, Reflows: true),
        new("grab", "Grab", Icons.Cube, GrabPage.Build),
        new("devices", "Display, sensors, sound", Icons.Glasses, DevicesPage.Build, Reflows: true),
        new("camera", "Camera", Icons.Camera, CameraPage.Build, Reflows: true),
        new("system", "System UI", Icons.Bell, SystemUIPage.Build, Reflows: true),
    ];
}
