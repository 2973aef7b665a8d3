using Qel.Utility;

namespace Qel.Audio;

/// <summary>A request for a sound. Chain options on it and <see cref="Start()"/> it, as often as needed.</summary>
public sealed class AudioHandler(AudioClip?[]? clips = null)
{
    const float RefusedStopDelay = 1;

    internal bool loop;
    internal float volume = 1;
    internal bool ignore_pause;
    internal bool managed_call_stop = true;
    internal int repeats;
    internal float pitch = 1;
    internal float start_time;
    internal float[]? intervals;
    internal AudioOutput? mixer_group;
    internal Action? complete_action;
    internal Action? stop_action;
    internal AudioClip?[] audio_clips = clips ?? [];

    int stream_group_id;
    bool duplicates_allowed = true;
    PlayingSound playingSound = PlayingSound.Empty;

    public bool isSoundStarted => playingSound.IsPlaying();

    PlayingSound? Running => isSoundStarted ? playingSound : null;

    /// <summary>The time left; a request that has not been started is started by asking.</summary>
    public static implicit operator float(AudioHandler request) =>
        request.Running?.TimeLeft() ?? request.Start().Length();

    // Options that are fixed once the sound has started.

    public AudioHandler Group(int index) => Fix(ref stream_group_id, index, "Group");

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    public AudioHandler IgnorePause(bool ignore) => Fix(ref ignore_pause, ignore, "Ignore Pause");

    /// <summary>The pause before each clip; one more is a pause after the last.</summary>
    public AudioHandler Intervals(float[]? pauses) => Fix(ref intervals, pauses, "Intervals");

    public AudioHandler AddIntervals(float[]? pauses) =>
        pauses is null or [] ? this
        : intervals is null or [] ? Intervals(pauses)
        : Intervals([.. intervals.Select((pause, i) => pause + pauses.ElementAtOrDefault(i))]);

    /// <summary>Without duplicates, the request joins a sound of the same name that is already playing.</summary>
    public AudioHandler AllowDuplicate(bool allow) => Fix(ref duplicates_allowed, allow, "AllowDuplicate");

    public AudioHandler StartTime(float seconds) => Fix(ref start_time, seconds, "StartTime");

    // Options that reach a running sound too.

    public AudioHandler Volume(float volume)
    {
        this.volume = volume < 0 ? 1 : volume;
        Running?.Volume(volume);
        return this;
    }

    public AudioHandler Loop(bool loop) => Loops(loop ? -1 : 0);

    /// <summary>The number of passes; negative for no end.</summary>
    public AudioHandler Loops(int repetitions)
    {
        (loop, repeats) = (repetitions < 0, repetitions);
        Running?.Loops(repetitions);
        return this;
    }

    public AudioHandler Pitch(float pitch)
    {
        this.pitch = pitch;
        Running?.Pitch(pitch);
        return this;
    }

    public AudioHandler MixerGroup(AudioOutput? group)
    {
        mixer_group = group;
        Running?.MixerGroup(group);
        return this;
    }

    /// <summary>Runs only when the sound ends by itself.</summary>
    public AudioHandler OnComplete(Action? action)
    {
        if (isSoundStarted)
            playingSound.OnComplete(action);
        else
            complete_action += action;
        return this;
    }

    /// <summary>Runs however the sound ends.</summary>
    public AudioHandler OnStop(Action? action)
    {
        if (isSoundStarted)
            playingSound.OnStop(action);
        else
            stop_action += action;
        return this;
    }

    /// <summary>The sound then holds its channel until somebody stops it.</summary>
    public AudioHandler DisableManagedStopCall()
    {
        managed_call_stop = false;
        return this;
    }

    public AudioHandler SetVolume(float volume = 1) => Volume(volume);

    public AudioHandler SetLoop(bool loop = false) => Loop(loop);

    public AudioHandler SetPitch(float pitch = 1) => Pitch(pitch);

    public AudioHandler SetIgnorePause(bool ignore = false) => IgnorePause(ignore);

    public AudioHandler SetIntervals(float[]? pauses) => Intervals(pauses);

    public AudioHandler SetMixerGroup(AudioOutput? group) => MixerGroup(group);

    [Obsolete("Pass the source to Start.")]
    public AudioHandler Source(AudioSource? source) => this;

    public bool Loop() => loop;

    public float Pitch() => pitch;

    public float Volume() => volume;

    public PlayingSound Start() => Start(null);

    /// <summary>Plays on the caller's own source, which belongs to the group only while it plays.</summary>
    public PlayingSound Start(AudioSource? source) => playingSound = Begin(source);

    [Obsolete("Use Start.")]
    public PlayingSound Play(AudioSource? source = null) => Start(source);

    public PlayingSound Playing() => Running ?? Start();

    public PlayingSound Wait() => Playing();

    /// <summary>Speaks, and tells the caller when the speaking begins and ends. Null when voices are muted.</summary>
    public PlayingSound? StartPhrase(Action<bool>? speaking)
    {
        if (!isSoundStarted)
            LikeVoice();
        if (AudioControllerBase.GetGroup(stream_group_id).IsMuted())
            return null;
        if (speaking is not null)
        {
            speaking(true);
            OnComplete(() => speaking(false));
        }
        return Playing();
    }

    /// <summary>One pass of the queue, without the pause after its last clip.</summary>
    public float CalculateFullLength() =>
        PlayingSound.NoLength
        + (intervals?.Take(audio_clips.Length).Sum() ?? 0)
        + audio_clips.OfType<AudioClip>().Sum(clip => clip.Length / MathF.Abs(pitch) + Clock.Delta);

    PlayingSound Begin(AudioSource? source)
    {
        if (audio_clips is [])
        {
            PlayingSound.Empty.OnComplete(complete_action).OnStop(stop_action);
            return PlayingSound.Empty;
        }
        if (!AudioControllerBase.IsValidPlay())
        {
            if (stop_action is not null)
                this.Invoke(stop_action, RefusedStopDelay);
            return PlayingSound.Empty;
        }

        var group = AudioControllerBase.GetGroup(stream_group_id);
        if (!duplicates_allowed && group.GetPlaying(audio_clips[0]?.Name) is { } twin)
            return Join(twin);

        group.OnPrepareNewSound();
        var stream = source == null ? group.GetEmpty() : new AudioStream(source, group);
        var sound = stream.Play(this, firstOnly: audio_clips.Length == 1 && repeats <= 1 && intervals is null or []);
        complete_action = null;
        return sound;
    }

    PlayingSound Join(PlayingSound twin)
    {
        twin.OnComplete(complete_action).OnStop(stop_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
        return twin.IsSequence() ? twin.Loops(repeats) : twin.Loop(loop);
    }

    AudioHandler Fix<T>(ref T option, T value, string label)
    {
        if (isSoundStarted)
            QelDebug.Audio.Error($"Can't be changed {label} after start");
        else
            option = value;
        return this;
    }
}
