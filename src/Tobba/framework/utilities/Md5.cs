using System.Buffers.Binary;
using System.Numerics;

namespace Qel;

/// <summary>
/// The MD5 digest, for the names of cached files and the signatures of the best-time server, which are not secrets.
/// The system's cryptography library, which the runtime would load for it, keeps some megabytes resident for as long
/// as the game runs.
/// </summary>
public static class Md5
{
    public const int Length = 16;

    /// <summary>How far each of the four rounds turns its four steps.</summary>
    static readonly int[][] Shifts =
    [
        [7, 12, 17, 22],
        [5, 9, 14, 20],
        [4, 11, 16, 23],
        [6, 10, 15, 21],
    ];

    /// <summary>The integer parts of 2³² × |sin(i + 1)|.</summary>
    static readonly uint[] Sines =
    [
        .. Enumerable.Range(1, 64).Select(i => (uint)(long)Math.Floor(Math.Abs(Math.Sin(i)) * 4294967296.0)),
    ];

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        uint a = 0x67452301,
            b = 0xefcdab89,
            c = 0x98badcfe,
            d = 0x10325476;

        // The message, a 1 bit, zeros up to 56 bytes into a block, and the length in bits.
        int blocks = (data.Length + 8) / 64 + 1;
        Span<byte> tail = stackalloc byte[128];
        int whole = data.Length / 64;
        int rest = data.Length - whole * 64;
        tail.Clear();
        data[(whole * 64)..].CopyTo(tail);
        tail[rest] = 0x80;
        BinaryPrimitives.WriteUInt64LittleEndian(tail[((blocks - whole) * 64 - 8)..], (ulong)data.Length * 8);

        Span<uint> words = stackalloc uint[16];
        for (int block = 0; block < blocks; block++)
        {
            var bytes = block < whole ? data.Slice(block * 64, 64) : tail.Slice((block - whole) * 64, 64);
            for (int i = 0; i < 16; i++)
                words[i] = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(i * 4)..]);

            uint aa = a,
                bb = b,
                cc = c,
                dd = d;
            for (int i = 0; i < 64; i++)
            {
                (uint mixed, int word) = (i / 16) switch
                {
                    0 => ((bb & cc) | (~bb & dd), i),
                    1 => ((dd & bb) | (~dd & cc), (5 * i + 1) % 16),
                    2 => (bb ^ cc ^ dd, (3 * i + 5) % 16),
                    _ => (cc ^ (bb | ~dd), 7 * i % 16),
                };
                uint next = bb + BitOperations.RotateLeft(aa + mixed + Sines[i] + words[word], Shifts[i / 16][i % 4]);
                (aa, bb, cc, dd) = (dd, next, bb, cc);
            }
            (a, b, c, d) = (a + aa, b + bb, c + cc, d + dd);
        }

        var digest = new byte[Length];
        BinaryPrimitives.WriteUInt32LittleEndian(digest, a);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(4), b);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(8), c);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(12), d);
        return digest;
    }
}
