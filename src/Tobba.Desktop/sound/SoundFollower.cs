namespace Tobba.Desktop;

/// <summary>Keeps one voice in the mixer for each of the engine's playing sources.</summary>
sealed class SoundFollower(Mixer mixer)
{
    const float LongestDecodedSeconds = 5;
    const int MostDecodedClips = 64;

    /// <summary>The device lags behind the engine, so a sound that ended this near its end is left to ring out.</summary>
    const float RingOutSeconds = 0.1f;

    readonly Dictionary<AudioSource, Followed> followed = [];
    readonly OrderedDictionary<AudioClip, Task<DecodedSound>> decoded = [];

    /// <summary>Call after each step of the engine.</summary>
    public void Follow()
    {
        foreach (var (source, old) in followed)
        {
            if (source.IsUnderWay && source.Take == old.Take)
                continue;
            old.Voice.Stopped = old.Voice.Loop || old.Voice.Paused || old.SecondsLeft > RingOutSeconds;
            if (old.Voice.Failure is { } failure)
                Log.Error($"The sound \"{old.Clip}\" cannot be decoded: {failure.Message}");
            followed.Remove(source);
        }

        var playing = AudioListener.Playing;
        for (int i = 0; i < playing.Count; i++)
            Follow(playing[i]);
    }

    /// <summary>Holds every voice until the next <see cref="Follow()"/>.</summary>
    public void PauseAll()
    {
        foreach (var each in followed.Values)
            each.Voice.Paused = true;
    }

    void Follow(AudioSource source)
    {
        var clip = source.Clip!;
        bool isNew = !followed.TryGetValue(source, out var known);
        var voice = isNew ? new Voice(Open(clip, source.Position)) : known.Voice;
        (voice.Volume, voice.Pitch) = (source.Gain, Math.Abs(source.Pitch));
        (voice.Loop, voice.Paused) = (source.Loop, !source.IsPlaying);
        followed[source] = new(voice, clip, source.Take, clip.Length - source.Position);
        if (isNew)
            mixer.Add(voice);
    }

    Task<ISampleSource> Open(AudioClip clip, float position)
    {
        // A source that has only just started is already a frame or so in; its attack must not be cut.
        float start = position < RingOutSeconds ? 0 : position;
        var whole = clip.Length <= LongestDecodedSeconds ? Decoded(clip) : null;
        return Task.Run(async () =>
        {
            var samples = whole is null ? new OggStream(clip.FilePath) : (await whole).Open();
            if (start > 0)
                samples.Seek(start);
            return samples;
        });
    }

    /// <summary>The clip that has not been played for longest makes room.</summary>
    Task<DecodedSound> Decoded(AudioClip clip)
    {
        if (!decoded.Remove(clip, out var sound))
            sound = Task.Run(() => DecodedSound.Load(clip.FilePath));
        if (decoded.Count == MostDecodedClips)
            decoded.RemoveAt(0);
        decoded.Add(clip, sound);
        return sound;
    }

    readonly record struct Followed(Voice Voice, AudioClip Clip, int Take, float SecondsLeft);
}
