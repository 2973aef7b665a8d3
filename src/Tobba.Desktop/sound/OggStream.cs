using NVorbis;

namespace Tobba.Desktop;

/// <summary>An Ogg file decoded a little at a time, so that music takes next to no memory.</summary>
sealed class OggStream(string path) : ISampleSource
{
    const int PairsPerBlock = 2048;

    VorbisReader reader = new(path);
    float[]? block;
    int filled;
    int next;

    public int SampleRate => reader.SampleRate;

    public int Channels => reader.Channels;

    /// <summary>How many pairs the file says it holds; the decoder may find a few more or fewer.</summary>
    public int TotalPairs => (int)Math.Clamp(reader.TotalSamples, 0, int.MaxValue);

    public bool TryRead(out Vector2 pair)
    {
        int channels = reader.Channels;
        block ??= new float[PairsPerBlock * channels];
        if (next >= filled)
        {
            filled = reader.ReadSamples(block, 0, block.Length);
            next = 0;
        }

        if (filled == 0)
        {
            pair = default;
            return false;
        }

        pair = new(block[next], block[channels > 1 ? next + 1 : next]);
        next += channels;
        return true;
    }

    public void Seek(double seconds)
    {
        // A fresh reader starts on the very first sample, which keeps a loop's seam exact.
        reader.Dispose();
        reader = new(path);
        filled = next = 0;
        if (seconds > 0 && seconds < reader.TotalTime.TotalSeconds)
            reader.TimePosition = TimeSpan.FromSeconds(seconds);
    }

    public void Dispose() => reader.Dispose();
}
