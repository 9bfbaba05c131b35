namespace Sculptor;

/// <summary>Tells apart the labelled structures that share one part's mesh, so that a ray can be told which of them it meets.</summary>
public static class Structures
{
    /// <summary>
    /// The structures' names, the first standing for whatever no label names, and the structure of each vertex; null when the
    /// part is a single structure.
    /// </summary>
    /// <exception cref="InvalidOperationException">An anchor does not lie on the structure that it names.</exception>
    public static (List<string> Names, int[] OfVertex)? Of(Part part)
    {
        List<string> names = ["", .. part.Labels.Select(label => label.Text).Distinct()];
        if (part.Regions is null && names.Count < 3)
            return null;

        var mesh = part.Mesh;
        var found = new string?[mesh.VertexCount];
        if (part.Regions is { } regions)
            Parallel.For(0, mesh.VertexCount, i => found[i] = regions(mesh.Positions[i]));

        // Where no region is given, a structure is each piece of the mesh that its anchors lie on.
        if (Array.IndexOf(found, null) >= 0)
        {
            var pieces = Pieces(mesh);
            var named = new Dictionary<int, string>();
            foreach (var (text, _, _, vertex) in part.Labels.Where(label => found[label.Vertex] is null))
            {
                if (named.TryGetValue(pieces[vertex], out var other) && other != text)
                    throw new InvalidOperationException($"{part.Name}: \"{text}\" and \"{other}\" lie on one piece of it.");
                named[pieces[vertex]] = text;
            }
            for (var i = 0; i < found.Length; i++)
                found[i] ??= named.GetValueOrDefault(pieces[i]);
        }

        var ids = new int[found.Length];
        for (var i = 0; i < ids.Length; i++)
        {
            if (found[i] is { Length: > 0 } name)
            {
                ids[i] = names.IndexOf(name);
                if (ids[i] < 0)
                {
                    ids[i] = names.Count;
                    names.Add(name);
                }
            }
        }

        foreach (var (text, _, _, vertex) in part.Labels)
        {
            if (names[ids[vertex]] != text)
                throw new InvalidOperationException($"{part.Name}: the anchor of \"{text}\" lies on \"{names[ids[vertex]]}\".");
        }
        return (names, ids);
    }

    /// <summary>Which connected piece of the mesh each vertex is in.</summary>
    private static int[] Pieces(Mesh mesh)
    {
        var parent = Enumerable.Range(0, mesh.VertexCount).ToArray();
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            Join(mesh.Indices[i], mesh.Indices[i + 1]);
            Join(mesh.Indices[i], mesh.Indices[i + 2]);
        }
        for (var i = 0; i < parent.Length; i++)
            parent[i] = Root(i);
        return parent;

        int Root(int i)
        {
            while (parent[i] != i)
                i = parent[i] = parent[parent[i]];
            return i;
        }

        void Join(int a, int b) => parent[Root(a)] = Root(b);
    }
}
