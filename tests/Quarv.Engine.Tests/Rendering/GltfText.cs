using System.Runtime.InteropServices;

namespace Quarv.Engine.Tests;

/// <summary>
/// A text glTF of one mesh, by default a single triangle, with its data in the file unless a buffer path is given: small enough
/// to read in a test, and open to any node graph.
/// </summary>
public sealed record GltfText
{
    /// <summary>The file's list of nodes, as JSON.</summary>
    public string Nodes { get; init; } = """[{"mesh":0}]""";

    /// <summary>The file's list of scenes, as JSON; the first is shown.</summary>
    public string Scenes { get; init; } = """[{"nodes":[0]}]""";

    /// <summary>Where the buffer lies; null keeps it in the file.</summary>
    public string? BufferUri { get; init; }

    /// <summary>Corners of the mesh's triangles: the one triangle's, repeated.</summary>
    public int Corners { get; init; } = 3;

    /// <summary>How many vertices the mesh says it has; past three, more than its data holds.</summary>
    public int Vertices { get; init; } = 3;

    /// <summary>How many morph targets the mesh has, each moving its vertices by nothing.</summary>
    public int MorphTargets { get; init; }

    /// <summary>An animation that moves every node but the first over this many seconds; none at 0.</summary>
    public float AnimationSeconds { get; init; }

    /// <summary>The animation's key times, in place of 0 and <see cref="AnimationSeconds"/>; one sampler holds them for every node.</summary>
    public float[]? KeyTimes { get; init; }

    /// <summary>The one triangle's corners, as x, y, z of each.</summary>
    public float[] Positions { get; init; } = [0, 0, 0, 1, 0, 0, 0, 1, 0];

    /// <summary>The vertex that each corner names.</summary>
    public Func<int, ushort> CornerVertex { get; init; } = corner => (ushort)(corner % 3);

    /// <summary>Bytes that nothing reads, at the end of the buffer.</summary>
    public int Padding { get; init; }

    /// <summary>The primitive's extras, as JSON; none when null.</summary>
    public string? Extras { get; init; }

    private float[] Times => KeyTimes ?? [0, AnimationSeconds];

    private bool Animated => KeyTimes is not null || AnimationSeconds > 0;

    /// <summary>The bytes of the buffer, wherever it lies.</summary>
    public byte[] Buffer
    {
        get
        {
            var bytes = new List<byte>();
            bytes.AddRange(MemoryMarshal.AsBytes(Positions.AsSpan()));
            bytes.AddRange(MemoryMarshal.AsBytes(Enumerable.Range(0, Corners).Select(CornerVertex).ToArray().AsSpan()));
            while (bytes.Count % 4 != 0)
                bytes.Add(0);
            bytes.AddRange(MemoryMarshal.AsBytes(Times.AsSpan()));
            bytes.AddRange(MemoryMarshal.AsBytes(Times.SelectMany((_, key) => new[] { 0f, key % 2, 0f }).ToArray().AsSpan()));
            bytes.AddRange(new byte[Padding]);
            return [.. bytes];
        }
    }

    public override string ToString()
    {
        var buffer = Buffer;
        var uri = BufferUri ?? "data:application/octet-stream;base64," + Convert.ToBase64String(buffer);
        var indexEnd = 36 + 2 * Corners;
        var keys = (indexEnd + 3) / 4 * 4;
        var targets = MorphTargets == 0 ? "" : $",\"targets\":[{string.Join(',', Enumerable.Repeat("""{"POSITION":0}""", MorphTargets))}]";
        var keyCount = Times.Length;
        var extras = Extras is null ? "" : $",\"extras\":{Extras}";
        var animations = !Animated ? "" : $$"""
            ,"animations":[{"samplers":[{"input":2,"output":3}],"channels":[{{string.Join(',',
                Enumerable.Range(1, NodeCount - 1).Select(node => "{\"sampler\":0,\"target\":{\"node\":" + node + ",\"path\":\"translation\"}}"))}}]}]
            """;
        return $$"""
            {"asset":{"version":"2.0"},"scene":0,"scenes":{{Scenes}},"nodes":{{Nodes}},
             "meshes":[{"primitives":[{"attributes":{"POSITION":0},"indices":1{{targets}}{{extras}}}]}],
             "buffers":[{"uri":"{{uri}}","byteLength":{{buffer.Length}}}],
             "bufferViews":[{"buffer":0,"byteOffset":0,"byteLength":36},{"buffer":0,"byteOffset":36,"byteLength":{{2 * Corners}}},
                            {"buffer":0,"byteOffset":{{keys}},"byteLength":{{4 * keyCount}}},{"buffer":0,"byteOffset":{{keys + 4 * keyCount}},"byteLength":{{12 * keyCount}}}],
             "accessors":[{"bufferView":0,"componentType":5126,"count":{{Vertices}},"type":"VEC3","min":[0,0,0],"max":[1,1,0]},
                          {"bufferView":1,"componentType":5123,"count":{{Corners}},"type":"SCALAR"},
                          {"bufferView":2,"componentType":5126,"count":{{keyCount}},"type":"SCALAR"},
                          {"bufferView":3,"componentType":5126,"count":{{keyCount}},"type":"VEC3"}]{{animations}}}
            """;
    }

    private int NodeCount => Nodes.Count(c => c == '{');

    /// <summary>Nodes that each hold the next, the last with the mesh.</summary>
    public static string Nested(int count) =>
        $"[{string.Join(',', Enumerable.Range(0, count).Select(node => node + 1 < count ? $$"""{"children":[{{node + 1}}]}""" : """{"mesh":0}"""))}]";

    /// <summary>A root that holds this many children, each with the mesh.</summary>
    public static string Siblings(int count) =>
        $$"""[{"children":[{{string.Join(',', Enumerable.Range(1, count))}}]},{{string.Join(',', Enumerable.Repeat("""{"mesh":0}""", count))}}]""";
}
