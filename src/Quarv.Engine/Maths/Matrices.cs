using System.Numerics;

namespace Quarv.Engine;

/// <summary>Bridges to <see cref="Matrix4x4"/>, which multiplies row vectors: there <c>a * b</c> applies a first.</summary>
public static class Matrices
{
    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix4x4 Placement(Vec3 position, Quat rotation, Vec3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>Transforms a point, with translation.</summary>
    public static Vec3 Point(this in Matrix4x4 matrix, Vec3 point) => Vector3.Transform(point, matrix);

    /// <summary>Transforms a direction, without translation.</summary>
    public static Vec3 Vector(this in Matrix4x4 matrix, Vec3 vector) => Vector3.TransformNormal(vector, matrix);

    /// <summary>The inverse, or all zeros when there is none.</summary>
    public static Matrix4x4 Inverted(this in Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;
}
