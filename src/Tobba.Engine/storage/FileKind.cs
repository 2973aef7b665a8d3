using System.Runtime.InteropServices;

namespace Tobba.Engine;

/// <summary>What stands at a path, following links, as the file system tells it without the file being opened.</summary>
public enum FileKind
{
    Missing,
    PlainFile,
    Folder,

    /// <summary>Reading or writing one is done or fails at once, as with a disk, but it tells no size.</summary>
    Device,

    /// <summary>A pipe or a socket: opening one waits for the other end, or fails.</summary>
    Pipe,
}

public static class FileKinds
{
    /// <summary>
    /// On Linux the system is asked for the kind of file, in a record that is laid out alike on every processor.
    /// Elsewhere a file is taken to be plain: Windows keeps its pipes out of the folders, and other systems still read a
    /// file that tells no size as nothing.
    /// </summary>
    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux() && TryAsk(path) is { } kind)
            return kind;
        return Directory.Exists(path) ? FileKind.Folder
            : File.Exists(path) ? FileKind.PlainFile
            : FileKind.Missing;
    }

    const int CurrentFolder = -100;
    const uint WantType = 0x1;
    const int NoSuchFile = 2;
    const int NoSuchFolder = 20;

    static FileKind? TryAsk(string path)
    {
        // The kind and rights of the file are the two bytes at 28 of the system's record of 256.
        var record = new byte[256];
        try
        {
            if (statx(CurrentFolder, path, 0, WantType, record) == 0)
                return (BitConverter.ToUInt16(record, 28) & 0xF000) switch
                {
                    0x8000 => FileKind.PlainFile,
                    0x4000 => FileKind.Folder,
                    0x2000 or 0x6000 => FileKind.Device,
                    _ => FileKind.Pipe,
                };
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        // A dangling link leads nowhere, as a missing file does; any other refusal is left to the opening to report.
        return Marshal.GetLastPInvokeError() is NoSuchFile or NoSuchFolder ? FileKind.Missing : null;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        [Out] byte[] record
    );
}
