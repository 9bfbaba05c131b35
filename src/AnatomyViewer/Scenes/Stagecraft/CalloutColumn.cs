namespace AnatomyViewer;

/// <summary>Stacks the labels of one side so that no two pills overlap and no two leaders cross.</summary>
internal static class CalloutColumn
{
    private const float Pitch = Callout.Height + 6;

    /// <summary>Canvas units that a pill keeps clear of the farthest a beat carries a dot: one that clears it by a hair looks over it.</summary>
    private const float Clearance = 3;

    /// <summary>
    /// How much a pill's move from its slot weighs against a move from its structure's level: two ways nearly as good would
    /// otherwise take turns as the models turn, and the pills glide back and forth between them.
    /// </summary>
    private const float Stickiness = 0.5f;

    /// <summary>The most dots reaching into a column that the layout goes round; past that, the search would cost more than a frame.</summary>
    private const int MostWalls = 2;

    /// <summary>
    /// Gives each label a slot at x, between two heights, as level with its structure as the others allow, from where the dots
    /// are now, however the view was reached: the dots that reach into the column split it into stretches, and of every way to
    /// share the pills out among them, each wall's pill beside its own dot, the one that covers fewest dots and leaders wins,
    /// then the one that moves the pills least from their structures and from where they stand, then the first found. Judged by
    /// where the dots rest and how far a beat carries them, so that the pills keep still and off the dots all through the beat.
    /// </summary>
    public static void Arrange(List<Callout> column, float x, float bottom, float top)
    {
        var count = column.Count;
        if (count == 0)
            return;

        column.Sort(static (a, b) => a.Steady.Y != b.Steady.Y ? a.Steady.Y.CompareTo(b.Steady.Y) : string.CompareOrdinal(a.Root.Name, b.Root.Name));
        Span<int> walls = stackalloc int[MostWalls];
        var wallCount = 0;
        for (var i = 0; i < count && wallCount < MostWalls; i++)
        {
            if (Wall(column[i], x).Low < Wall(column[i], x).High)
                walls[wallCount++] = i;
        }

        Span<float> heights = stackalloc float[count];
        Span<float> best = stackalloc float[count];
        Span<float> before = stackalloc float[count];
        for (var i = 0; i < count; i++)
            before[i] = column[i].Slot.Y;
        Span<int> splits = stackalloc int[wallCount];
        Span<int> members = stackalloc int[count];
        Span<float> scratch = stackalloc float[count];
        var (fewest, least) = (int.MaxValue, float.MaxValue);
        var plain = count - wallCount;
        for (var sides = 0; sides < 1 << wallCount; sides++)
        {
            splits.Clear();
            for (var more = true; more; more = Next(splits, plain))
            {
                if (!Lay(column, x, bottom + Pitch / 2f, top - Pitch / 2f, walls[..wallCount], splits, sides, members, scratch, heights))
                    continue;
                for (var i = 0; i < count; i++)
                    column[i].Slot = new Vec2(x, MathF.Round(heights[i]));
                Untangle(column);
                var (covered, moved) = (Covered(column), 0f);
                for (var i = 0; i < count; i++)
                {
                    var callout = column[i];
                    moved += MathF.Abs(callout.Slot.Y - callout.Steady.Y) + (callout.Drawn is null ? 0f : Stickiness * MathF.Abs(callout.Slot.Y - before[i]));
                }

                if (covered > fewest || covered == fewest && moved >= least - 0.01f)
                    continue;
                (fewest, least) = (covered, moved);
                for (var i = 0; i < count; i++)
                    best[i] = column[i].Slot.Y;
            }
        }

        // With no way that fits, the pills stack in the order of their dots.
        if (fewest == int.MaxValue)
        {
            for (var i = 0; i < count; i++)
                best[i] = column[i].Steady.Y;
            Spread(best, bottom + Pitch / 2f, top - Pitch / 2f);
        }

        for (var i = 0; i < count; i++)
            column[i].Slot = new Vec2(x, MathF.Round(best[i]));
        Unpass(column);
    }

