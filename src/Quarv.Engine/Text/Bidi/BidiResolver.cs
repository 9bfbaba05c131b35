namespace Quarv.Engine.UI;

/// <summary>
/// Resolves the embedding levels of one paragraph by the Unicode Bidirectional Algorithm: explicit levels and isolates, then the
/// weak, bracket, neutral and implicit rules over each isolating run sequence.
/// </summary>
internal sealed class BidiResolver
{
    /// <summary>The level of a character that the explicit rules remove: embedding controls and boundary neutrals.</summary>
    public const byte Removed = byte.MaxValue;

    private const int MaxDepth = 125;
    private const int MaxBracketPairs = 63;

    private readonly BidiClass[] initial;
    private readonly BidiClass[] types;
    private readonly byte[] levels;
    private readonly int[] matchingPdi;
    private readonly bool[] endsAnIsolate;
    private readonly byte[] embedding;
    private readonly BracketKind[] brackets;
    private readonly int[] bracketKeys;
    private readonly int count;

    /// <param name="classes">The class of each character of the paragraph, which may end in a paragraph separator.</param>
    /// <param name="bracketKinds">Whether each character opens or closes a bracket pair; none for a text without characters.</param>
    /// <param name="keys">For a bracket, what its pair has in common: the closing bracket, canonically.</param>
    public BidiResolver(ReadOnlySpan<BidiClass> classes, ReadOnlySpan<BracketKind> bracketKinds, ReadOnlySpan<int> keys, BidiDirection direction)
    {
        count = classes.Length;
        initial = classes.ToArray();
        types = classes.ToArray();
        levels = new byte[count];
        brackets = bracketKinds.Length == count ? bracketKinds.ToArray() : new BracketKind[count];
        bracketKeys = keys.Length == count ? keys.ToArray() : new int[count];
        (matchingPdi, endsAnIsolate) = MatchIsolates();
        ParagraphLevel = direction switch
        {
            BidiDirection.LeftToRight => 0,
            BidiDirection.RightToLeft => 1,
            _ => FirstStrongLevel(0, count) ?? 0,
        };

        ResolveExplicit();
        embedding = levels.ToArray();
        foreach (var sequence in IsolatingRunSequences())
            ResolveImplicit(sequence);
    }

    public enum BracketKind : byte
    {
        None,
        Open,
        Close,
    }

    public byte ParagraphLevel { get; }

    /// <summary>The resolved level of each character, or <see cref="Removed"/>.</summary>
    public ReadOnlySpan<byte> Levels => levels;

    /// <summary>
    /// The levels of a line after the rule that puts separators, and blanks before them or at the line's end, at the paragraph's level.
    /// Removed characters take the level of the character before them, so that they stay beside it.
    /// </summary>
    public void LineLevels(int start, int end, Span<byte> line)
    {
        for (var index = start; index < end; index++)
            line[index - start] = levels[index];

        var trailing = true;
        for (var index = end - 1; index >= start; index--)
        {
            var type = initial[index];
            if (type is BidiClass.S or BidiClass.B)
            {
                line[index - start] = ParagraphLevel;
                trailing = true;
            }
            else if (trailing && (type is BidiClass.WS or BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI || IsRemovedByX9(type)))
            {
                line[index - start] = ParagraphLevel;
            }
            else
            {
                trailing = false;
            }
        }

        for (var index = start; index < end; index++)
        {
            if (line[index - start] == Removed)
                line[index - start] = index > start ? line[index - start - 1] : ParagraphLevel;
        }
    }

