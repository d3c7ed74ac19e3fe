using System.Runtime.InteropServices;

namespace Roundlings.Desktop;

/// <summary>
/// How the C library hands out large blocks. A software driver keeps textures in ordinary memory, megabytes each,
/// and the land's come and go as the view zooms. By default the C library on Linux starts to take such blocks from
/// its heap once the first one is freed, and a freed texture there stays with the process as a hole that later ones
/// seldom fit; mapped apart, each is given back whole.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int TrimThreshold = -1;

    // Below the textures and above the buffers that a frame fills and frees, which would otherwise be mapped anew in
    // every frame.
    private const int LargestFromHeap = 1 << 20;

    // A frame's buffers at the top of the heap stay with it, as they would have under the library's own rule.
    private const int KeptAtTop = 2 * LargestFromHeap;

    private static bool s_isSet;

    // The options were taken, so the library is the one that they and its trimming are written for.
    private static bool s_isKnown;

    public static void KeepTexturesApart()
    {
        if (s_isSet || !OperatingSystem.IsLinux())
            return;

        s_isSet = true;
        try
        {
            // Where the library is another one, the options may mean nothing, which costs only memory.
            SetOption(MmapThreshold, LargestFromHeap);
            SetOption(TrimThreshold, KeptAtTop);
            s_isKnown = true;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>
    /// Gives the system back the free pages of every heap of the C library, but for what the main one keeps at its top
    /// anyway. Each thread that allocates gets a heap of its own, and only the main one is trimmed as it goes: a thread
    /// that rasterises now and then should call this once it is done for a while. It holds up the heaps' other users
    /// for a few milliseconds.
    /// </summary>
    public static void GiveBackFree()
    {
        try
        {
            if (s_isKnown)
                Trim(KeptAtTop);
        }
        catch (EntryPointNotFoundException)
        {
            s_isKnown = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
