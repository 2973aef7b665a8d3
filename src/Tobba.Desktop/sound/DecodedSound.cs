namespace Tobba.Desktop;

/// <summary>A short sound, decoded once and shared by every voice that plays it.</summary>
sealed record DecodedSound(Vector2[] Pairs, int SampleRate)
{
    public static DecodedSound Load(string path)
    {
        using var stream = new OggStream(path);
        var pairs = new List<Vector2>();
        while (stream.TryRead(out var pair))
            pairs.Add(pair);
        return new([.. pairs], stream.SampleRate);
    }

    public ISampleSource Open() => new Reader(this);

    sealed class Reader(DecodedSound sound) : ISampleSource
    {
        int next;

        public int SampleRate => sound.SampleRate;

        public bool TryRead(out Vector2 pair)
        {
            bool more = next < sound.Pairs.Length;
            pair = more ? sound.Pairs[next++] : default;
            return more;
        }

        public void Seek(double seconds) => next = (int)(seconds * SampleRate);

        public void Dispose() { }
    }
}
