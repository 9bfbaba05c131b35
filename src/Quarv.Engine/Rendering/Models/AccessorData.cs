using System.Numerics;
using System.Runtime.InteropServices;
using Gltf = SharpGLTF.Schema2;

namespace Quarv.Engine;

/// <summary>
/// An accessor's values read straight from its buffer view where they lie there plainly: floats, or unsigned indices, dense and
/// within the view. The library reads value by value through a decoder, which costs several times as much for a model's
/// vertices; any other layout, and one that does not fit its view, is left to the library as before.
/// </summary>
internal static class AccessorData
{
    /// <summary>Three floats each, with z negated: glTF is right-handed.</summary>
    public static Vec3[] Points(Gltf.Accessor accessor)
    {
        if (!Plain(accessor, Gltf.DimensionType.VEC3, Gltf.EncodingType.FLOAT, out var bytes, out var stride))
            return [.. accessor.AsVector3Array().Select(v => new Vec3(v.X, v.Y, -v.Z))];
        var points = new Vec3[accessor.Count];
        for (var i = 0; i < points.Length; i++)
        {
            var v = MemoryMarshal.Read<Vector3>(bytes[(i * stride)..]);
            points[i] = new Vec3(v.X, v.Y, -v.Z);
        }

        return points;
    }

    /// <summary>Three or four floats each, in linear light; three are opaque.</summary>
    public static Vector4[] Colors(Gltf.Accessor accessor)
    {
        var dimensions = accessor.Dimensions;
        if (dimensions is not (Gltf.DimensionType.VEC3 or Gltf.DimensionType.VEC4)
            || !Plain(accessor, dimensions, Gltf.EncodingType.FLOAT, out var bytes, out var stride))
            return [.. accessor.AsColorArray()];
        var colors = new Vector4[accessor.Count];
        for (var i = 0; i < colors.Length; i++)
        {
            var at = bytes[(i * stride)..];
            colors[i] = dimensions == Gltf.DimensionType.VEC4 ? MemoryMarshal.Read<Vector4>(at) : new Vector4(MemoryMarshal.Read<Vector3>(at), 1);
        }

        return colors;
    }

    /// <summary>Unsigned integers of one, two or four bytes.</summary>
    public static int[] Indices(Gltf.Accessor accessor)
    {
        var encoding = accessor.Encoding;
        if (encoding is not (Gltf.EncodingType.UNSIGNED_BYTE or Gltf.EncodingType.UNSIGNED_SHORT or Gltf.EncodingType.UNSIGNED_INT)
            || !Plain(accessor, Gltf.DimensionType.SCALAR, encoding, out var bytes, out var stride))
            return [.. accessor.AsIndicesArray().Select(index => (int)index)];
        var indices = new int[accessor.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var at = bytes[(i * stride)..];
            indices[i] = encoding switch
            {
                Gltf.EncodingType.UNSIGNED_BYTE => at[0],
                Gltf.EncodingType.UNSIGNED_SHORT => MemoryMarshal.Read<ushort>(at),
                _ => (int)MemoryMarshal.Read<uint>(at),
            };
        }

        return indices;
    }

    /// <summary>The bytes from the accessor's first value to the end of its last, and the step between values.</summary>
    private static bool Plain(Gltf.Accessor accessor, Gltf.DimensionType dimensions, Gltf.EncodingType encoding, out ReadOnlySpan<byte> bytes, out int stride)
    {
        bytes = [];
        stride = 0;
        // glTF's numbers are little-endian, as the machine's must be to take them as they lie.
        if (!BitConverter.IsLittleEndian || accessor.IsSparse || accessor.Normalized || accessor.Dimensions != dimensions || accessor.Encoding != encoding
            || accessor.SourceBufferView is not { } view)
            return false;
        var size = dimensions switch
        {
            Gltf.DimensionType.SCALAR => 1,
            Gltf.DimensionType.VEC3 => 3,
            Gltf.DimensionType.VEC4 => 4,
            _ => throw new ArgumentOutOfRangeException(nameof(dimensions)),
        } * encoding switch
        {
            Gltf.EncodingType.UNSIGNED_BYTE => 1,
            Gltf.EncodingType.UNSIGNED_SHORT => 2,
            Gltf.EncodingType.UNSIGNED_INT or Gltf.EncodingType.FLOAT => 4,
            _ => throw new ArgumentOutOfRangeException(nameof(encoding)),
        };
        stride = view.ByteStride == 0 ? size : view.ByteStride;
        var content = view.Content;
        var (offset, count) = ((long)accessor.ByteOffset, (long)accessor.Count);
        if (count == 0 || stride < size || offset < 0 || offset + (count - 1) * stride + size > content.Count)
            return false;
        bytes = content.AsSpan((int)offset, (int)((count - 1) * stride + size));
        return true;
    }
}
