namespace Quarv.Engine;

/// <summary>
/// A component beside a camera that has the camera's image drawn through a material into the camera's part of the window.
/// </summary>
public interface IPostPass
{
    /// <summary>The material, which gets the image as its main texture; null shows the image as it is.</summary>
    Material? PostMaterial { get; }

    /// <summary>Which point of the camera's image the material shows at a point of the viewport, both in fractions.</summary>
    Vec2 SourceOf(Vec2 shown) => shown;

    /// <summary>
    /// The whole pixels by which the material only moves the image, black where the image does not reach; null when it does more.
    /// The camera then draws straight into its place, moved, which shows the same picture without the pass and its image.
    /// </summary>
    (int X, int Y)? PixelShift => null;
}
