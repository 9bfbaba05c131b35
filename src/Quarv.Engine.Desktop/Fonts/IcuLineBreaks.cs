using System.Runtime.InteropServices;

namespace Quarv.Engine.Desktop;

/// <summary>Finds where a line may break in text written without spaces between words, from the dictionaries of the ICU that .NET itself loads.</summary>
/// <remarks>ICU names its C functions after its major version on Linux; Windows and macOS ship unsuffixed ones.</remarks>
internal sealed unsafe class IcuLineBreaks : IDisposable
{
    private const int LineIterator = 2;
    private const int Done = -1;

    private readonly delegate* unmanaged<int, byte*, char*, int, int*, nint> open;
    private readonly delegate* unmanaged<nint, char*, int, int*, void> setText;
    private readonly delegate* unmanaged<nint, int> next;
    private readonly delegate* unmanaged<nint, void> close;
    private readonly Lock gate = new();
    private nint iterator;

    private IcuLineBreaks(nint library, string suffix)
    {
        open = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)NativeLibrary.GetExport(library, "ubrk_open" + suffix);
        setText = (delegate* unmanaged<nint, char*, int, int*, void>)NativeLibrary.GetExport(library, "ubrk_setText" + suffix);
        next = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "ubrk_next" + suffix);
        close = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "ubrk_close" + suffix);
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
    public void Find(ReadOnlySpan<char> text, int start, int end, List<int> breaks)
    {
        lock (gate)
        {
            fixed (char* units = text[start..end])
            {
                var status = 0;
                if (iterator == 0)
                {
                    byte root = 0;
                    iterator = open(LineIterator, &root, units, end - start, &status);
                }
                else
                {
                    setText(iterator, units, end - start, &status);
                }

                if (iterator == 0 || status > 0)
                    return;

                for (var at = next(iterator); at != Done && at < end - start; at = next(iterator))
                    breaks.Add(start + at);

                // The iterator must not keep a pointer into text that is about to move.
                char empty = ' ';
                setText(iterator, &empty, 0, &status);
            }
        }
    }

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

        // The versions that .NET probes, newest first.
        return Enumerable.Range(50, 51).Reverse().Select(version => ($"libicuuc.so.{version}", $"_{version}"));
    }
}