    /// <summary>The next way to share the pills that no dot reaches out among the stretches: how many lie below each wall, rising.</summary>
    private static bool Next(Span<int> splits, int plain)
    {
        for (var i = splits.Length - 1; i >= 0; i--)
        {
            if (splits[i] == plain)
                continue;
            splits[i]++;
            for (var j = i + 1; j < splits.Length; j++)
                splits[j] = splits[i];
            return true;
        }

        return false;
    }

    /// <summary>
    /// Puts the pills at heights for one way to share them out: in each stretch between two walls, the pill of the wall below
    /// first if it goes above it, then those of no wall in the order of their dots, then the pill of the wall above if it goes
    /// below it, spread about where their dots rest. False where a stretch cannot hold its pills.
    /// </summary>
    private static bool Lay(List<Callout> column, float x, float lowest, float highest, ReadOnlySpan<int> walls, ReadOnlySpan<int> splits, int sides, Span<int> members, Span<float> scratch, Span<float> heights)
    {
        var next = 0;
        for (var stretch = 0; stretch <= walls.Length; stretch++)
        {
            var low = stretch == 0 ? lowest : MathF.Max(lowest, MathF.Ceiling(Wall(column[walls[stretch - 1]], x).High));
            var high = stretch == walls.Length ? highest : MathF.Min(highest, MathF.Floor(Wall(column[walls[stretch]], x).Low));
            var (taken, until) = (0, stretch == walls.Length ? column.Count - walls.Length : splits[stretch]);
            if (stretch > 0 && (sides >> (stretch - 1) & 1) == 1)
                members[taken++] = walls[stretch - 1];
            for (; next < column.Count && Plain(next, walls) < until; next++)
            {
                if (!walls.Contains(next))
                    members[taken++] = next;
            }

            if (stretch < walls.Length && (sides >> stretch & 1) == 0)
                members[taken++] = walls[stretch];
            if (taken == 0)
                continue;
            if ((taken - 1) * Pitch > high - low + 0.01f)
                return false;

            var stack = scratch[..taken];
            for (var i = 0; i < taken; i++)
            {
                var member = members[i];
                stack[i] = !walls.Contains(member) ? column[member].Steady.Y : stretch > 0 && member == walls[stretch - 1] ? low : high;
            }

            Spread(stack, low, high);
            for (var i = 0; i < taken; i++)
                heights[members[i]] = stack[i];
        }

        return true;
    }

    /// <summary>How many of the pills before this one are of no wall.</summary>
    private static int Plain(int index, ReadOnlySpan<int> walls)
    {
        var before = index;
        foreach (var wall in walls)
            before -= wall < index ? 1 : 0;
        return before;
    }

    /// <summary>
    /// The heights that a pill's middle keeps out of, in the column at x, since its dot reaches into the column there with all
    /// that a beat carries it and the clearance round it; an empty stretch for a dot that stays out.
    /// </summary>
    private static (float Low, float High) Wall(Callout callout, float x)
    {
        var (off, reach) = (MathF.Max(0f, (x - callout.Steady.X) * callout.Side), Callout.DotRadius + callout.Reach + Clearance);
        if (off >= reach)
            return (0f, 0f);
        var half = Callout.Height / 2f + MathF.Sqrt(reach * reach - off * off);
        return (callout.Steady.Y - half, callout.Steady.Y + half);
    }

    /// <summary>Two pills that would glide past each other, over each other's leaders, fade in at their new places instead.</summary>
    private static void Unpass(List<Callout> column)
    {
        for (var i = 0; i < column.Count; i++)
        {
            for (var j = i + 1; j < column.Count; j++)
            {
                var (a, b) = (column[i], column[j]);
                if (a.Drawn is { } drawnA && b.Drawn is { } drawnB && (drawnA.Y - drawnB.Y) * (a.Slot.Y - b.Slot.Y) < 0)
                {
                    a.Reappear();
                    b.Reappear();
                }
            }
        }
    }

