using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>What a windowed process does to keep what it no longer uses from staying resident.</summary>
internal static partial class ResidentMemory
{
    /// <summary>The C library's name for the size from which a block gets a mapping of its own.</summary>
    private const int MappedFrom = -3;

    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Gives every block of a megabyte or more a mapping of its own, which goes back to the system as soon as it is freed.
    /// Left alone, the C library raises that size to that of each mapped block freed, up to 32 MB, after which pictures
    /// and shadow maps are cut from the heap and their room stays resident when they go.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MappedFrom, Megabyte);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    /// <summary>
    /// Collects every generation and hands the room back. Frames allocate so little that a load's or an upload's scrap
    /// would otherwise stay resident for long.
    /// </summary>
    public static void Collect() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
