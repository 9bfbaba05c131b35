namespace Sculptor;

/// <summary>A tree of tapering vessels: each branch grows from the nearest point of those before it, and puts out twigs.</summary>
/// <param name="subcutis">The layer under the skin, for a tree with superficial veins.</param>
/// <param name="bones">The skeleton, which the deep vessels run beside and never through.</param>
internal sealed class VesselTree(Vector3 color, Subcutis? subcutis = null, Clearance? bones = null)
{
    private const float Finest = 0.9f;

    /// <summary>Degrees between the steps of a course, every two millimetres, beyond which it reads as a kink.</summary>
    private const float Sharp = 20;

    /// <summary>Degrees by which a tip that turns away in its last few millimetres reads as a hook.</summary>
    private const float Hooked = 45;

    /// <summary>Millimetres within which the forks of two twins mirror each other, if the parent hides the difference.</summary>
    private const float MirroredFork = 3;

    private static readonly Shape Flesh = Figure.Flesh.Symmetric();

    private readonly List<(Station Station, bool Superficial)> grown = [];

    private bool clearOfBone = true;

    /// <summary>Where each stretch of the last vessel grown begins in the mesh and among the grown stations, and where they end.</summary>
    private readonly List<(int Vertex, int Index, int Station)> stretchMarks = [];

    public Mesh Mesh { get; } = new();

    /// <summary>Grows vessels that truly pass through bone, in a canal of their own, and so are not moved out of it.</summary>
    public VesselTree ThroughBone(Func<VesselTree, VesselTree> grow)
    {
        clearOfBone = false;
        grow(this);
        clearOfBone = true;
        return this;
    }

    /// <summary>The same course on the other side of the body.</summary>
    public static Station[] Opposite(Station[] course) =>
        Array.ConvertAll(course, station => station with { Position = station.Position * new Vector3(-1, 1, 1) });

    /// <summary>A vessel that starts in the heart.</summary>
    public VesselTree Trunk(params Station[] course) => Grow(course, 0, superficial: false, rooted: false, forked: false);

    public VesselTree Branch(params Station[] course) => Branch(0, course);

    /// <summary>A branch with side twigs up to <paramref name="twigs"/> millimetres long.</summary>
    public VesselTree Branch(float twigs, params Station[] course) => Fork(twigs, course, superficial: false);

    /// <summary>A branch on the left of the body, and its twin on the right.</summary>
    public VesselTree Pair(params Station[] left) => Pair(0, left);

    public VesselTree Pair(float twigs, params Station[] left) =>
        Twinned(left[0].Position, () => Branch(twigs, left), () => Branch(twigs, Opposite(left)));

    /// <summary>
    /// A branch that changes its name on its way: one course, drawn as a stretch for each name, so that each is a structure of its
    /// own. Each stretch starts where the one before it ends.
    /// </summary>
    public VesselTree Renaming(float twigs, params Station[][] stretches)
    {
        var course = stretches[0].Concat(stretches.Skip(1).SelectMany(stretch => stretch.Skip(1))).ToArray();
        var (fork, onSurface) = Root(course[0].Position);
        var ends = stretches[..^1].Select(stretch => stretch[^1].Position).ToArray();
        return Grow([course[0] with { Position = fork.Position }, .. course[1..]], twigs, superficial: false, onSurface, forked: true, ends);
    }

    /// <summary>A branch that changes its name on its way, on the left of the body, and its twin on the right.</summary>
    public VesselTree PairRenaming(float twigs, params Station[][] left) =>
        Twinned(left[0][0].Position, () => Renaming(twigs, left), () =>
        {
            if (twigs > 0)
                Renaming(twigs, Array.ConvertAll(left, Opposite));
            else
                RenamingTwin(left.Length - 1, Array.ConvertAll(left, Opposite));
        });

    /// <summary>
    /// The right's twin of the vessel that changes its name on its way just grown on the left, where the two begin apart, as on
    /// the aorta: it grows its own first stretches, and the last ones, which mirror the left's, are the left's mirrored.
    /// </summary>
    /// <param name="shared">How many of the last stretches mirror the left's; they have no twigs.</param>
    public VesselTree RenamingTwin(int shared, params Station[][] stretches)
    {
        var left = stretchMarks;
        var (from, to) = (left[^(shared + 1)], left[^1]);
        Renaming(0, stretches[..^shared]);
        Mesh.Append(Slice(from.Vertex, to.Vertex, from.Index, to.Index).Mirrored());
        grown.AddRange([.. grown[from.Station..to.Station].Select(entry => (entry.Station with { Position = Mirror(entry.Station.Position) }, entry.Superficial))]);
        return this;
    }

