using Microsoft.Win32.SafeHandles;

namespace Tobba.Playtest;

/// <summary>
/// Follows the process's resident memory frame by frame and, at its highest, notes what held it: the pictures'
/// textures and the looks that hold the most of them, the collector's heap and the C library's blocks.
/// </summary>
sealed class MemoryPeak(Func<long> textureBytes, Func<long> waitingBytes, Func<IEnumerable<string>>? holdings = null)
{
    readonly SafeFileHandle? statm = File.Exists("/proc/self/statm") ? File.OpenHandle("/proc/self/statm") : null;
    readonly byte[] text = new byte[128];
    long peak;
    string? heldBy;

    public void Sample()
    {
        long resident = Resident();
        if (resident <= peak)
            return;
        peak = resident;
        var gc = GC.GetGCMemoryInfo();
        var c = Allocator.Usage();
        heldBy =
            FormattableString.Invariant(
                $"  at the peak of {resident >> 20} MB: textures {textureBytes() >> 20} MB and {waitingBytes() >> 20} MB of rasters waiting for them, collector's heap {gc.HeapSizeBytes >> 20} MB of {gc.TotalCommittedBytes >> 20} committed, {gc.FragmentedBytes >> 20} of it free, {gc.GenerationInfo[2].SizeAfterBytes >> 20} in the oldest generation, C library {c.InUse >> 20} MB in use in {c.Held >> 20} MB, {c.Mapped >> 20} MB of it in large blocks"
            ) + string.Concat((holdings?.Invoke() ?? []).Select(line => "\n      " + line));
    }

    /// <summary>A line on the highest sample, and more on the atlas, or null before the first.</summary>
    public string? HeldBy => heldBy;

    /// <summary>Read without allocating, since it runs in every frame.</summary>
    long Resident()
    {
        if (statm is null)
            return Environment.WorkingSet;
        int length = RandomAccess.Read(statm, text, 0);
        int i = 0;
        while (i < length && text[i] != ' ')
            i++;
        long pages = 0;
        for (i++; i < length && text[i] is >= (byte)'0' and <= (byte)'9'; i++)
            pages = pages * 10 + (text[i] - '0');
        return pages * Environment.SystemPageSize;
    }
}
