namespace Qel.AssetBundles;

/// <summary>The checksum that a zip file keeps for each entry, and that the zip reader does not check.</summary>
static class Crc32
{
    const uint Polynomial = 0xEDB88320;

    static readonly uint[] Remainders = [.. Enumerable.Range(0, 256).Select(value => RemainderOf((uint)value))];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var next in bytes)
            sum = Remainders[(byte)(sum ^ next)] ^ (sum >> 8);
        return ~sum;
    }

    static uint RemainderOf(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = (value >> 1) ^ (value % 2 * Polynomial);
        return value;
    }
}