    /// <summary>
    /// A pair of veins in the layer between the muscles and the skin. Each rises from the nearest vein before it, unless that is a
    /// superficial one too, in which case it runs on from it.
    /// </summary>
    public VesselTree Superficial(float twigs, params Station[] left) => Twinned(left[0].Position,
        () => Fork(twigs, left, superficial: true), () => Fork(twigs, Opposite(left), superficial: true));

    /// <summary>A pair of vessels along a finger or toe, offset from each joint by a multiple of its radius.</summary>
    public VesselTree Digit(Vector3 offset, Station[] joints, bool superficial = false)
    {
        Station[] course = [.. joints.Select((joint, i) => new Station(joint.Position + offset * joint.Width, 1.3f - 0.14f * i, 1.3f - 0.14f * i))];
        return superficial ? Superficial(0, course) : Pair(course);
    }

    /// <summary>
    /// Grows a vessel on the left, and on the right its mirror image, twig for twig, wherever the two fork from parents that mirror
    /// each other; the twin of one that forks from a vessel of one side only, such as the aorta, is grown on its own.
    /// </summary>
    private VesselTree Twinned(Vector3 start, Action left, Action right)
    {
        var (vertices, indices, stations) = (Mesh.VertexCount, Mesh.Indices.Count, grown.Count);
        var fork = Root(start).Station.Position;
        left();
        var (twinFork, _) = Root(Mirror(start));
        if (Vector3.Distance(twinFork.Position, Mirror(fork)) > MathF.Min(MirroredFork, 0.8f * Drawn(twinFork.Width)))
        {
            right();
            return this;
        }

        Mesh.Append(Slice(vertices, Mesh.VertexCount, indices, Mesh.Indices.Count).Mirrored());
        grown.AddRange([.. grown[stations..].Select(entry => (entry.Station with { Position = Mirror(entry.Station.Position) }, entry.Superficial))]);
        return this;
    }

    private static Vector3 Mirror(Vector3 p) => p * new Vector3(-1, 1, 1);

    /// <summary>The part of the mesh grown between two counts of its vertices and indices.</summary>
    private Mesh Slice(int firstVertex, int lastVertex, int firstIndex, int lastIndex)
    {
        var part = new Mesh();
        part.Positions.AddRange(Mesh.Positions[firstVertex..lastVertex]);
        part.Normals.AddRange(Mesh.Normals[firstVertex..lastVertex]);
        part.Colors.AddRange(Mesh.Colors[firstVertex..lastVertex]);
        part.Indices.AddRange(Mesh.Indices[firstIndex..lastIndex].Select(index => index - firstVertex));
        return part;
    }

    private (Station Station, bool Superficial) Root(Vector3 start) =>
        grown.MinBy(entry => Vector3.DistanceSquared(entry.Station.Position, start));

    private VesselTree Fork(float twigs, Station[] course, bool superficial)
    {
        var (fork, onSurface) = Root(course[0].Position);
        return Grow([course[0] with { Position = fork.Position }, .. course[1..]], twigs, superficial, onSurface, forked: true);
    }

