namespace Tobba.Desktop;

/// <summary>
/// A short sound, decoded once and shared by every voice that plays it. It keeps 16 bits a sample, as the files were
/// recorded, and one channel where they have one: in floating-point pairs, the clips that the game keeps would take
/// four times as much memory.
/// </summary>
sealed class DecodedSound
{
    const float FullScale = 32768;

    readonly short[] samples;
    readonly int channels;

    /// <param name="samples">Interleaved where there are two channels.</param>
    public DecodedSound(short[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "a sound has one channel or two");
        (this.samples, this.channels, SampleRate) = (samples, channels, sampleRate);
    }

    public int SampleRate { get; }

    public static DecodedSound Load(string path)
    {
        using var stream = new OggStream(path);
        int channels = Math.Min(stream.Channels, 2);
        var samples = new short[Math.Max(stream.TotalPairs, 1) * channels];
        int filled = 0;
        while (stream.TryRead(out var pair))
        {
            if (filled + channels > samples.Length)
                Array.Resize(ref samples, samples.Length * 2);
            samples[filled++] = ToSample(pair.X);
            if (channels == 2)
                samples[filled++] = ToSample(pair.Y);
        }
        if (filled != samples.Length)
            Array.Resize(ref samples, filled);
        return new(samples, channels, stream.SampleRate);
    }

    static short ToSample(float level) =>
        (short)Math.Clamp(MathF.Round(level * FullScale), short.MinValue, short.MaxValue);

    public ISampleSource Open() => new Reader(this);

    sealed class Reader(DecodedSound sound) : ISampleSource
    {
        int next;

        public int SampleRate => sound.SampleRate;

        public bool TryRead(out Vector2 pair)
        {
            var samples = sound.samples;
            if (next >= samples.Length)
            {
                pair = default;
                return false;
            }
            float left = samples[next++] / FullScale;
            pair = sound.channels == 1 ? new(left) : new(left, samples[next++] / FullScale);
            return true;
        }

        public void Seek(double seconds) => next = Math.Max(0, (int)(seconds * SampleRate)) * sound.channels;

        public void Dispose() { }
    }
}
