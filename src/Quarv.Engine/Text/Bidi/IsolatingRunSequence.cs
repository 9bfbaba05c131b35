namespace Quarv.Engine.UI;

/// <summary>
/// The weak, bracket and neutral rules over one isolating run sequence: the characters of a level run, and of the runs that
/// continue it across isolates, without those that the explicit rules removed.
/// </summary>
internal sealed class IsolatingRunSequence(
    int[] sequence, BidiClass[] initial, BidiClass[] types, BidiResolver.BracketKind[] brackets, int[] bracketKeys)
{
    // The most brackets that may be open at once; past it, no more pairs are sought.
    private const int MaxBracketPairs = 63;

    /// <param name="sos">The direction before the sequence.</param>
    /// <param name="eos">The direction after it.</param>
    /// <param name="embedding">The direction of the sequence's own level.</param>
    public void Resolve(BidiClass sos, BidiClass eos, BidiClass embedding)
    {
        ResolveWeak(sos);
        ResolveBrackets(sos, embedding);
        ResolveNeutral(sos, eos, embedding);
    }

    private void ResolveWeak(BidiClass sos)
    {
        // W1: a mark takes the type before it, or is neutral after an isolate's start or end.
        var previous = sos;
        foreach (var index in sequence)
        {
            if (types[index] == BidiClass.NSM)
                types[index] = BidiResolver.IsIsolateInitiator(previous) || previous == BidiClass.PDI ? BidiClass.ON : previous;
            previous = types[index];
        }

        // W2 and W3: European numbers after Arabic letters are Arabic numbers, and Arabic letters are right-to-left.
        var strong = sos;
        foreach (var index in sequence)
        {
            var type = types[index];
            if (type is BidiClass.L or BidiClass.R or BidiClass.AL)
                strong = type;
            else if (type == BidiClass.EN && strong == BidiClass.AL)
                types[index] = BidiClass.AN;
        }

        foreach (var index in sequence)
        {
            if (types[index] == BidiClass.AL)
                types[index] = BidiClass.R;
        }

        // W4: a single separator between two numbers of a kind joins them.
        for (var position = 1; position < sequence.Length - 1; position++)
        {
            var (left, here, right) = (types[sequence[position - 1]], types[sequence[position]], types[sequence[position + 1]]);
            if (left == BidiClass.EN && right == BidiClass.EN && here is BidiClass.ES or BidiClass.CS)
                types[sequence[position]] = BidiClass.EN;
            else if (left == BidiClass.AN && right == BidiClass.AN && here == BidiClass.CS)
                types[sequence[position]] = BidiClass.AN;
        }

        // W5: terminators beside a European number belong to it.
        for (var position = 0; position < sequence.Length; position++)
        {
            if (types[sequence[position]] != BidiClass.ET)
                continue;

            var end = position;
            while (end < sequence.Length && types[sequence[end]] == BidiClass.ET)
                end++;
            var touches = (position > 0 && types[sequence[position - 1]] == BidiClass.EN)
                || (end < sequence.Length && types[sequence[end]] == BidiClass.EN);
            if (touches)
            {
                for (var inside = position; inside < end; inside++)
                    types[sequence[inside]] = BidiClass.EN;
            }

            position = end - 1;
        }

        // W6 and W7: what separators remain are neutral, and numbers after left-to-right text are left-to-right.
        strong = sos;
        foreach (var index in sequence)
        {
            var type = types[index];
            if (type is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                types[index] = BidiClass.ON;
            else if (type is BidiClass.L or BidiClass.R)
                strong = type;
            else if (type == BidiClass.EN && strong == BidiClass.L)
                types[index] = BidiClass.L;
        }
    }

    private void ResolveBrackets(BidiClass sos, BidiClass embedding)
    {
        foreach (var (open, close) in BracketPairs())
        {
            var opposite = embedding == BidiClass.L ? BidiClass.R : BidiClass.L;
            var (hasEmbedding, hasOpposite) = (false, false);
            for (var position = open + 1; position < close; position++)
            {
                var strong = BidiResolver.StrongOf(types[sequence[position]]);
                hasEmbedding |= strong == embedding;
                hasOpposite |= strong == opposite;
            }

            BidiClass resolved;
            if (hasEmbedding)
                resolved = embedding;
            else if (hasOpposite)
                resolved = StrongBefore(open, sos) == opposite ? opposite : embedding;
            else
                continue;

            SetBracket(open, resolved);
            SetBracket(close, resolved);
        }
    }

    private BidiClass StrongBefore(int position, BidiClass sos)
    {
        for (var before = position - 1; before >= 0; before--)
        {
            var strong = BidiResolver.StrongOf(types[sequence[before]]);
            if (strong is BidiClass.L or BidiClass.R)
                return strong;
        }

        return sos;
    }

    // Marks that followed the bracket take its new direction too.
    private void SetBracket(int position, BidiClass resolved)
    {
        types[sequence[position]] = resolved;
        for (var after = position + 1; after < sequence.Length && initial[sequence[after]] == BidiClass.NSM; after++)
            types[sequence[after]] = resolved;
    }

    /// <summary>The sequence's bracket pairs, as positions in it, in the order of their openings.</summary>
    private List<(int Open, int Close)> BracketPairs()
    {
        var pairs = new List<(int Open, int Close)>();
        var open = new List<(int Key, int Position)>();
        for (var position = 0; position < sequence.Length; position++)
        {
            var index = sequence[position];
            if (types[index] != BidiClass.ON || brackets[index] == BidiResolver.BracketKind.None)
                continue;

            if (brackets[index] == BidiResolver.BracketKind.Open)
            {
                if (open.Count == MaxBracketPairs)
                    break;
                open.Add((bracketKeys[index], position));
                continue;
            }

            var match = open.FindLastIndex(opener => opener.Key == bracketKeys[index]);
            if (match < 0)
                continue;
            pairs.Add((open[match].Position, position));
            open.RemoveRange(match, open.Count - match);
        }

        pairs.Sort((a, b) => a.Open.CompareTo(b.Open));
        return pairs;
    }

    private void ResolveNeutral(BidiClass sos, BidiClass eos, BidiClass embedding)
    {
        for (var position = 0; position < sequence.Length; position++)
        {
            if (!BidiResolver.IsNeutralOrIsolate(types[sequence[position]]))
                continue;

            var end = position;
            while (end < sequence.Length && BidiResolver.IsNeutralOrIsolate(types[sequence[end]]))
                end++;

            var left = position == 0 ? sos : BidiResolver.StrongOf(types[sequence[position - 1]]);
            var right = end == sequence.Length ? eos : BidiResolver.StrongOf(types[sequence[end]]);
            var resolved = left == right && left is BidiClass.L or BidiClass.R ? left : embedding;
            for (var inside = position; inside < end; inside++)
                types[sequence[inside]] = resolved;
            position = end - 1;
        }
    }
}
