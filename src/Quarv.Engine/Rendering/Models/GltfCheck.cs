/*
 * Parses the JSON once and runs a chain of checks over it, each throwing InvalidDataException at
 * the first rule broken. Parents turns the child lists into one array of parent indices and must
 * run first, because CheckScenes and CheckDepth read that array and rely on a node having a single
 * way up. CheckPlaced goes back to the node elements and adds up mesh costs from the counts that
 * the JSON states. Has, Items, Index and Count do the lookups: an absent list counts as empty,
 * while a list of another type or an index out of range is refused.
 */
using System.Text.Json;

namespace Quarv.Engine;

/// <summary>
/// Checks a glTF file's JSON before the glTF library reads it: the node graph is a forest of bounded size and depth, and what
/// the meshes would place stays within the limits. The library walks the graph recursively, so a cycle in it ends the process.
/// </summary>
internal static class GltfCheck
{
    /// <exception cref="InvalidDataException">The JSON does not parse, or names something that is not there, or asks too much.</exception>
    public static void Check(ReadOnlyMemory<byte> json)
    {
        JsonDocument document;
        try
        {
            // Nesting beyond MaxDepth is a JsonException too, so it leaves here as the same
            // InvalidDataException as broken syntax.
            document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = ModelLimits.MostJsonDepth });
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"Its JSON does not parse: {exception.Message}", exception);
        }

        // The elements are views into the document, so the checks must all finish before it is
        // disposed.
        using (document)
        {
            var root = document.RootElement;
            // Has answers false for anything but an object, so without this test a root such as []
            // would pass as a file with no nodes.
            if (root.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("Its JSON is not an object.");
            var nodes = Items(root, "nodes");
            if (nodes.Count > ModelLimits.MostNodes)
                throw new InvalidDataException($"It has {nodes.Count:N0} nodes, and a model may have {ModelLimits.MostNodes:N0}.");
            var parents = Parents(nodes);
            CheckScenes(root, parents);
            CheckDepth(parents);
            CheckPlaced(root, nodes);
        }
    }

    /// <summary>Each node's parent, or -1; a node with two parents, or its own child, is refused.</summary>
    private static int[] Parents(List<JsonElement> nodes)
    {
        var parents = new int[nodes.Count];
        // Zero is a valid node index, so "no parent" needs a value of its own.
        Array.Fill(parents, -1);
        for (var node = 0; node < nodes.Count; node++)
        {
            foreach (var child in Items(nodes[node], "children"))
            {
                var index = Index(child, nodes.Count, "A node's child");
                if (index == node)
                    throw new InvalidDataException("A node is its own child.");
                // With [2] as the children of both node 0 and node 1, the second claim finds
                // parents[2] already 0 and is refused.
                if (parents[index] >= 0)
                    throw new InvalidDataException("A node is the child of two nodes, or twice of one.");
                parents[index] = node;
            }
        }

        return parents;
    }

    private static void CheckScenes(JsonElement root, int[] parents)
    {
        foreach (var scene in Items(root, "scenes"))
        {
            // The set is made anew for each scene, so two scenes may share a root but one scene
            // may not list it twice.
            var roots = new HashSet<int>();
            foreach (var entry in Items(scene, "nodes"))
            {
                var index = Index(entry, parents.Length, "A scene's node");
                if (parents[index] >= 0 || !roots.Add(index))
                    throw new InvalidDataException("A scene's root is also a child, or listed twice.");
            }
        }
    }

    /// <summary>Follows each node up to its root, once for all: a way up that comes back to a node on it is a cycle.</summary>
    private static void CheckDepth(int[] parents)
    {
        const int OnTheWay = -1;
        // Zero means not yet visited, OnTheWay means on the current way up, and a positive number
        // is the finished depth, where a root has 1. A walk stops at the first finished node, so a
        // node is pushed only once and the work grows with the node count, not with nodes times
        // depth.
        var depths = new int[parents.Length];
        var way = new Stack<int>();
        for (var start = 0; start < parents.Length; start++)
        {
            var node = start;
            while (node >= 0 && depths[node] == 0)
            {
                depths[node] = OnTheWay;
                way.Push(node);
                node = parents[node];
            }

            // The stack was emptied after the walk before, so a mark met here was set by this
            // walk. With parents [1, 0], the walk 0, 1 arrives at 0 again.
            if (node >= 0 && depths[node] == OnTheWay)
                throw new InvalidDataException("Its nodes form a cycle.");
            var depth = node >= 0 ? depths[node] : 0;
            // The node nearest the root is on top, so depths are given downwards. With parents [1,
            // 2, -1], the walk from 0 pops 2, 1, 0 and gives them depths 1, 2, 3.
            while (way.TryPop(out var below))
            {
                depths[below] = ++depth;
                if (depth > ModelLimits.MostDepth)
                    throw new InvalidDataException($"Its nodes nest more than {ModelLimits.MostDepth} deep, and a model may nest {ModelLimits.MostDepth}.");
            }
        }
    }

    /// <summary>Counts what the nodes' meshes would place, before any of it is read.</summary>
    private static void CheckPlaced(JsonElement root, List<JsonElement> nodes)
    {
        var accessors = Items(root, "accessors");
        // Each mesh is costed once, even one that no node uses, so a bad accessor index there is
        // refused as well. The loop below adds the cost per node: a mesh of 100 triangles on three
        // nodes counts as 300.
        var meshes = Items(root, "meshes").ConvertAll(mesh => Cost(mesh, accessors));
        var (triangles, vertices, primitives) = (0L, 0L, 0L);
        foreach (var node in nodes)
        {
            if (!Has(node, "mesh", out var entry))
                continue;
            var placed = meshes[Index(entry, meshes.Count, "A node's mesh")];
            (triangles, vertices, primitives) = (triangles + placed.Triangles, vertices + placed.Vertices, primitives + placed.Primitives);
        }

        if (primitives > ModelLimits.MostPrimitives)
            throw new InvalidDataException($"It places {primitives:N0} primitives, and a model may place {ModelLimits.MostPrimitives:N0}.");
        if (triangles > ModelLimits.MostTriangles)
            throw new InvalidDataException($"It places {triangles:N0} triangles, and a model may place {ModelLimits.MostTriangles:N0}.");
        if (vertices > ModelLimits.MostVertices)
            throw new InvalidDataException($"It places {vertices:N0} vertices with their morphs, and a model may place {ModelLimits.MostVertices:N0}.");
    }

    private static (long Triangles, long Vertices, long Primitives) Cost(JsonElement mesh, List<JsonElement> accessors)
    {
        var (triangles, vertices, primitives) = (0L, 0L, 0L);
        foreach (var primitive in Items(mesh, "primitives"))
        {
            // Counted before the test for positions, so a primitive without any still counts
            // towards the limit.
            primitives++;
            if (!Has(primitive, "attributes", out var attributes) || !Has(attributes, "POSITION", out var position))
                continue;
            var count = Count(position, accessors);
            // Without indices the vertices themselves are the corners, in order.
            var corners = Has(primitive, "indices", out var indices) ? Count(indices, accessors) : count;
            // Modes 0 to 6 are accepted, and glTF takes 4, a triangle list, when none is stated.
            var mode = Has(primitive, "mode", out var stated) ? Index(stated, 7, "A primitive's mode") : 4;
            // A strip or fan gains a triangle with each corner after the second, so 6 corners make
            // 4, and fewer than 2 are held at 0. Points and lines make none.
            triangles += mode switch
            {
                4 => corners / 3,
                5 or 6 => Math.Max(corners - 2, 0),
                _ => 0,
            };
            // A morph target holds a shift for each vertex, so 100 vertices with 2 targets count
            // as 300.
            vertices += count * (1 + Items(primitive, "targets").Count);
            triangles += CoarserTriangles(primitive, accessors);
            CheckStructures(primitive);
        }

        return (triangles, vertices, primitives);
    }

    /// <summary>Coarser levels are read and kept beside the finest, so their triangles count as much.</summary>
    private static long CoarserTriangles(JsonElement primitive, List<JsonElement> accessors)
    {
        if (!Has(primitive, "extras", out var extras))
            return 0;
        var triangles = 0L;
        foreach (var level in Items(extras, "coarser"))
        {
            if (Has(level, "indices", out var indices))
                triangles += Count(indices, accessors) / 3;
        }

        return triangles;
    }

    private static void CheckStructures(JsonElement primitive)
    {
        if (Has(primitive, "extras", out var extras) && Items(extras, "structures").Count is var count && count > ModelLimits.MostStructures)
            throw new InvalidDataException($"A mesh names {count:N0} structures, and one may name {ModelLimits.MostStructures:N0}.");
    }

    /// <summary>
    /// The accessor's stated count, which must be a whole number of at least 0; a missing, negative
    /// or fractional one is refused rather than taken as 0.
    /// </summary>
    private static long Count(JsonElement entry, List<JsonElement> accessors)
    {
        var accessor = accessors[Index(entry, accessors.Count, "A mesh's accessor")];
        return Has(accessor, "count", out var count) && count.ValueKind == JsonValueKind.Number && count.TryGetInt64(out var value) && value >= 0
            ? value
            : throw new InvalidDataException("An accessor does not say how many values it holds.");
    }

    /// <summary>The elements of an array property; none when it is absent.</summary>
    private static List<JsonElement> Items(JsonElement owner, string name)
    {
        if (!Has(owner, name, out var items))
            return [];
        return items.ValueKind == JsonValueKind.Array
            ? [.. items.EnumerateArray()]
            : throw new InvalidDataException($"Its \"{name}\" is not a list.");
    }

    private static bool Has(JsonElement owner, string name, out JsonElement value)
    {
        // The out value must be set before the test, which skips TryGetProperty for an owner that
        // is not an object, where it would throw.
        value = default;
        return owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out value);
    }

    /// <summary>
    /// The cast to uint covers both ends of the range in one comparison: -1 becomes 4294967295,
    /// which is never below count. With a count of 0 every index is refused.
    /// </summary>
    private static int Index(JsonElement entry, int count, string what) =>
        entry.ValueKind == JsonValueKind.Number && entry.TryGetInt32(out var index) && (uint)index < (uint)count
            ? index
            : throw new InvalidDataException($"{what} names one that is not there.");
}
