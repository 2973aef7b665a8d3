using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobba.Desktop;

/// <summary>
/// Pixels and, without a graphics card, textures come from the C library. On Linux it holds on to large blocks that
/// were freed, so that memory would only ever grow; elsewhere these calls do nothing.
/// </summary>
static unsafe class Allocator
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int MostArenasOption = -8;

    /// <summary>
    /// Blocks from this size up, most textures and the pixels of most rasters among them, get pages of their own, which
    /// go back when freed rather than leave holes in the heap. Mesa's blocks of 64 KB, taken and freed in every frame,
    /// stay below it.
    /// </summary>
    const int SmallestMappedBlock = 128 << 10;

    /// <summary>Mesa takes and frees some megabytes of small blocks in every frame, which must not go back each time.</summary>
    const int MostSpareBytes = 12 << 20;

    /// <summary>Otherwise every thread that rasterises keeps a heap of its own.</summary>
    const int MostArenas = 2;

    /// <summary>
    /// Rasters from this size up get pages of their own too, though it is below <see cref="SmallestMappedBlock"/>.
    /// They are made and freed by the hundred on the rasterising threads, among the small blocks of the pictures that
    /// stay parsed, and the holes that they left in the heap raised the heaviest scenes' peak round after round.
    /// </summary>
    const long SmallestPagedRaster = 16 << 10;

    const int ReadAndWrite = 0x1 | 0x2;
    const int PrivateAndAnonymous = 0x02 | 0x20;
    const nint MapFailed = -1;

    static readonly nint mapPages = OperatingSystem.IsLinux() && TryFind("mmap", out var map) ? map : 0;
    static readonly nint unmapPages = OperatingSystem.IsLinux() && TryFind("munmap", out var unmap) ? unmap : 0;

    /// <summary>Best called before other threads start. From then on a large block goes back the moment it is freed.</summary>
    public static void BeThrifty()
    {
        if (!TryFind("mallopt", out var function))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)function;
        setOption(MapThresholdOption, SmallestMappedBlock);
        setOption(TrimThresholdOption, MostSpareBytes);
        setOption(MostArenasOption, MostArenas);
    }

    /// <summary>Takes a frame or two, so it is for the dark between scenes, or for a fade that hides the pause.</summary>
    public static void ReturnFreeMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (TryFind("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>A raster's pixels, on pages of their own where it is large enough and the system has them.</summary>
    public static SKBitmap NewBitmap(SKImageInfo info) => OnPagesOfItsOwn(info) ?? new SKBitmap(info);

    static SKBitmap? OnPagesOfItsOwn(SKImageInfo info)
    {
        long bytes = info.BytesSize64;
        if (bytes < SmallestPagedRaster || mapPages == 0 || unmapPages == 0)
            return null;
        var address = ((delegate* unmanaged<nint, nuint, int, int, int, nint, nint>)mapPages)(
            0,
            (nuint)bytes,
            ReadAndWrite,
            PrivateAndAnonymous,
            -1,
            0
        );
        if (address == MapFailed)
            return null;
        var bitmap = new SKBitmap();
        // Where the pixels are refused, Skia hands them to the release call at once.
        if (bitmap.InstallPixels(info, address, info.RowBytes, (pixels, _) => Unmap(pixels, bytes), null))
            return bitmap;
        bitmap.Dispose();
        return null;
    }

    static void Unmap(nint address, long bytes) =>
        ((delegate* unmanaged<nint, nuint, int>)unmapPages)(address, (nuint)bytes);

    /// <summary>The bytes that the C library has handed out, those that it holds, and those of them in blocks of their own.</summary>
    public static (long InUse, long Held, long Mapped) Usage()
    {
        if (!TryFind("mallinfo2", out var function))
            return default;
        var info = ((delegate* unmanaged<MallocInfo>)function)();
        return ((long)(info.InUse + info.MappedBytes), (long)(info.Arena + info.MappedBytes), (long)info.MappedBytes);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct MallocInfo
    {
        public nuint Arena,
            OrdinaryBlocks,
            SmallBlocks,
            MappedBlocks,
            MappedBytes,
            MostHeld,
            FreedSmall,
            InUse,
            Free,
            Top;
    }

    static bool TryFind(string name, out nint function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out function);
}
