namespace AnatomyViewer;

/// <summary>
/// Finds where a label's dot stands on its structure with that structure round it, rather than on a sliver of it beside
/// another: it maps, a few rays a frame, what the head sees on the board round the anchor, and ranks the points there. The
/// eyes see nearly the same, so only the ring that is chosen is tested from each.
/// </summary>
internal sealed class Footing(Sightlines sightlines, SceneObject board, IReadOnlyList<Vec3> eyes)
{
    /// <summary>Canvas units from the dot's centre to the ring that is tested: just clear of the dot's drawn edge.</summary>
    public const float Ring = Callout.DotRadius + 2;

    /// <summary>How many of the ring's points may show another structure before the dot stands on a sliver.</summary>
    public const int MostForeign = RingPoints / 2;

    private const int RingPoints = 12;

    /// <summary>Cells of the map each way from the anchor, and their size in canvas units: half the ring's radius.</summary>
    private const int Reach = 6;
    private const float Cell = Ring / 2;
    private const int Across = 2 * Reach + 1;

    private const byte Unseen = 0, Own = 1, Other = 2;

    private static readonly Vec2[] Round = [.. Enumerable.Range(0, RingPoints).Select(i => new Vec2(MathF.Cos(i * MathF.Tau / RingPoints), MathF.Sin(i * MathF.Tau / RingPoints)))];

    // The ring's points in whole cells of the map.
    private static readonly (int X, int Y)[] RingCells = [.. Round.Select(point => ((int)MathF.Round(point.X * Ring / Cell), (int)MathF.Round(point.Y * Ring / Cell)))];

    private readonly byte[] seen = new byte[Across * Across];
    private readonly Vec2[] best = new Vec2[3];
    private Collider? own;
    private Vec2 centre;
    private Vec3 head;
    private int mapped;

    /// <summary>The label whose structure is being mapped, if any.</summary>
    public Callout? Mapping { get; private set; }

    /// <summary>How many points of the ring round a spot on the board show another structure than its own, in the eye that sees most.</summary>
    public int Foreign(Vec2 spot, Collider surface)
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

    /// <summary>Starts mapping round a spot on the board, where a label's anchor is seen from the head.</summary>
    public void Begin(Callout callout, Vec2 spot, Collider surface, Vec3 from) => (Mapping, centre, own, head, mapped) = (callout, spot, surface, from, 0);

    public void Stop() => Mapping = null;

    /// <summary>Rays that the map takes in all.</summary>
    public static int MapRays => Across * Across;

    /// <summary>Rays that testing a ring takes.</summary>
    public int RingRays => RingPoints * eyes.Count;

    /// <summary>Maps as far as some rays go; once the map is whole, gives the best spots, nearest first among equals, and stops.</summary>
    public bool Step(ref int rays, out ReadOnlySpan<Vec2> spots)
    {
        spots = default;
        for (; rays > 0 && mapped < seen.Length; rays--, mapped++)
        {
            var met = Meets(head, centre + new Vec2(mapped % Across - Reach, mapped / Across - Reach) * Cell);
            seen[mapped] = met is null ? Unseen : met == own ? Own : Other;
        }

        if (mapped < seen.Length)
            return false;

        spots = best.AsSpan(0, Rank());
        Mapping = null;
        return true;
    }

    /// <summary>Fills the best spots, where the ring shows fewest other structures, and gives how many there are.</summary>
    private int Rank()
    {
        Span<(int Foreign, int Distance)> scores = stackalloc (int, int)[best.Length];
        var found = 0;
        for (var y = 2; y < Across - 2; y++)
        {
            for (var x = 2; x < Across - 2; x++)
            {
                var foreign = seen[y * Across + x] == Own ? ForeignAt(x, y) : int.MaxValue;
                if (foreign > MostForeign)
                    continue;

                // Kept in order, the worst last.
                var score = (foreign, (x - Reach) * (x - Reach) + (y - Reach) * (y - Reach));
                var at = found;
                while (at > 0 && score.CompareTo(scores[at - 1]) < 0)
                    at--;
                if (at >= best.Length)
                    continue;
                for (var i = Math.Min(found, best.Length - 1); i > at; i--)
                    (scores[i], best[i]) = (scores[i - 1], best[i - 1]);
                (scores[at], best[at]) = (score, centre + new Vec2(x - Reach, y - Reach) * Cell);
                found = Math.Min(found + 1, best.Length);
            }
        }

        return found;
    }

    private int ForeignAt(int x, int y)
    {
        var count = 0;
        foreach (var (dx, dy) in RingCells)
            count += seen[(y + dy) * Across + x + dx] == Other ? 1 : 0;
        return count;
    }

    private Collider? Meets(Vec3 eye, Vec2 spot)
    {
        var point = board.PointToWorld(spot);
        return sightlines.First(new Ray(eye, point - eye));
    }
}
