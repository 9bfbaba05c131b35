namespace AnatomyViewer;

/// <summary>
/// Keeps labels that come, go or glide off those that stand: where two are drawn over each other, the one that moves gives way
/// for the frame, so that no pill is ever seen over another, nor over a dot or a leader, while they make room for each other.
/// </summary>
internal static class CalloutTraffic
{
    public static void GiveWay(List<Callout> callouts)
    {
        foreach (var a in callouts)
        {
            foreach (var b in callouts)
            {
                if (a.Opacity == 0f || b.Opacity == 0f || a.Settled && b.Settled || !Over(a, b) && !Over(b, a))
                    continue;
                if (Yielding(a, b) is { } yielding)
                    yielding.GiveWay();
            }
        }
    }

    /// <summary>
    /// Which of two labels drawn over each other gives way: one going before one staying, one fading in before one on show; of
    /// two alike, the fainter, or the farther from its slot as they glide. None when both stand, which the layout keeps apart.
    /// </summary>
    private static Callout? Yielding(Callout a, Callout b)
    {
        if (a == b)
            return a.Settled ? null : a;
        var (rankA, rankB) = (Rank(a), Rank(b));
        if (rankA != rankB)
            return rankA < rankB ? a : b;
        if (rankA < 2)
            return a.Opacity < b.Opacity ? a : b;
        var (offA, offB) = (Vec2.Distance(a.LeaderEnd, a.Slot), Vec2.Distance(b.LeaderEnd, b.Slot));
        return MathF.Max(offA, offB) < 0.5f ? null : offA > offB ? a : b;
    }

    private static int Rank(Callout callout) => callout.Side == 0 ? 0 : callout.Opacity < 1f ? 1 : 2;

    /// <summary>Whether a label's pill is drawn over another's pill, dot or leader, or over its own dot.</summary>
    private static bool Over(Callout pill, Callout other)
    {
        var box = pill.Box;
        if (Near(box, other.DrawnDot) < Callout.DotRadius)
            return true;
        if (pill == other)
            return false;
        var otherBox = other.Box;
        return box.X < otherBox.X + otherBox.Width && otherBox.X < box.X + box.Width && box.Y < otherBox.Y + otherBox.Height && otherBox.Y < box.Y + box.Height
            || Crosses(box, other.DrawnDot, other.LeaderEnd);
    }

    /// <summary>How far a point lies outside a box: 0 within it.</summary>
    private static float Near(Rect box, Vec2 point) =>
        Vec2.Distance(point, new Vec2(Scalar.Clamp(point.X, box.X, box.X + box.Width), Scalar.Clamp(point.Y, box.Y, box.Y + box.Height)));

    /// <summary>Whether a line on the canvas passes through a box, clipping it to each of the box's sides in turn.</summary>
    private static bool Crosses(Rect box, Vec2 from, Vec2 to)
    {
        var (enter, leave, along) = (0f, 1f, to - from);
        return Clip(-along.X, from.X - box.X) && Clip(along.X, box.X + box.Width - from.X)
            && Clip(-along.Y, from.Y - box.Y) && Clip(along.Y, box.Y + box.Height - from.Y);

        bool Clip(float towards, float room)
        {
            if (towards == 0f)
                return room > 0f;
            var at = room / towards;
            if (towards < 0f)
                enter = MathF.Max(enter, at);
            else
                leave = MathF.Min(leave, at);
            return enter < leave;
        }
    }
}
