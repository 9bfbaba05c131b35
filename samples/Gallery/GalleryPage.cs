using Quarv.Engine.UI;

namespace Gallery;

/// <summary>One page of the gallery.</summary>
/// <param name="Name">The name of its scene, for the command line.</param>
/// <param name="Build">
/// Fills the units below the page's heading, on a canvas 2 m ahead: 1200×576 in a wide view, and 592 wide in a narrow one.
/// </param>
public sealed record GalleryPage(string Name, string Title, Sprite Icon, Action<UiRect> Build);
