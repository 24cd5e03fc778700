using System.Runtime.InteropServices;

namespace Hangtime.Desktop;

/// <summary>
/// The C heap, where a software GL driver keeps every texture and buffer, and Skia its pictures. Left alone, glibc
/// raises its bar for giving big blocks their own mapping each time one is freed, until texture storage lands in the
/// heap proper, where a freed block is kept for good and the next scene's land beside it.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Blocks from this size get their own mapping, which goes back to the system when they are freed.</summary>
    private const int OwnMappingFromBytes = 128 << 10;

    /// <summary>Free memory at the top of the heap beyond this goes back to the system.</summary>
    private const int KeptFreeBytes = 1 << 20;

    // glibc's names for them in mallopt.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    private static bool usable = OperatingSystem.IsLinux();

    /// <summary>Fixes the bars, before the driver has allocated anything.</summary>
    public static void Settle() => Call(() =>
    {
        _ = SetOption(MmapThreshold, OwnMappingFromBytes);
        _ = SetOption(TrimThreshold, KeptFreeBytes);
    });

    /// <summary>Hands back the free pages inside the heap, such as what the last scene's pictures used.</summary>
    public static void GiveBack() => Call(() => Trim(0));

    // Another C library has neither call, and has its own ways.
    private static void Call(Action call)
    {
        if (!usable)
            return;
        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            usable = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
