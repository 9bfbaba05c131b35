using System.Numerics;

namespace Quarv.Engine;

/// <summary>One draw call, with what decides its place among the others.</summary>
internal readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 ToWorld, Color Tint, int FirstIndex, int IndexCount)
{
    public bool IsOpaque { get; init; }

    public bool OnTop { get; init; }

    public DrawOrder Order { get; init; }

    /// <summary>One bit for each view of the pass that shows it.</summary>
    public int Views { get; init; } = 1;

    public bool IsIn(int view) => (Views & (1 << view)) != 0;
}
