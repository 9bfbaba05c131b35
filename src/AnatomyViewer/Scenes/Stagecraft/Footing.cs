namespace AnatomyViewer;

/// <summary>
/// Finds where a label's dot stands on its structure with that structure round it, rather than on a sliver of it beside
/// another: it maps, a few rays a frame, what the eyes see on the board round the anchor, from between them, and ranks the
/// points there. Each eye sees nearly the same, so only the rings of the points chosen are tested from each.
/// </summary>
internal sealed class Footing(Sightlines sightlines, SceneObject board, List<Vec3> eyes)
{
    /// <summary>Canvas units from the dot's centre to the ring that is tested: just clear of the dot's drawn edge.</summary>
    public const float Ring = Callout.DotRadius + 2;

    /// <summary>
    /// How many of the ring's points may show another structure before the dot stands on a sliver: a little under half, so
    /// that a dot that was moved stays clear of the edge as the view shifts by less than it takes to look again.
    /// </summary>
    public const int MostForeign = RingPoints / 2 - 1;

    /// <summary>How many may show another where the structure fills the ring, for the point that a dot moves to.</summary>
    public const int Filled = RingPoints / 3;

    private const int RingPoints = 12;

    /// <summary>Cells of the map each way from the anchor, and their size in canvas units: half the ring's radius.</summary>
    private const int Reach = 6;
    private const float Cell = Ring / 2;
    private const int Across = 2 * Reach + 1;

    /// <summary>The ring's radius in cells of the map.</summary>
    private const int RingCells = (int)(Ring / Cell);

    private const byte Unseen = 0, Own = 1, Other = 2;

    private static readonly Vec2[] Round = [.. Enumerable.Range(0, RingPoints).Select(i => new Vec2(MathF.Cos(i * MathF.Tau / RingPoints), MathF.Sin(i * MathF.Tau / RingPoints)))];

    // The ring's points in whole cells of the map.
    private static readonly (int X, int Y)[] RoundCells = [.. Round.Select(point => ((int)MathF.Round(point.X * RingCells), (int)MathF.Round(point.Y * RingCells)))];

    private readonly byte[] seen = new byte[Across * Across];
    private readonly (Vec2 Spot, int Foreign)[] candidates = new (Vec2, int)[8];
    private Structure? own;
    private Vec2 centre;
    private Vec3 between;
    private int mapped, ranked, tested;

    /// <summary>The label whose structure is being mapped, if any.</summary>
    public Callout? Mapping { get; private set; }

    /// <summary>How many points of the ring round the dot showed another structure where the map began.</summary>
    public int Before { get; private set; }

    /// <summary>Rays that testing a ring takes.</summary>
    public int RingRays => RingPoints * eyes.Count;

    /// <summary>How many points of the ring round a spot on the board show another structure than its own, in the eye that sees most.</summary>
    public int Foreign(Vec2 spot, Structure surface)
    {
        var most = 0;
        foreach (var eye in eyes)
        {
            var count = 0;
            foreach (var direction in Round)
                count += Meets(eye, spot + direction * Ring) is { } met && met != surface ? 1 : 0;
            most = Math.Max(most, count);
        }

        return most;
    }

    /// <summary>Starts mapping round a spot on the board, where a label's anchor is seen, as the eyes see it between them.</summary>
    public void Begin(Callout callout, Vec2 spot, Structure surface, int before)
    {
        (Mapping, centre, own, Before, mapped, ranked, tested, between) = (callout, spot, surface, before, 0, -1, 0, Vec3.Zero);
        foreach (var eye in eyes)
            between += eye / eyes.Count;
    }

    public void Stop() => Mapping = null;

    /// <summary>
    /// Maps as far as some rays go, then tests the rings of the likeliest spots of the structure from every eye. Once all are
    /// tested it gives them, fewest other structures first, and stops.
    /// </summary>
    public bool Step(ref int rays, out ReadOnlySpan<(Vec2 Spot, int Foreign)> spots)
    {
        spots = default;
        for (; rays > 0 && mapped < seen.Length; rays--, mapped++)
        {
            var met = Meets(between, centre + new Vec2(mapped % Across - Reach, mapped / Across - Reach) * Cell);
            seen[mapped] = met is null ? Unseen : met == own ? Own : Other;
        }

        if (mapped < seen.Length)
            return false;
        if (ranked < 0)
            ranked = Rank();

        for (; rays > 0 && tested < ranked; tested++, rays -= RingRays)
            candidates[tested].Foreign = Foreign(candidates[tested].Spot, own!);
        if (tested < ranked)
            return false;

        var found = candidates.AsSpan(0, ranked);
        found.Sort(static (a, b) => a.Foreign.CompareTo(b.Foreign));
        spots = found;
        Mapping = null;
        return true;
    }

    /// <summary>
    /// Fills the candidates with the spots of the structure where the map's rough ring shows fewest other structures, the
    /// nearest to the anchor among equals; and gives how many there are.
    /// </summary>
    private int Rank()
    {
        Span<(int Foreign, int Distance)> scores = stackalloc (int, int)[candidates.Length];
        var found = 0;
        for (var y = RingCells; y < Across - RingCells; y++)
        {
            for (var x = RingCells; x < Across - RingCells; x++)
            {
                if (seen[y * Across + x] != Own)
                    continue;

                // Kept in order, the worst last.
                var score = (ForeignAt(x, y), (x - Reach) * (x - Reach) + (y - Reach) * (y - Reach));
                var at = found;
                while (at > 0 && score.CompareTo(scores[at - 1]) < 0)
                    at--;
                if (at >= candidates.Length)
                    continue;
                for (var i = Math.Min(found, candidates.Length - 1); i > at; i--)
                    (scores[i], candidates[i]) = (scores[i - 1], candidates[i - 1]);
                (scores[at], candidates[at]) = (score, (centre + new Vec2(x - Reach, y - Reach) * Cell, 0));
                found = Math.Min(found + 1, candidates.Length);
            }
        }

        return found;
    }

    private int ForeignAt(int x, int y)
    {
        var count = 0;
        foreach (var (dx, dy) in RoundCells)
            count += seen[(y + dy) * Across + x + dx] == Other ? 1 : 0;
        return count;
    }

    private Structure? Meets(Vec3 eye, Vec2 spot)
    {
        var point = board.PointToWorld(spot);
        return sightlines.First(new Ray(eye, point - eye));
    }
}
