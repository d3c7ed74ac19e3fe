using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Roundlings.Desktop;

/// <summary>
/// Keeps the Linux sound library from writing to the terminal. Without a sound card it prints a screenful of
/// configuration errors at every start, while the game's own log already says in one line that there is no sound.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    /// <summary>Nothing where the library is not there; it is then not what plays the sound either.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;

        // The library stays loaded, so that the handler stays in place when the sound code loads it too.
        if (NativeLibrary.TryGetExport(library, SetHandler, out var export))
        {
            delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> ignore = &Ignore;
            ((delegate* unmanaged[Cdecl]<nint, int>)export)((nint)ignore);
        }
    }

    // The handler is variadic; the arguments after the format are simply never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
