/*
 * Turns one Muscle into a coloured mesh. The constructor settles the guides on the bed and reduces
 * them to a function that gives, for a share of the length, the curve from border to border.
 * ToMesh chooses the grid's density, walks those curves row by row and lets AddVertex raise and
 * colour the points, then turns the faces outwards and smooths the normals. The fields are fixed
 * after construction, so ToMesh starts a fresh mesh from the same data at every call.
 */
namespace Sculptor;

/// <summary>Drapes a muscle over its bed as a grid whose columns are its fibres, so that streaks cost few triangles.</summary>
public sealed class Belly
{
    public static readonly Vector3 Red = Maths.Rgb(0xB8423A);
    public static readonly Vector3 Deep = Maths.Rgb(0x842A28);
    /// <summary>
    /// Colours the ends of a fleshy muscle; Muscle.Sinew passes it as Tissue, which makes the whole
    /// form pale.
    /// </summary>
    public static readonly Vector3 Tendon = Maths.Rgb(0xE6DCD0);

    // The rim dives into the bed, which makes a clean edge whatever the bed's own triangles do.
    private const float Rim = -1.6f;
    private static readonly Vector3 Light = Maths.Rgb(0xD46A58);

    private readonly Muscle muscle;
    private readonly Func<float, Spline> across;
    private readonly float length;
    private readonly int seed;

    public Belly(Muscle muscle)
    {
        this.muscle = muscle;
        var guides = muscle.Guides.Select(OnBed).ToArray();
        // A lone guide has no borders, so its half-widths supply them; several guides span a
        // patch.
        across = guides is [var middle] ? Widened(new Spline(middle)) : new Patch(guides).Across;
        length = guides.Average(guide => new Spline(guide).Length);
        // A sum of letters stays the same from run to run, unlike .NET's string hash codes, so the
        // streaks do too.
        seed = muscle.Name.Sum(letter => letter);
    }

    public Mesh ToMesh()
    {
        var width = Enumerable.Range(1, 3).Average(i => across(i / 4f).Length);
        var onFace = across(0.5f).At(0.5f).Position.Y > 1500;
        var fibre = muscle.Tissue is not null ? 6.5f : onFace ? 3.6f : 4.1f;
        // A width of 41 at 4.1 a fibre gives 11 columns, hence 12 vertices in a row.
        var columns = Math.Max(3, (int)MathF.Round(width / fibre) + 1);
        // The square root spares long muscles: a length of 225 off the face gives 15 * 0.84,
        // rounded to 13 rows.
        var rows = Math.Max(5, (int)MathF.Round(muscle.IsRing ? length / 7 : MathF.Sqrt(length) * (onFace ? 0.95f : 0.84f)));

        var mesh = new Mesh();
        for (var row = 0; row <= rows; row++)
        {
            var along = muscle.IsRing ? (float)row / rows : Crowded((float)row / rows, 0.55f);
            var section = across(along);
            for (var column = 0; column <= columns; column++)
                AddVertex(mesh, section, along, Crowded((float)column / columns, 0.4f), column);
        }

        var centre = rows / 2 * (columns + 1) + columns / 2;
        var turn = Vector3.Cross(mesh.Positions[centre + 1] - mesh.Positions[centre],
            mesh.Positions[centre + columns + 1] - mesh.Positions[centre]);
        for (var i = 0; i < rows * (columns + 1); i++)
        {
            if (i % (columns + 1) < columns)
                mesh.AddQuad(i, i + 1, i + columns + 2, i + columns + 1);
        }
        // Until the normals are smoothed, Normals holds the bed's outward directions, so this test
        // must come first. Reversing the whole index list flips the winding of the triangles.
        if (Vector3.Dot(turn, mesh.Normals[centre]) < 0)
            mesh.Indices.Reverse();
        return mesh.SmoothNormals();
    }

    /// <summary>Moves even steps towards both ends, where the belly curves most.</summary>
    private static float Crowded(float t, float amount) => float.Lerp(t, t * t * (3 - 2 * t), amount);

    /// <summary>A quarter circle: 0 at an edge, 1 from a whole <paramref name="inward"/> on.</summary>
    private static float Arch(float inward) => MathF.Sqrt(Math.Max(0, 1 - MathF.Pow(1 - Math.Min(inward, 1), 2)));

