/*
 * Adds weighted offsets onto whatever positions and normals a mesh already holds, so the caller
 * restores the rest shape before adding a pose's targets in turn.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Quarv.Engine;

/// <summary>How far each vertex and normal of a mesh moves at weight 1.</summary>
internal sealed record MorphTarget(Vec3[] Positions, Vec3[] Normals)
{
    public void AddTo(Mesh mesh, float weight)
    {
        if (weight == 0)
            return;
        AddScaled(mesh.Positions.Edit(), Positions, weight);
        AddScaled(mesh.Normals.Edit(), Normals, weight);
    }

    /// <summary>
    /// Both loops run to the length of sums, so terms must be at least as long.
    /// </summary>
    private static void AddScaled(Span<Vec3> sums, ReadOnlySpan<Vec3> terms, float weight)
    {
        var wideSums = MemoryMarshal.Cast<Vec3, Vector<float>>(sums);
        var wideTerms = MemoryMarshal.Cast<Vec3, Vector<float>>(terms);
        for (var i = 0; i < wideSums.Length; i++)
            wideSums[i] += wideTerms[i] * weight;

        var flatSums = MemoryMarshal.Cast<Vec3, float>(sums);
        var flatTerms = MemoryMarshal.Cast<Vec3, float>(terms);
        // Adds the floats that fill no whole vector: with eight lanes, 5 vertices make 15 floats,
        // leaving 8 to 14.
        for (var i = wideSums.Length * Vector<float>.Count; i < flatSums.Length; i++)
            flatSums[i] += flatTerms[i] * weight;
    }
}
