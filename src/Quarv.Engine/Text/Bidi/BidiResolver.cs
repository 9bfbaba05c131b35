/*
 * Turns the character classes of one paragraph into embedding levels, then gives the levels and
 * the visual order of lines cut from it. The constructor does all the resolving: it pairs
 * isolates, fixes the paragraph level, runs the explicit rules, copies their levels and then
 * resolves each isolating run sequence. That order matters, because each step reads arrays that an
 * earlier one filled. IsolatingRunSequence rewrites the shared types array in place, and
 * ResolveImplicit turns those types into final levels. For display, a line's levels from
 * LineLevels go into the static VisualOrder.
 */
namespace Quarv.Engine.UI;

/// <summary>
/// Resolves the embedding levels of one paragraph by the Unicode Bidirectional Algorithm: explicit levels and isolates, then the
/// weak, bracket, neutral and implicit rules over each isolating run sequence.
/// </summary>
internal sealed class BidiResolver
{
    /// <summary>The level of a character that the explicit rules remove: embedding controls and boundary neutrals.</summary>
    public const byte Removed = byte.MaxValue;

    /// <summary>
    /// The deepest level that the explicit rules push. The implicit rules raise a level to 126 at
    /// the most, so no real level collides with Removed, which is 255.
    /// </summary>
    private const int MaxDepth = 125;

    /// <summary>
    /// The classes as given, not changed after construction. Isolates, separators and blanks are
    /// looked up here, because overrides and the later rules overwrite types.
    /// </summary>
    private readonly BidiClass[] initial;
    /// <summary>
    /// The working classes: ResolveExplicit writes overrides into them, and each
    /// IsolatingRunSequence then reduces its own characters to L, R, EN or AN.
    /// </summary>
    private readonly BidiClass[] types;
    private readonly byte[] levels;
    /// <summary>
    /// For an isolate initiator, the index of its matching PDI; -1 for an unmatched initiator and
    /// for every other character.
    /// </summary>
    private readonly int[] matchingPdi;
    /// <summary>
    /// True for a PDI that matches an initiator, so that its run can be joined to the initiator's
    /// sequence.
    /// </summary>
    private readonly bool[] endsAnIsolate;
    /// <summary>
    /// The levels as the explicit rules left them. ResolveImplicit raises levels one sequence at a
    /// time, so neighbours' levels must be read from this copy or the result would depend on the
    /// order of the sequences.
    /// </summary>
    private readonly byte[] embedding;
    private readonly BracketKind[] brackets;
    private readonly int[] bracketKeys;
    private readonly int count;

