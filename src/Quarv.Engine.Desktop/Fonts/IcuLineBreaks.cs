using System.Runtime.InteropServices;

namespace Quarv.Engine.Desktop;

/// <summary>Finds where a line may break in text written without spaces between words, from the dictionaries of the system's ICU.</summary>
/// <remarks>
/// The program runs with invariant globalization, so .NET loads no ICU of its own: this class opens the system's library itself,
/// and finds nothing where none is installed. ICU names its C functions after its major version on Linux; Windows and macOS ship unsuffixed ones.
/// </remarks>
internal sealed unsafe class IcuLineBreaks : IDisposable
{
    private const int LineIterator = 2;
    private const int Done = -1;

    // Past this many stretches the memory starts afresh, which bounds it for a text of any length.
    private const int MostStretches = 4096;

    private readonly delegate* unmanaged<int, byte*, char*, int, int*, nint> open;
    private readonly delegate* unmanaged<nint, char*, int, int*, void> setText;
    private readonly delegate* unmanaged<nint, int> next;
    private readonly delegate* unmanaged<nint, void> close;
    private readonly Lock gate = new();
    private readonly Dictionary<string, int[]> known = [];
    private readonly Dictionary<string, int[]>.AlternateLookup<ReadOnlySpan<char>> lookup;
    private readonly List<int> found = [];
    private nint iterator;

    private IcuLineBreaks(nint library, string suffix)
    {
        open = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)NativeLibrary.GetExport(library, "ubrk_open" + suffix);
        setText = (delegate* unmanaged<nint, char*, int, int*, void>)NativeLibrary.GetExport(library, "ubrk_setText" + suffix);
        next = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "ubrk_next" + suffix);
        close = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "ubrk_close" + suffix);
        lookup = known.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    /// <summary>The breaker of the installed ICU, or null where there is none.</summary>
    public static IcuLineBreaks? Load()
    {
        foreach (var (name, suffix) in Candidates())
        {
            if (!NativeLibrary.TryLoad(name, out var library))
                continue;
            if (NativeLibrary.TryGetExport(library, "ubrk_open" + suffix, out _))
                return new IcuLineBreaks(library, suffix);
        }

        return null;
    }

    /// <summary>Adds the places strictly inside a stretch where a line may break, as indices into the text.</summary>
    /// <remarks>An edit changes one stretch of a paragraph, so the others are remembered rather than looked up again.</remarks>
    public void Find(ReadOnlySpan<char> text, int start, int end, List<int> breaks)
    {
        lock (gate)
        {
            var stretch = text[start..end];
            if (!lookup.TryGetValue(stretch, out var places))
            {
                if (known.Count >= MostStretches)
                    known.Clear();
                known[stretch.ToString()] = places = Look(stretch);
            }

            foreach (var place in places)
                breaks.Add(start + place);
        }
    }

    private int[] Look(ReadOnlySpan<char> stretch)
    {
        found.Clear();
        fixed (char* units = stretch)
        {
            var status = 0;
            if (iterator == 0)
            {
                byte root = 0;
                iterator = open(LineIterator, &root, units, stretch.Length, &status);
            }
            else
            {
                setText(iterator, units, stretch.Length, &status);
            }

            if (iterator == 0 || status > 0)
                return [];

            for (var at = next(iterator); at != Done && at < stretch.Length; at = next(iterator))
                found.Add(at);

            // The iterator must not keep a pointer into text that is about to move.
            var empty = ' ';
            setText(iterator, &empty, 0, &status);
        }

        return [.. found];
    }

    /// <summary>Lets go of ICU's iterator.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (iterator != 0)
                close(iterator);
            iterator = 0;
        }
    }

    private static IEnumerable<(string Name, string Suffix)> Candidates()
    {
        if (OperatingSystem.IsWindows())
            return [("icu.dll", ""), ("icuuc.dll", "")];
        if (OperatingSystem.IsMacOS())
            return [("libicucore.dylib", "")];

        // The versions that .NET would probe, newest first.
        return Enumerable.Range(50, 51).Reverse().Select(version => ($"libicuuc.so.{version}", $"_{version}"));
    }
}
