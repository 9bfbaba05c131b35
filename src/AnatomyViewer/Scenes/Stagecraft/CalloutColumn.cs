namespace AnatomyViewer;

/// <summary>Stacks the labels of one side so that no two pills overlap and no two leaders cross.</summary>
internal static class CalloutColumn
{
    private const float Pitch = Callout.Height + 6;

    /// <summary>Gives each label a slot at x, between two heights, as level with its structure as the others allow.</summary>
    public static void Arrange(List<Callout> column, float x, float bottom, float top)
    {
        // A structure that reaches into the column would have its dot covered by its own pill. Every step judges a dot by where
        // it rests and how far a beat carries it from there, so that the pills keep still and off the dots all through the beat.
        foreach (var callout in column)
            callout.Slot = new Vec2(x, callout.Steady.Y + Pitch * Scalar.InverseLerp(-32f, -8f, (callout.Steady.X - x) * callout.Side + callout.Reach));

        column.Sort(static (a, b) => a.Slot.Y.CompareTo(b.Slot.Y));
        Span<float> heights = stackalloc float[column.Count];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = column[i].Slot.Y;
        Spread(heights, bottom + Pitch / 2f, top - Pitch / 2f);
        for (var i = 0; i < heights.Length; i++)
            column[i].Slot = new Vec2(x, MathF.Round(heights[i]));
        Untangle(column);
        Uncover(column, bottom + Pitch / 2f, top - Pitch / 2f);
        Unpass(column);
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

    /// <summary>
    /// Moves a pill off a dot that reaches into the column, or off its leader, pushing the pills beyond it along. It keeps its
    /// place in the order, so it goes past the dot's end of that leader when it is below its owner, and past the pill's end when
    /// above. A pill over its own dot goes above or below it, whichever leaves fewer dots and leaders covered.
    /// </summary>
    private static void Uncover(List<Callout> column, float lowest, float highest)
    {
        column.Sort(static (a, b) => a.Slot.Y.CompareTo(b.Slot.Y));
        Span<float> heights = stackalloc float[column.Count];
        Span<float> best = stackalloc float[column.Count];
        const float Clear = Callout.Height / 2f + Callout.DotRadius + 1f;
        for (var pass = 0; pass < 2 * column.Count; pass++)
        {
            var moved = false;
            for (var owner = 0; owner < column.Count && !moved; owner++)
            {
                var line = column[owner];
                for (var i = 0; i < column.Count && !moved; i++)
                {
                    var own = i == owner;
                    if (own ? !CoversDot(line, line) : !Covers(column[i], line))
                        continue;

                    // The nearer way off its own dot first, so that it goes the other way only for fewer covered.
                    var (upward, fewest) = (own ? line.Slot.Y >= line.Steady.Y : i > owner, int.MaxValue);
                    for (var tries = own ? 2 : 1; tries > 0; tries--, upward = !upward)
                    {
                        for (var j = 0; j < column.Count; j++)
                            heights[j] = column[j].Slot.Y;
                        var end = own ? line.Steady.Y : line.Slot.Y;
                        heights[i] = upward
                            ? MathF.Max(line.Steady.Y + line.Reach, end) + Clear
                            : MathF.Min(line.Steady.Y - line.Reach, end) - Clear;
                        for (var j = i + 1; upward && j < column.Count; j++)
                            heights[j] = MathF.Max(heights[j], heights[j - 1] + Pitch);
                        for (var j = i - 1; !upward && j >= 0; j--)
                            heights[j] = MathF.Min(heights[j], heights[j + 1] - Pitch);

                        // With no room that way it stays, rather than push the others out of the column.
                        if (heights[0] < lowest - 0.01f || heights[^1] > highest + 0.01f)
                            continue;
                        var covered = own ? CoveredAt(column, heights) : 0;
                        if (covered < fewest)
                            (fewest, moved) = (covered, true);
                        if (covered == fewest)
                            heights.CopyTo(best);
                    }

                    for (var j = 0; moved && j < column.Count; j++)
                        column[j].Slot = new Vec2(column[j].Slot.X, MathF.Round(best[j]));
                }
            }

            if (!moved)
                return;
        }
    }

    /// <summary>How many dots and leaders the pills would cover at these heights.</summary>
    private static int CoveredAt(List<Callout> column, ReadOnlySpan<float> heights)
    {
        Span<Vec2> slots = stackalloc Vec2[column.Count];
        for (var j = 0; j < column.Count; j++)
            (slots[j], column[j].Slot) = (column[j].Slot, new Vec2(column[j].Slot.X, MathF.Round(heights[j])));
        var covered = 0;
        foreach (var pill in column)
        {
            foreach (var other in column)
                covered += (pill == other ? CoversDot(pill, other) : Covers(pill, other)) ? 1 : 0;
        }

        for (var j = 0; j < column.Count; j++)
            column[j].Slot = slots[j];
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
    private static bool CoversDot(Callout pill, Callout other) => Gap(pill, other.Steady) < Callout.DotRadius + other.Reach;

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
