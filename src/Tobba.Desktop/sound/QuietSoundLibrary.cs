using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tobba.Desktop;

/// <summary>
/// Linux's sound library prints each step of a failed search for a sound card to the terminal, where a player can do
/// nothing with it. Its complaints are dropped: whether the device opened, and why not, is in the log all the same.
/// </summary>
static unsafe class QuietSoundLibrary
{
    const string Library = "libasound.so.2";
    const string SetHandler = "snd_lib_error_set_handler";

    /// <summary>Before the sound device is looked for. The library stays loaded, so the handler stays set.</summary>
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, SetHandler, out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)set)(
                &Ignore
            );
    }

    /// <summary>The library's handler also takes the format's arguments, which it need not read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
}