    private void AddVertex(Mesh mesh, Spline section, float along, float share, int column)
    {
        var foot = muscle.Bed.Project(section.At(share).Position);
        var normal = muscle.Bed.Normal(foot, 2.5f);
        // Odd and even columns take opposite signs, so neighbouring fibres alternate between ridge
        // and furrow, with noise to vary them.
        var streak = 0.55f * (column % 2 * 2 - 1) * (0.7f + 0.5f * Noise.At(new(column, along * length / 60, seed)))
            + 0.5f * Noise.At(new(column + 50, along * length / 110, seed));
        // Shifting the place by the streak frays the border between flesh and tendon.
        var tendon = muscle.Tissue is null ? TendonAt(along + streak * 7 / length) : 1;

        float toSide = Math.Min(share, 1 - share) * section.Length, toEnd = muscle.IsRing ? length : Math.Min(along, 1 - along) * length;
        // For a bulge of 8 the lip takes 52 millimetres, or half the length if that is shorter.
        var fromEnd = toEnd / Math.Min(length / 2, 12 + 5 * muscle.Bulge);

        // Flesh ends in a rounded lip, while a tendon thins away into what it grips.
        var ending = float.Lerp(Arch(fromEnd), Math.Min(1, fromEnd), muscle.Tissue is null ? 0.4f + 0.6f * TendonAt(along) : 1);
        var dome = Arch(toSide / Math.Min(section.Length / 2, 26));
        var bulge = Math.Min(muscle.Bulge, 0.6f + 0.24f * section.Length) * (muscle.Tissue is null ? 1 - 0.45f * TendonAt(along) : 1);
        var isRim = toSide < 0.01f || toEnd < 0.01f;
        // The rim sinks by 0.6 of the bulge, at most 1.6, so a thin sheet does not dive deep.
        var height = isRim ? Math.Max(Rim, -0.6f * muscle.Bulge) : 0.3f + (muscle.Lift + bulge * (dome + 0.04f * streak)) * ending;

        var flesh = Vector3.Lerp(Red, streak > 0 ? Light : Deep, Math.Abs(streak) * 0.75f) * (1 + 0.13f * Noise.Hash(seed));

        // A thin sheet lies flat, so its borders are shaded less than those of a full belly.
        var rounding = Math.Clamp(muscle.Bulge / 4, 0.3f, 1);
        var border = float.Lerp(1, section.Length < 16 ? 0.5f : 0.1f, rounding);
        flesh = Vector3.Lerp(Deep * 0.7f, flesh, float.Lerp(border, 1, dome * dome * dome * Arch(3 * fromEnd)));
        var pale = (muscle.Tissue ?? Tendon) * (0.93f + (muscle.Tissue == Bone.Ivory ? 0 : 0.13f * streak));
        var position = foot + normal * height;
        // Holding X at 0 or more keeps the left half from crossing the plane where its mirror
        // image begins.
        mesh.AddVertex(position with { X = Math.Max(position.X, 0) }, Vector3.Lerp(flesh, pale, tendon * tendon), normal);
    }

    private float TendonAt(float along)
    {
        // At a length of 200 the fade is 0.08, so a share of 0.17 is all tendon up to 0.09 from
        // the end and gone by 0.25. A share of 0 is caught below, or the fade alone would whiten
        // the tip.
        var fade = Math.Min(0.15f, 16 / length);
        return Math.Max(Share((float)muscle.Tendons.Origin, along), Share((float)muscle.Tendons.Insertion, 1 - along));

        float Share(float tendon, float fromEnd) => tendon > 0 ? Maths.Ramp(tendon + fade, tendon - fade, fromEnd) : 0;
    }

    // Settling a guide twice keeps its curve from cutting through the figure between the given places.
    private Station[] OnBed(Station[] guide) => Settled(new Spline(Settled(guide)).Samples(12));

    private Station[] Settled(Station[] guide) =>
        [.. guide.Select(station => station with { Position = muscle.Bed.Project(station.Position) })];

    private Func<float, Spline> Widened(Spline middle) => along =>
    {
        var station = middle.At(along);
        // The side vector lies in the surface, square to the fibre, and reaches one half-width
        // each way.
        var side = Vector3.Cross(middle.Tangent(along), muscle.Bed.Normal(station.Position, 4)).Unit() * station.Width;
        return new(station with { Position = station.Position - side }, station with { Position = station.Position + side });
    };
}