    /// <param name="classes">The class of each character of the paragraph, which may end in a paragraph separator.</param>
    /// <param name="bracketKinds">Whether each character opens or closes a bracket pair; none for a text without characters.</param>
    /// <param name="keys">For a bracket, what its pair has in common: the closing bracket, canonically.</param>
    /// <param name="direction">The paragraph's direction, or automatic from its first strong character.</param>
    public BidiResolver(ReadOnlySpan<BidiClass> classes, ReadOnlySpan<BracketKind> bracketKinds, ReadOnlySpan<int> keys, BidiDirection direction)
    {
        count = classes.Length;
        initial = classes.ToArray();
        types = classes.ToArray();
        levels = new byte[count];
        // Where the lengths differ, the new array holds None throughout, so no bracket pairs are
        // sought.
        brackets = bracketKinds.Length == count ? bracketKinds.ToArray() : new BracketKind[count];
        bracketKeys = keys.Length == count ? keys.ToArray() : new int[count];
        (matchingPdi, endsAnIsolate) = MatchIsolates();
        // Needs matchingPdi, since the automatic direction skips isolates, and must come before
        // ResolveExplicit, which starts its stack from this level. A paragraph without a strong
        // character gets 0.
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
        /// <summary>
        /// Must stay the zero value, because a newly created array of kinds stands for a text
        /// without brackets.
        /// </summary>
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
        // The start and end are paragraph indexes, while the line span counts from 0 and needs
        // room for end - start levels.
        for (var index = start; index < end; index++)
            line[index - start] = levels[index];

        // Walking backwards, this says whether only blanks, isolate marks or removed characters
        // lie between here and the next separator or the line's end. In a paragraph of level 0, R
        // WS S R WS at levels 1 1 1 1 1 becomes 1 0 0 1 0.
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

        // Goes forward so that a level passes along a whole stretch of removed characters: 2 255
        // 255 becomes 2 2 2. A removed character that begins the line has none before it and takes
        // the paragraph's level.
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
        // With no odd level, lowestOdd stays 255, the reversing loop does not run and the order
        // stays logical.
        byte highest = 0, lowestOdd = byte.MaxValue;
        for (var index = 0; index < lineLevels.Length; index++)
        {
            order[index] = index;
            highest = Math.Max(highest, lineLevels[index]);
            if ((lineLevels[index] & 1) == 1)
                lowestOdd = Math.Min(lowestOdd, lineLevels[index]);
        }

        // Levels 0 1 1 2 2 1 first give 0 1 2 4 3 5 at level 2, then 0 5 3 4 2 1 at level 1. The
        // byte counter cannot wrap, as lowestOdd is at least 1.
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

    /// <summary>
    /// These are the classes that ResolveExplicit marks as Removed. The two must agree, or a
    /// control among trailing blanks would end the stretch that LineLevels resets.
    /// </summary>
    private static bool IsRemovedByX9(BidiClass type) =>
        type is BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO or BidiClass.PDF or BidiClass.BN;

    internal static bool IsIsolateInitiator(BidiClass type) => type is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI;

    private static bool IsStrongOrNumber(BidiClass type) => type is BidiClass.L or BidiClass.R or BidiClass.EN or BidiClass.AN;

    /// <summary>
    /// ResolveNeutral asks this after ResolveWeak has already turned marks, separators and
    /// terminators into other types, so those classes are not listed.
    /// </summary>
    internal static bool IsNeutralOrIsolate(BidiClass type) =>
        type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON or BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI;

    /// <summary>
    /// Even levels run left to right and odd ones right to left.
    /// </summary>
    private static BidiClass DirectionOf(int level) => (level & 1) == 0 ? BidiClass.L : BidiClass.R;

    // Numbers count as right-to-left among the neutral and bracket rules.
    internal static BidiClass StrongOf(BidiClass type) => type is BidiClass.EN or BidiClass.AN ? BidiClass.R : type;

    /// <summary>
    /// Pairs each PDI with the innermost open initiator, whatever the depth. In LRI L PDI PDI,
    /// index 0 matches 2, and the last PDI stays unmatched.
    /// </summary>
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
                // Isolates do not reach past a paragraph separator, so those still open keep -1.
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
                    // An unmatched isolate holds all that follows it, so no later character can
                    // decide the direction.
                    if (matchingPdi[index] < 0)
                        return null;
                    // Lands on the PDI, and the loop's own increment then steps past it.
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
        // The bottom entry is the paragraph itself. It is not popped: PDF needs two entries, and
        // PDI pops only down to an isolate that validIsolates has counted.
        stack.Push((ParagraphLevel, BidiClass.ON, false));
        // The overflow counters stand for openers that were not pushed, so that their closers are
        // matched with them and do not pop an entry that belongs to an outer opener.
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
                        // The initiator takes the level and override outside the isolate, so this
                        // must come before the push.
                        Assign(index, top);
                        // FSI looks for the first strong character up to its matching PDI, or to
                        // the paragraph's end without one, and is left-to-right when it finds
                        // none.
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
                        // The end of an isolate also closes the embeddings left open inside it,
                        // both the overflowed ones and those on the stack above its entry.
                        overflowEmbeddings = 0;
                        while (!stack.Peek().Isolate)
                            stack.Pop();
                        stack.Pop();
                        validIsolates--;
                    }

                    // Peeks again because the pops may have uncovered another entry. A matched PDI
                    // thus gets the same level as its initiator, which lets their runs be joined.
                    Assign(index, stack.Peek());
                    break;

                case BidiClass.PDF:
                    // Inside an overflowed isolate a PDF does nothing. Otherwise it first cancels
                    // an overflowed embedding, and it does not pop an isolate's entry.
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
            // ON means no override. An override also replaces the types of isolate marks, which is
            // why runs are joined by looking at initial.
            if (status.Override != BidiClass.ON)
                types[index] = status.Override;
        }

        // The next higher odd or even level: from 0 they are 1 and 2, from 1 they are 3 and 2.
        // From 125 they are 127 and 126, which fit a byte and fail the depth test.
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
            // The current run stays open across removed characters, so they do not split text of
            // one level.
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
            // Follows the chain from an initiator at a run's end to the run that its PDI begins. L
            // LRI L PDI L at paragraph level 0 has the runs 0-1, 2 and 3-4, which give the
            // sequences 0 1 3 4 and 2.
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
        // A sequence that ends in an initiator has no matching PDI to continue it, so the
        // paragraph's level counts as what follows.
        var after = IsIsolateInitiator(initial[last]) ? ParagraphLevel : NextLevel(last);
        // The higher of the two levels decides the direction at an edge: a sequence of level 0
        // beside level 1 meets R there.
        var sos = DirectionOf(Math.Max(level, before));
        var eos = DirectionOf(Math.Max(level, after));

        new IsolatingRunSequence(sequence, initial, types, brackets, bracketKeys).Resolve(sos, eos, DirectionOf(level));

        foreach (var index in sequence)
        {
            // From level 0, R goes to 1 and numbers to 2; from level 1, L and numbers go to 2 and
            // R stays. Each index belongs to one sequence, so it is raised once at most.
            var type = types[index];
            if ((levels[index] & 1) == 0)
                levels[index] += type == BidiClass.R ? (byte)1 : type is BidiClass.AN or BidiClass.EN ? (byte)2 : (byte)0;
            else if (type is BidiClass.L or BidiClass.EN or BidiClass.AN)
                levels[index]++;
        }
    }

    /// <summary>
    /// Looks at the neighbour in the paragraph, not in the sequence, and passes over removed
    /// characters; at the paragraph's edge its own level stands in.
    /// </summary>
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
}