    /// <param name="rooted">Whether the root lies on a superficial vein already.</param>
    /// <param name="ends">Where each stretch but the last ends, for a vessel that changes its name on its way.</param>
    private VesselTree Grow(Station[] course, float twigs, bool superficial, bool rooted, bool forked, Vector3[]? ends = null)
    {
        var spline = new Spline(course);
        var samples = spline.Samples((int)(spline.Length / 2) + 2);
        var (path, outward) = superficial ? Laid(samples, rooted) : (Eased(samples), null);
        // The root is a point of the parent, so a later branch that starts there forks from the parent.
        grown.AddRange(path.Skip(forked ? 1 : 0).Select(station => (station, superficial)));

        // The stretches share the station where one becomes the next, so that they meet flush.
        var nearest = (ends ?? []).Select(end => Enumerable.Range(0, samples.Length).MinBy(i => Vector3.DistanceSquared(samples[i].Position, end)));
        int[] cuts = [0, .. nearest.Select(cut => Math.Min(cut, path.Length - 2)), path.Length - 1];
        var firstStation = grown.Count - path.Length + (forked ? 1 : 0);
        stretchMarks.Clear();
        for (var i = 0; i + 1 < cuts.Length; i++)
        {
            stretchMarks.Add((Mesh.VertexCount, Mesh.Indices.Count, Math.Max(firstStation, firstStation + cuts[i] - (forked ? 1 : 0))));
            Add(path[cuts[i]..(cuts[i + 1] + 1)], outward?[cuts[i]..(cuts[i + 1] + 1)], pointed: i + 2 == cuts.Length);
        }
        stretchMarks.Add((Mesh.VertexCount, Mesh.Indices.Count, grown.Count));

        // Under the skin the side veins are few and long.
        var count = twigs > 0 ? (int)(spline.Length / (twigs * (superficial ? 2.6f : 1.75f))) : 0;
        for (var i = 0; i < count; i++)
        {
            var t = (i + 1 + 0.35f * Noise.Hash(i, count)) / (count + 0.9f);
            var (at, radius, _) = path[(int)(t * (path.Length - 1))];
            var heading = spline.Tangent(t);
            var chance = Noise.Vector(Vector3.Abs(at));

            // Twigs spread mostly sideways, where they show from the front, and alternate like leaves on a stem.
            // Under the skin they spread over the surface instead.
            var across = superficial ? Subcutis.Outward(at) : Vector3.UnitZ;
            var aside = Vector3.Cross(heading, across).Unit() * (i % 2 == 0 ? 1 : -1) * MathF.Sign(at.X + 0.01f);
            aside = superficial ? aside : (aside + Vector3.UnitZ * chance.Z * 0.8f).Unit();
            var length = twigs * (1.3f + 0.5f * chance.X);
            var width = Math.Clamp(radius * 0.65f, Finest, 1.4f);
            Station[] twig = [Twig(0, 0, 1), Twig(0.24f, 0.16f, 0.85f), Twig(0.6f, 0.3f, 0.65f), Twig(1, 0.45f + 0.15f * chance.Y, 0.35f)];
            if (superficial)
            {
                var (laid, normals) = Laid(new Spline(twig).Samples(Math.Max(3, (int)(length / 3))), rooted: true);
                Add(laid, normals, pointed: false);
            }
            else if (Short(Tucked(new Spline(twig).Samples(Math.Max(3, (int)(length / 3))), clearing: false)) is { Length: >= 3 } reaching)
            {
                Add(reaching, null, pointed: false);
            }

            Station Twig(float ahead, float outwards, float taper) =>
                new(at + (heading * ahead + aside * outwards) * length, width * taper, width * taper);
        }
        return this;
    }

    /// <summary>
    /// Lays a course in the layer under the skin. One that is not rooted on a superficial vein rises to it from its deep root.
    /// </summary>
    private (Station[] Path, Vector3[] Outward) Laid(Station[] course, bool rooted)
    {
        var layer = subcutis ?? throw new InvalidOperationException("Superficial veins need the layer under the skin.");
        var (laid, outward) = layer.Lay(course);
        if (rooted)
        {
            laid[0] = laid[0] with { Position = course[0].Position };
            return (laid, outward);
        }

        // It rises straight up through the muscles, as a vein pierces the fascia, and turns at once along the layer.
        var rise = (laid[0].Position - course[0].Position).Unit();
        return ([course[0], .. laid], [rise.Across(), .. outward]);
    }

    /// <summary>Tucks a course in, and spreads each dent along it so that no kink is left. The root stays on its parent.</summary>
    private Station[] Eased(Station[] course)
    {
        var path = Tucked(course);
        for (var round = 0; round < 4; round++)
        {
            var dents = path.Zip(course, (moved, drawn) => moved - drawn).ToArray();
            path = Tucked([.. course.Select((station, i) => station + Mean(dents[Math.Max(0, i - 5)..Math.Min(dents.Length, i + 6)]))]);
            path[0] = course[0];
        }
        return Unkinked(path);

        static Station Mean(Station[] stations) => stations.Aggregate((a, b) => a + b) * (1f / stations.Length);
    }

    /// <summary>
    /// Smooths the steps left where a station was moved out of a bone and its neighbour was not, wherever the smoother place keeps
    /// the vessel's middle clear of the bone, if not by all its gap; a tip that still hooks is cut short, as a vessel ends where it
    /// meets a bone.
    /// </summary>
    private Station[] Unkinked(Station[] path)
    {
        if (bones is null || !clearOfBone)
            return path;
        for (var round = 0; round < 12; round++)
        {
            var eased = false;
            for (var i = 1; i + 1 < path.Length; i++)
            {
                var between = (path[i - 1].Position + path[i + 1].Position) / 2;
                if (Turn(path, i) > Sharp && bones.Clear(between, 0) == between)
                    (path[i], eased) = (path[i] with { Position = between }, true);
            }

            if (!eased)
                break;
        }

        var end = path.Length;
        while (end > Math.Max(3, path.Length - 2) && Turn(path, end - 2) > Hooked)
            end--;
        return path[..end];

        static float Turn(Station[] path, int i)
        {
            var cosine = Vector3.Dot((path[i].Position - path[i - 1].Position).Unit(), (path[i + 1].Position - path[i].Position).Unit());
            return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
        }
    }