    /// <summary>Whether two leaders cross as they are drawn now.</summary>
    public static bool Cross(Callout a, Callout b) => Separates(a, b, atRest: false) && Separates(b, a, atRest: false);

    // Crowded neighbours move as one block, centred on where its members want to be.
    private static void Spread(Span<float> heights, float lowest, float highest)
    {
        for (var end = 1; end <= heights.Length; end++)
        {
            for (var start = end - 1; start > 0 && heights[start] - heights[start - 1] < Pitch - 0.01f;)
            {
                var block = heights[--start..end];
                var centre = 0f;
                foreach (var height in block)
                    centre += height / block.Length;
                for (var i = 0; i < block.Length; i++)
                    block[i] = centre + (i - (block.Length - 1) / 2f) * Pitch;
            }
        }

        for (var i = 0; i < heights.Length; i++)
            heights[i] = Scalar.Clamp(heights[i], lowest + i * Pitch, highest - (heights.Length - 1 - i) * Pitch);
    }

    /// <summary>How many dots and leaders the pills cover at their slots, and how many pairs of leaders cross.</summary>
    private static int Covered(List<Callout> column)
    {
        var covered = 0;
        foreach (var pill in column)
        {
            foreach (var other in column)
                covered += (pill == other ? CoversDot(pill, other) : Covers(pill, other) || Separates(pill, other, atRest: true) && Separates(other, pill, atRest: true)) ? 1 : 0;
        }

        return covered;
    }

    /// <summary>
    /// Whether a label's pill at its slot lies over another's dot or leader, wherever the beat carries the dot: the leader sweeps
    /// less of the canvas the nearer it comes to its pill.
    /// </summary>
    private static bool Covers(Callout pill, Callout other)
    {
        if (CoversDot(pill, other))
            return true;
        for (var step = 1; step < 16; step++)
        {
            if (Gap(pill, Vec2.Lerp(other.Steady, other.Slot, step / 16f)) < 1f + other.Reach * (1f - step / 16f))
                return true;
        }

        return false;
    }

    /// <summary>Whether a label's pill at its slot lies over a dot, its own too, wherever the beat carries the dot.</summary>
    private static bool CoversDot(Callout pill, Callout other) => Gap(pill, other.Steady) < Callout.DotRadius + other.Reach + Clearance;

    /// <summary>How far a point on the canvas lies outside a pill at its slot.</summary>
    private static float Gap(Callout pill, Vec2 point)
    {
        var (near, far) = pill.Side < 0 ? (pill.Slot.X - pill.Width, pill.Slot.X) : (pill.Slot.X, pill.Slot.X + pill.Width);
        return Vec2.Distance(point, new Vec2(Scalar.Clamp(point.X, near, far), Scalar.Clamp(point.Y, pill.Slot.Y - Callout.Height / 2f, pill.Slot.Y + Callout.Height / 2f)));
    }

    // Each swap shortens the leaders in total, so this comes to an end. Judged where the dots rest, or two leaders that nearly
    // touch would trade pills with each beat.
    private static void Untangle(List<Callout> column)
    {
        for (var swapped = true; swapped;)
        {
            swapped = false;
            foreach (var a in column)
            {
                foreach (var b in column)
                {
                    if (Separates(a, b, atRest: true) && Separates(b, a, atRest: true))
                        (a.Slot, b.Slot, swapped) = (b.Slot, a.Slot, true);
                }
            }
        }
    }

    /// <summary>Whether the two ends of one leader lie clearly on different sides of the other's line.</summary>
    private static bool Separates(Callout line, Callout other, bool atRest)
    {
        var (from, otherFrom) = atRest ? (line.Steady, other.Steady) : (line.Spot, other.Spot);
        var along = (line.Slot - from).Normalized;
        var across = new Vec2(-along.Y, along.X);
        return Vec2.Dot(otherFrom - from, across) * Vec2.Dot(other.Slot - from, across) < -0.01f;
    }
}
