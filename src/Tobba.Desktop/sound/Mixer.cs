namespace Tobba.Desktop;

/// <summary>Adds the voices together and holds the sum below full scale.</summary>
sealed class Mixer
{
    public const int SampleRate = 44100;

    const float Ceiling = 0.97f;

    /// <summary>After a peak the limiter lets go over about a quarter of a second.</summary>
    const float Release = 1 / (0.25f * SampleRate);

    readonly ConcurrentQueue<Voice> arrivals = new();
    readonly List<Voice> voices = [];
    float limit = 1;

    /// <summary>Safe to call while another thread is mixing.</summary>
    public void Add(Voice voice) => arrivals.Enqueue(voice);

    public void Fill(Span<Vector2> mix)
    {
        while (arrivals.TryDequeue(out var arrival))
            voices.Add(arrival);

        mix.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].MixInto(mix);
            if (voices[i].IsFinished)
            {
                voices[i].Dispose();
                voices.RemoveAt(i);
            }
        }

        Limit(mix);
    }

    void Limit(Span<Vector2> mix)
    {
        foreach (ref var pair in mix)
        {
            float peak = Math.Max(Math.Abs(pair.X), Math.Abs(pair.Y));
            limit += (1 - limit) * Release;
            if (peak * limit > Ceiling)
                limit = Ceiling / peak;
            pair *= limit;
        }
    }
}