    /// <summary>A twig as far as it runs clear of bone: a twig that meets a bone ends there, as it would enter it.</summary>
    private Station[] Short(Station[] twig)
    {
        if (bones is null || !clearOfBone)
            return twig;
        var meets = Array.FindIndex(twig, 1, station =>
            Vector3.Distance(bones.Clear(station.Position, Drawn(station.Width)), station.Position) > 0.05f);
        return meets < 0 ? twig : twig[..meets];
    }

    /// <summary>Presses whatever would break through the deep muscles back under them, and moves it out of any bone.</summary>
    /// <param name="clearing">Whether it is moved out of bone too, or left for the caller to stop short of it.</param>
    private Station[] Tucked(Station[] path, bool clearing = true)
    {
        var result = new Station[path.Length];
        var carried = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var station = path[i];
            var height = -0.5f - Emboldened(station).Width;
            var tucked = Flesh.Distance(station.Position) > height ? station with { Position = Flesh.Project(station.Position, height) } : station;
            result[i] = tucked;
            if (bones is null || !clearOfBone || !clearing)
                continue;

            // A vessel goes round a bone on one side: where the shortest way out of it would jump to the other side of the bone, the
            // station is moved out on the side that the one before it was, or the vessel would cut through the bone between them.
            var (radius, at) = (Drawn(tucked.Width), tucked.Position);
            var cleared = bones.Clear(at, radius);
            if (i > 0 && cleared != at && Vector3.Distance(cleared, result[i - 1].Position) > 2 * Vector3.Distance(at, path[i - 1].Position) + radius)
            {
                var alongside = bones.Clear(at + carried, radius);
                if (Vector3.Distance(alongside, result[i - 1].Position) < Vector3.Distance(cleared, result[i - 1].Position))
                    cleared = alongside;
            }

            carried = cleared - at;
            result[i] = tucked with { Position = cleared };
        }

        return result;
    }

    /// <param name="outward">For a vein under the skin, the direction at each station in which it is pressed flat.</param>
    /// <param name="pointed">Whether a slender vessel narrows at its end; a twig narrows all along already.</param>
    private void Add(Station[] path, Vector3[]? outward, bool pointed)
    {
        var widest = path.Max(station => station.Width);
        var sides = widest switch { > 7 => 10, > 3.4f => 7, > 1.9f => 5, > 1.45f => 4, _ => 3 };
        int[] kept = [0, .. Essential(path, 0, path.Length - 1, sides > 3 ? 1f : 1.3f)];
        Station[] rings = [.. kept.Select(i => Emboldened(path[i]))];

        // A slender vessel ends in a point rather than a cut.
        var capped = widest > 2.4f;
        if (!capped && pointed)
            rings[^1] = rings[^1] with { Width = rings[^1].Width * 0.7f, Thickness = rings[^1].Thickness * 0.7f };
        Func<Vector3, Vector3>? facing = null;
        if (outward is not null)
        {
            rings = [.. kept.Select((i, n) => rings[n] with { Thickness = Math.Min(rings[n].Thickness, path[i].Thickness) })];
            var normals = kept.Select((i, n) => (rings[n].Position, outward[i])).DistinctBy(pair => pair.Position)
                .ToDictionary(pair => pair.Position, pair => pair.Item2);
            facing = centre => normals[centre];
            sides = Math.Max(sides, 4);
        }

        // The root of a slender vessel is buried in its parent and its tip is too fine to see, so they need no caps.
        var tips = rings.Length * sides;
        Mesh.Append(Sweep.Through(rings, sides, facing).Where((a, _, _) => capped || a < tips).Paint(color));
    }

    /// <summary>The radius that a vessel of a width is drawn with.</summary>
    // Drawn true to scale, the small vessels would be thinner than a pixel when the whole body is in view.
    public static float Drawn(float width) => width * (1 + 0.4f * Maths.Ramp(5, 1, width));

    private static Station Emboldened(Station station)
    {
        var radius = Drawn(station.Width);
        return new(station.Position, radius, station.Thickness * (radius / MathF.Max(station.Width, 1e-3f)));
    }

    /// <summary>The stations after the first that the form cannot do without: many in a bend, few on a straight.</summary>
    private static IEnumerable<int> Essential(Station[] path, int first, int last, float tolerance)
    {
        Vector3 from = path[first].Position, along = (path[last].Position - from).Unit();
        var (farthest, error) = Enumerable.Range(first, last - first + 1)
            .Select(i => (Index: i, Off: Vector3.Cross(path[i].Position - from, along).Length())).MaxBy(off => off.Off);
        return error < tolerance ? [last] : [.. Essential(path, first, farthest, tolerance), .. Essential(path, farthest, last, tolerance)];
    }
}
