namespace Gallery;

/// <summary>One page of the gallery.</summary>
/// <param name="Name">The name of its scene, for the command line.</param>
/// <param name="Build">Fills the units below the page's heading, on a canvas 2 m ahead: 1200×576 in a wide view.</param>
/// <param name="Reflows">Whether it lays itself out for a narrow view, on a page 592 units wide; otherwise it is shrunk to fit.</param>
public sealed record GalleryPage(string Name, string Title, Sprite Icon, Action<UiRect> Build, bool Reflows = false);