    /// <summary>
    /// The order in which a line's characters are shown from the left: each level's runs reversed, highest first.
    /// The levels are a line's, from <see cref="LineLevels"/>, so that none is removed.
    /// </summary>
    public static void VisualOrder(ReadOnlySpan<byte> lineLevels, Span<int> order)
    {
        byte highest = 0, lowestOdd = byte.MaxValue;
        for (var index = 0; index < lineLevels.Length; index++)
        {
            order[index] = index;
            highest = Math.Max(highest, lineLevels[index]);
            if ((lineLevels[index] & 1) == 1)
                lowestOdd = Math.Min(lowestOdd, lineLevels[index]);
        }

        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var index = 0; index < lineLevels.Length;)
            {
                if (lineLevels[order[index]] < level)
                {
                    index++;
                    continue;
                }

                var end = index;
                while (end < lineLevels.Length && lineLevels[order[end]] >= level)
                    end++;
                order[index..end].Reverse();
                index = end;
            }
        }
    }

    private static bool IsRemovedByX9(BidiClass type) =>
        type is BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO or BidiClass.PDF or BidiClass.BN;

    private static bool IsIsolateInitiator(BidiClass type) => type is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI;

    private static bool IsStrongOrNumber(BidiClass type) => type is BidiClass.L or BidiClass.R or BidiClass.EN or BidiClass.AN;

    private static bool IsNeutralOrIsolate(BidiClass type) =>
        type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON or BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI;

    private static BidiClass DirectionOf(int level) => (level & 1) == 0 ? BidiClass.L : BidiClass.R;

    // Numbers count as right-to-left among the neutral and bracket rules.
    private static BidiClass StrongOf(BidiClass type) => type is BidiClass.EN or BidiClass.AN ? BidiClass.R : type;

    private (int[] Matches, bool[] Ends) MatchIsolates()
    {
        var matches = new int[count];
        var ends = new bool[count];
        var open = new Stack<int>();
        for (var index = 0; index < count; index++)
        {
            matches[index] = -1;
            if (IsIsolateInitiator(initial[index]))
            {
                open.Push(index);
            }
            else if (initial[index] == BidiClass.PDI && open.Count > 0)
            {
                matches[open.Pop()] = index;
                ends[index] = true;
            }
            else if (initial[index] == BidiClass.B)
            {
                open.Clear();
            }
        }

        return (matches, ends);
    }

    /// <summary>The level of the first strong character, skipping isolates, or null when there is none.</summary>
    private byte? FirstStrongLevel(int start, int end)
    {
        for (var index = start; index < end; index++)
        {
            switch (initial[index])
            {
                case BidiClass.L:
                    return 0;
                case BidiClass.R or BidiClass.AL:
                    return 1;
                case BidiClass.LRI or BidiClass.RLI or BidiClass.FSI:
                    if (matchingPdi[index] < 0)
                        return null;
                    index = matchingPdi[index];
                    break;
                case BidiClass.B:
                    return null;
            }
        }

        return null;
    }

    private void ResolveExplicit()
    {
        var stack = new Stack<(byte Level, BidiClass Override, bool Isolate)>();
        stack.Push((ParagraphLevel, BidiClass.ON, false));
        int overflowIsolates = 0, overflowEmbeddings = 0, validIsolates = 0;

        for (var index = 0; index < count; index++)
        {
            var type = initial[index];
            var top = stack.Peek();
            switch (type)
            {
                case BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO:
                    {
                        var level = Next(top.Level, odd: type is BidiClass.RLE or BidiClass.RLO);
                        if (level <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                            stack.Push((level, type switch { BidiClass.RLO => BidiClass.R, BidiClass.LRO => BidiClass.L, _ => BidiClass.ON }, false));
                        else if (overflowIsolates == 0)
                            overflowEmbeddings++;
                        levels[index] = Removed;
                        break;
                    }

                case BidiClass.RLI or BidiClass.LRI or BidiClass.FSI:
                    {
                        Assign(index, top);
                        var rightToLeft = type == BidiClass.RLI
                            || (type == BidiClass.FSI && FirstStrongLevel(index + 1, matchingPdi[index] < 0 ? count : matchingPdi[index]) == 1);
                        var level = Next(top.Level, rightToLeft);
                        if (level <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                        {
                            validIsolates++;
                            stack.Push((level, BidiClass.ON, true));
                        }
                        else
                        {
                            overflowIsolates++;
                        }

                        break;
                    }

                case BidiClass.PDI:
                    if (overflowIsolates > 0)
                    {
                        overflowIsolates--;
                    }
                    else if (validIsolates > 0)
                    {
                        overflowEmbeddings = 0;
                        while (!stack.Peek().Isolate)
                            stack.Pop();
                        stack.Pop();
                        validIsolates--;
                    }

                    Assign(index, stack.Peek());
                    break;

                case BidiClass.PDF:
                    if (overflowIsolates == 0)
                    {
                        if (overflowEmbeddings > 0)
                            overflowEmbeddings--;
                        else if (!top.Isolate && stack.Count >= 2)
                            stack.Pop();
                    }

                    levels[index] = Removed;
                    break;

                case BidiClass.B:
                    levels[index] = ParagraphLevel;
                    break;

                case BidiClass.BN:
                    levels[index] = Removed;
                    break;

                default:
                    Assign(index, top);
                    break;
            }
        }

        void Assign(int index, (byte Level, BidiClass Override, bool Isolate) status)
        {
            levels[index] = status.Level;
            if (status.Override != BidiClass.ON)
                types[index] = status.Override;
        }

        static byte Next(byte level, bool odd) => (byte)(odd ? (level + 1) | 1 : (level + 2) & ~1);
    }

    /// <summary>The level runs, joined across isolates to their matching ends, without the removed characters.</summary>
    private List<int[]> IsolatingRunSequences()
    {
        var runs = new List<List<int>>();
        var runOf = new int[count];
        List<int>? current = null;
        for (var index = 0; index < count; index++)
        {
            if (levels[index] == Removed)
            {
                runOf[index] = -1;
                continue;
            }

            if (current is null || levels[current[^1]] != levels[index])
                runs.Add(current = []);
            current.Add(index);
            runOf[index] = runs.Count - 1;
        }

        var sequences = new List<int[]>();
        foreach (var run in runs)
        {
            // A run that begins with the end of an isolate continues the sequence that the isolate's start ended.
            if (endsAnIsolate[run[0]])
                continue;

            var sequence = new List<int>();
            for (var next = run; ;)
            {
                sequence.AddRange(next);
                var last = next[^1];
                if (!IsIsolateInitiator(initial[last]) || matchingPdi[last] < 0 || runOf[matchingPdi[last]] < 0)
                    break;
                next = runs[runOf[matchingPdi[last]]];
            }

            sequences.Add([.. sequence]);
        }

        return sequences;
    }

    private void ResolveImplicit(int[] sequence)
    {
        var level = embedding[sequence[0]];
        var first = sequence[0];
        var last = sequence[^1];
        var before = PreviousLevel(first);
        var after = IsIsolateInitiator(initial[last]) ? ParagraphLevel : NextLevel(last);
        var sos = DirectionOf(Math.Max(level, before));
        var eos = DirectionOf(Math.Max(level, after));

        ResolveWeak(sequence, sos);
        ResolveBrackets(sequence, sos, DirectionOf(level));
        ResolveNeutral(sequence, sos, eos, DirectionOf(level));

        foreach (var index in sequence)
        {
            var type = types[index];
            if ((levels[index] & 1) == 0)
                levels[index] += type == BidiClass.R ? (byte)1 : type is BidiClass.AN or BidiClass.EN ? (byte)2 : (byte)0;
            else if (type is BidiClass.L or BidiClass.EN or BidiClass.AN)
                levels[index]++;
        }
    }

    private byte PreviousLevel(int index)
    {
        for (var before = index - 1; before >= 0; before--)
        {
            if (embedding[before] != Removed)
                return embedding[before];
        }

        return ParagraphLevel;
    }

    private byte NextLevel(int index)
    {
        for (var after = index + 1; after < count; after++)
        {
            if (embedding[after] != Removed)
                return embedding[after];
        }

        return ParagraphLevel;
    }

    private void ResolveWeak(int[] sequence, BidiClass sos)
    {
        // W1: a mark takes the type before it, or is neutral after an isolate's start or end.
        var previous = sos;
        foreach (var index in sequence)
        {
            if (types[index] == BidiClass.NSM)
                types[index] = IsIsolateInitiator(previous) || previous == BidiClass.PDI ? BidiClass.ON : previous;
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

    private void ResolveBrackets(int[] sequence, BidiClass sos, BidiClass embedding)
    {
        foreach (var (open, close) in BracketPairs(sequence))
        {
            var opposite = embedding == BidiClass.L ? BidiClass.R : BidiClass.L;
            var (hasEmbedding, hasOpposite) = (false, false);
            for (var position = open + 1; position < close; position++)
            {
                var strong = StrongOf(types[sequence[position]]);
                hasEmbedding |= strong == embedding;
                hasOpposite |= strong == opposite;
            }

            BidiClass resolved;
            if (hasEmbedding)
                resolved = embedding;
            else if (hasOpposite)
                resolved = StrongBefore(sequence, open, sos) == opposite ? opposite : embedding;
            else
                continue;

            SetBracket(sequence, open, resolved);
            SetBracket(sequence, close, resolved);
        }
    }

    private BidiClass StrongBefore(int[] sequence, int position, BidiClass sos)
    {
        for (var before = position - 1; before >= 0; before--)
        {
            var strong = StrongOf(types[sequence[before]]);
            if (strong is BidiClass.L or BidiClass.R)
                return strong;
        }

        return sos;
    }

    // Marks that followed the bracket take its new direction too.
    private void SetBracket(int[] sequence, int position, BidiClass resolved)
    {
        types[sequence[position]] = resolved;
        for (var after = position + 1; after < sequence.Length && initial[sequence[after]] == BidiClass.NSM; after++)
            types[sequence[after]] = resolved;
    }

    /// <summary>The sequence's bracket pairs, as positions in it, in the order of their openings.</summary>
    private List<(int Open, int Close)> BracketPairs(int[] sequence)
    {
        var pairs = new List<(int Open, int Close)>();
        var open = new List<(int Key, int Position)>();
        for (var position = 0; position < sequence.Length; position++)
        {
            var index = sequence[position];
            if (types[index] != BidiClass.ON || brackets[index] == BracketKind.None)
                continue;

            if (brackets[index] == BracketKind.Open)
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

    private void ResolveNeutral(int[] sequence, BidiClass sos, BidiClass eos, BidiClass embedding)
    {
        for (var position = 0; position < sequence.Length; position++)
        {
            if (!IsNeutralOrIsolate(types[sequence[position]]))
                continue;

            var end = position;
            while (end < sequence.Length && IsNeutralOrIsolate(types[sequence[end]]))
                end++;

            var left = position == 0 ? sos : StrongOf(types[sequence[position - 1]]);
            var right = end == sequence.Length ? eos : StrongOf(types[sequence[end]]);
            var resolved = left == right && left is BidiClass.L or BidiClass.R ? left : embedding;
            for (var inside = position; inside < end; inside++)
                types[sequence[inside]] = resolved;
            position = end - 1;
        }
    }
}
