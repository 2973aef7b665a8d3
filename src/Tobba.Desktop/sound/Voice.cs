/*
 * Resamples one sound to the mixer's rate and adds it to the mix under a gliding gain. MixInto
 * adds nothing until the opening task completes; Resample then draws pairs through TryRead and
 * blends the latest two. A voice finishes when an unlooped sound runs out, when a stop has faded
 * to zero, or when decoding throws.
 */
namespace Tobba.Desktop;

/// <summary>One sound being heard. The game's thread steers it and the sound thread mixes it.</summary>
sealed class Voice(Task<ISampleSource> opening) : IDisposable
{
    /// <summary>Loudness changes take 5 ms from full to nothing, or they would click.</summary>
    const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    /// <summary>
    /// Null until the first mix, which starts at the target level and so leaves the attack
    /// unsoftened.
    /// </summary>
    float? gain;
    Vector2 before;
    Vector2 after;
    /// <summary>
    /// Starting at 2 makes the first pass read two pairs, filling both before and after.
    /// </summary>
    double between = 2;

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }
    public bool IsFinished { get; private set; }

    /// <summary>Why the sound could not be decoded, if it could not.</summary>
    public Exception? Failure { get; private set; }

    public void MixInto(Span<Vector2> mix)
    {
        if (IsFinished || !opening.IsCompleted)
            return;

        try
        {
            Resample(opening.GetAwaiter().GetResult(), mix);
        }
        catch (Exception failure)
        {
            Failure = failure;
            IsFinished = true;
        }
    }

    void Resample(ISampleSource source, Span<Vector2> mix)
    {
        bool halting = Paused || Stopped;
        float target = halting ? 0 : Volume;
        float level = gain ?? target;
        // Source pairs per output pair: a 22050 Hz sound at pitch 1 moves on by 0.5.
        double step = Math.Max(Pitch, 0) * source.SampleRate / Mixer.SampleRate;

        // Once a pause has faded out, reading stops, which keeps the place for resuming.
        for (int i = 0; i < mix.Length && !(halting && level == 0); i++)
        {
            for (; between >= 1; between--)
            {
                before = after;
                if (!TryRead(source, out after))
                {
                    IsFinished = true;
                    return;
                }
            }

            // The last step lands exactly on the target, so the tests for level == 0 do come true.
            level += Math.Clamp(target - level, -GainStep, GainStep);
            mix[i] += Vector2.Lerp(before, after, (float)between) * level;
            between += step;
        }

        gain = level;
        IsFinished = Stopped && level == 0;
    }

    bool TryRead(ISampleSource source, out Vector2 pair)
    {
        if (source.TryRead(out pair))
            return true;
        if (!Loop)
            return false;

        // If even the first read after rewinding fails, the voice ends, so an empty loop cannot
        // spin forever.
        source.Seek(0);
        return source.TryRead(out pair);
    }

    public void Dispose() =>
        opening.ContinueWith(opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
}
