using System.Numerics;

namespace Quarv.Engine;

/// <summary>Where one pass draws, from which point of view, and on what background.</summary>
internal readonly record struct View(RenderTarget? Target, PixelArea Area)
{
    public Matrix4x4 WorldToView { get; init; } = Matrix4x4.Identity;

    public Matrix4x4 Projection { get; init; } = Matrix4x4.Identity;

    public Vec3 Eye { get; init; }

    /// <summary>The colour to fill the area with first; null keeps what is there.</summary>
    public Color? Fill { get; init; }

    /// <summary>A material that paints the whole area before the items: a skybox or a post pass.</summary>
    public Material? Backdrop { get; init; }

    /// <summary>The pixels it may touch, when not all of its area.</summary>
    public PixelArea? Clip { get; init; }

    public PixelArea Drawn => Clip ?? Area;

    /// <summary>The layers whose objects it shows.</summary>
    public int LayerMask { get; init; } = Layers.Everything;

    /// <summary>Whether items hide each other by depth.</summary>
    public bool UsesDepth { get; init; }
}
