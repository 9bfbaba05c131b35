namespace QuarvSDK.Toolkit.UI;

/// <summary>A text with a gap where it is being edited, so that a long paste does not copy the rest once per character.</summary>
internal sealed class TextBuffer
{
    private char[] units = [];
    private int gapStart;
    private int gapEnd;
    private string? whole = "";

    public int Length => units.Length - (gapEnd - gapStart);

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Hears each change as where it starts, how many units went and how many came in their place.</summary>
    public Action<int, int, int>? Edited { get; set; }

    public string Value
    {
        get => whole ??= string.Concat(units.AsSpan(0, gapStart), units.AsSpan(gapEnd));
        set
        {
            if (Edited is { } edited)
            {
                // What the new text shares with the old at either end stays, so that a text assigned whole counts as an edit in its middle.
                Split(Length, out var old, out _);
                var same = old.CommonPrefixLength(value);
                var end = 0;
                while (end < old.Length - same && end < value.Length - same && old[^(end + 1)] == value[^(end + 1)])
                    end++;
                edited(same, old.Length - same - end, value.Length - same - end);
            }

            units = value.ToCharArray();
            gapStart = gapEnd = units.Length;
            Changed(value);
        }
    }

    public char this[int index] => units[index < gapStart ? index : index + gapEnd - gapStart];

    /// <summary>Copies the units from one place up to another, wherever the gap lies.</summary>
    public void CopyTo(int from, int to, Span<char> into)
    {
        for (var at = from; at < to; at++)
            into[at - from] = this[at];
    }

    public void Split(int position, out ReadOnlySpan<char> before, out ReadOnlySpan<char> after)
    {
        MoveGap(position);
        before = units.AsSpan(0, gapStart);
        after = units.AsSpan(gapEnd);
    }

    public void Insert(int position, char unit)
    {
        Split(position, out var before, out var after);
        if (gapStart == gapEnd)
        {
            units = new char[Math.Max(16, 2 * units.Length)];
            gapEnd = units.Length - after.Length;
            before.CopyTo(units);
            after.CopyTo(units.AsSpan(gapEnd));
        }

        units[gapStart++] = unit;
        Changed(null);
        Edited?.Invoke(position, 0, 1);
    }

    public void Remove(int start, int end)
    {
        MoveGap(start);
        gapEnd += end - start;
        Changed(null);
        Edited?.Invoke(start, end - start, 0);
    }

    private void MoveGap(int position)
    {
        var distance = position - gapStart;
        if (distance < 0)
            Array.Copy(units, position, units, gapEnd + distance, -distance);
        else
            Array.Copy(units, gapEnd, units, gapStart, distance);
        gapStart += distance;
        gapEnd += distance;
    }

    private void Changed(string? value)
    {
        whole = value;
        Version++;
    }
}
