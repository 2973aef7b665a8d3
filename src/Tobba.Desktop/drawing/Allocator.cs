using System.Runtime.InteropServices;

namespace Tobba.Desktop;

/// <summary>
/// Pixels and, without a graphics card, textures come from the C library. On Linux it holds on to large blocks that
/// were freed, so that memory would only ever grow; elsewhere these calls do nothing.
/// </summary>
static unsafe class Allocator
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int SmallestMappedBlock = 1 << 20;

    /// <summary>Mesa takes and frees some megabytes of small blocks in every frame, which must not go back each time.</summary>
    const int MostSpareBytes = 12 << 20;

    /// <summary>From now on a large block goes back to the system the moment it is freed.</summary>
    public static void MapLargeBlocks()
    {
        if (!TryFind("mallopt", out var function))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)function;
        setOption(MapThresholdOption, SmallestMappedBlock);
        setOption(TrimThresholdOption, MostSpareBytes);
    }

    /// <summary>Takes a frame or two, so it is for the dark between scenes.</summary>
    public static void ReturnFreeMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (TryFind("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static bool TryFind(string name, out nint function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out function);
}
