using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimhold.Desktop;

/// <summary>
/// Keeps the sound library's own error lines off the console while the device opens. Without a sound card it prints
/// a screenful of them before the open fails, and that failure is told once, in the game's own log, all the same.
/// </summary>
internal sealed unsafe class QuietAlsa : IDisposable
{
    private readonly nint _library;
    private readonly delegate* unmanaged[Cdecl]<nint, int> _setHandler;

    /// <summary>Does nothing unless SDL plays through ALSA.</summary>
    public QuietAlsa()
    {
        if (
            SDL_GetCurrentAudioDriver() != "alsa"
            || !NativeLibrary.TryLoad("libasound.so.2", out _library)
            || !NativeLibrary.TryGetExport(_library, "snd_lib_error_set_handler", out var setHandler)
        )
            return;

        _setHandler = (delegate* unmanaged[Cdecl]<nint, int>)setHandler;
        _setHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore);
    }

    public void Dispose()
    {
        // No handler is the library's default: later errors print as before.
        if (_setHandler is not null)
            _setHandler(0);
        if (_library != 0)
            NativeLibrary.Free(_library);
    }

    /// <summary>The handler is variadic; its further arguments are never read, so this signature takes them safely.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
