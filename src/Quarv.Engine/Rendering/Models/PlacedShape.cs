using System.Numerics;

namespace Quarv.Engine;

/// <summary>
/// Checks what a model's nodes place, once their meshes are read and before anything draws them: a shape with room and area,
/// in numbers that stay numbers when it is scaled to be shown, and no more surface than a frame can fill.
/// </summary>
internal static class PlacedShape
{
    /// <exception cref="InvalidDataException">There is nothing to see, a position is no usable number, or the surface lies on itself too often.</exception>
    public static void Check(IReadOnlyList<ModelNode> nodes)
    {
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        var area = 0.0;
        foreach (var node in nodes)
        {
            if (node.Mesh is not { } mesh)
                continue;
            var positions = mesh.Positions.Span;
            var placed = new Vector3[positions.Length];
            for (var i = 0; i < positions.Length; i++)
            {
                placed[i] = Vector3.Transform(positions[i], node.ToModel);
                if (!float.IsFinite(placed[i].X + placed[i].Y + placed[i].Z) || Vector3.Abs(placed[i]) is var size
                    && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) > ModelLimits.FarthestPosition)
                    throw new InvalidDataException($"A vertex lies at no number, or farther than {ModelLimits.FarthestPosition:G0} from the model's origin.");
                (min, max) = (Vector3.Min(min, placed[i]), Vector3.Max(max, placed[i]));
            }

            var indices = mesh.Indices.Span;
            for (var i = 0; i + 2 < indices.Length; i += 3)
                area += Vector3.Cross(placed[indices[i + 1]] - placed[indices[i]], placed[indices[i + 2]] - placed[indices[i]]).Length() / 2;
        }

        if (area <= 0)
            throw new InvalidDataException("It holds no triangle with an area: nothing would show.");

        // A view at its side of least cover still shows the largest face of the box; what covers that many times over is drawn as often.
        var extent = max - min;
        var face = Math.Max((double)extent.X * extent.Y, Math.Max((double)extent.Y * extent.Z, (double)extent.X * extent.Z));
        var layers = area / face;
        if (face <= 0 || layers > ModelLimits.MostLayers)
            throw new InvalidDataException($"Its surface would cover the model's outline {layers:N0} times, and a model's may {ModelLimits.MostLayers:N0} times.");
    }
}
