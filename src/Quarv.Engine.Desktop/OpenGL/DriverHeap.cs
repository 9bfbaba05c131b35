using System.Runtime.InteropServices;

namespace Quarv.Engine.Desktop;

/// <summary>Keeps the C heap from shrinking under a software driver that frees and takes back megabytes every frame.</summary>
/// <remarks>
/// Such a driver sorts each heavy pass into screen tiles in memory from the C heap and frees it when the pass is done. Two
/// eyes' worth of triangles made the C library hand that memory back to the system and fault it in again, zeroed, every frame:
/// dozens of system calls and thousands of page faults on the drawing thread. Set before the first context, so that every
/// program that opens a window gains, however it was started.
/// </remarks>
internal static partial class DriverHeap
{
    // Well above what a frame's passes hold at once, and a generous step to grow by.
    private const int TrimThreshold = 512 << 20;
    private const int TopPad = 64 << 20;

    private const int TrimThresholdOption = -1;
    private const int TopPadOption = -2;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThresholdOption, TrimThreshold);
            SetOption(TopPadOption, TopPad);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own counsel; drawing works the same, only slower.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
