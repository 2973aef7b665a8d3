/*
 * Runs one sound at a time on an AudioSource and reports its end. Play sets the source up from a
 * handler, then starts a single clip or leaves the work to an AudioSequenceStream. A sound that
 * ends by itself reaches CompleteStream, from the monitor coroutine or from the queue; that goes
 * through Stop(), as an outside stop does, and leaves the channel ready for the next sound.
 * Volume, mute and pitch are kept here as the channel's own values and combined with the
 * container's whenever they are put on the source.
 */
using Qel.Utility;

namespace Qel.Audio;

/// <summary>A playback channel: one source, and the sound that is running on it.</summary>
public sealed class AudioStream
{
    public readonly AudioSource src;
    public readonly AudioStreamContainer container;

    /// <summary>
    /// CompleteStream runs it at a natural end; Stop() drops it unrun. While it is set,
    /// OnPrepareNewSound of a solo group leaves this channel playing.
    /// </summary>
    internal Action? OnComplete;
    internal SafeEvent<Action>? OnStop;

    /// <summary>
    /// The coroutine that waits for a single clip's end. It must be null again after a stop, or
    /// StartSoundStopMonitor would start none for the next sound.
    /// </summary>
    Routine? sound_stop_monitor;
    Routine? smooth_volume_change_action;

    public AudioStream(AudioSource source, AudioStreamContainer group)
    {
        (src, container) = (source, group);
        source.PlayOnEnable = false;
        group.BindStream(this);
    }

    public bool playing { get; private set; }
    public bool paused { get; private set; }
    public bool mute_self { get; private set; }
    public float volume_self { get; private set; } = 1;
    public float pitch_self { get; private set; } = 1;
    public AudioSequenceStream? sequence_playing { get; private set; }

    internal bool IsPooled => IsAttachedTo(container.src_parent);

    public static implicit operator bool(AudioStream? stream) => stream?.src != null;

    public PlayingSound Play(AudioHandler handler, bool firstOnly)
    {
        if (!src.IsAlive)
        {
            QelDebug.Audio.Error("Play is called on null AudioSource");
            return PlayingSound.Empty;
        }

        // A fade that was begun while the channel was idle must not silence this sound.
        smooth_volume_change_action?.Stop();
        OnComplete = handler.complete_action;
        OnStop?.Clear();
        OnStop += handler.stop_action;
        // Set before the pitch, because SetPitch reads it: a sound that ignores the pause is not
        // slowed with game time.
        src.IgnoreListenerPause = handler.ignore_pause;
        SetOutputMixerGroup(handler.mixer_group);
        SetPitch(handler.pitch);
        SetMute(false);
        SetVolume(handler.volume);
        (playing, paused) = (true, false);

        var sound = new PlayingSound(this);
        if (firstOnly)
            PlayClip(handler);
        else
            PlayQueue(handler);
        return sound;
    }

    public void SetVolume(float volume)
    {
        volume_self = volume;
        OnGroupVolume(container.VolumeMultiplierForStreams());
    }

    /// <summary>
    /// A channel at 0.5 under a group multiplier of 0.8 plays at 0.4. volume_self stays 0.5, so the
    /// next group change is reckoned from it afresh.
    /// </summary>
    public void OnGroupVolume(float volume) => src.Volume = volume_self * volume;

    /// <summary>
    /// Either side can silence the source. The container passes mute_self in again when its own
    /// mute changes, so lifting the group's mute leaves a channel that is muted by itself silent.
    /// </summary>
    public void SetMute(bool mute)
    {
        mute_self = mute;
        src.Mute = mute || container.IsMuted();
    }

    /// <summary>
    /// Keeps the unscaled pitch, which WaitForEndAudio passes in again as it polls, so that the
    /// source follows the clock: pitch 1.2 at scale 0.5 gives 0.6.
    /// </summary>
    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        src.Pitch = container.HandleTimeScale && !src.IgnoreListenerPause ? pitch * Clock.Scale : pitch;
    }

    public void SetOutputMixerGroup(AudioOutput? group) => src.Output = group;

    /// <summary>
    /// A queue takes the number as its remaining passes. A single clip that has started can only be
    /// made endless, which ends the monitor because there is no end to wait for, or be left to play
    /// out under a monitor with 0 or 1.
    /// </summary>
    public void SetLoops(int repetitions)
    {
        src.Loop = repetitions < 0 && !IsSequence();
        if (sequence_playing is not null)
            sequence_playing.repeats = repetitions;
        else if (repetitions < 0)
            KillSoundStopMonitor();
        else if (repetitions <= 1)
            StartSoundStopMonitor();
        else
            LogClip(
                "Set repetitions not supported for started single play. Try set number of repetitions before Start playback.",
                error: true
            );
    }

    /// <summary>For a queue this is its whole length, however far it has got.</summary>
    public float GetTimeLeft() =>
        playing
            ? sequence_playing?.length ?? GetLength() - src.Position / MathF.Abs(pitch_self)
            : PlayingSound.NoLength;

    /// <summary>
    /// A 10-second clip at pitch 2 lasts 5 seconds, and at position 4 GetTimeLeft gives 5 - 2 = 3.
    /// Without a clip the length is 0.
    /// </summary>
    public float GetLength() => sequence_playing?.length ?? src.Clip?.Length / MathF.Abs(pitch_self) ?? 0;

    public bool IsSequence() => sequence_playing is not null;

    public bool IsPlayingClip(string clip_name, bool searchInWholeSequence)
    {
        if (!playing)
            return false;
        // Without the whole search, or without a queue, only the clip now on the source is
        // compared. Empty entries match nothing.
        foreach (var clip in searchInWholeSequence && sequence_playing is { } queue ? queue.clips.AsSpan() : [src.Clip])
            if (clip_name.Equals(clip?.Name, StringComparison.OrdinalIgnoreCase))
                return true;
        return false;
    }

    public string GetClipName() => src.IsAlive ? src.Clip?.Name ?? "" : "";

    public bool IsAttachedTo(SceneObject target) => src.IsAlive && src.Owner == target;

    public void StartSoundStopMonitor() => sound_stop_monitor ??= CoroutineHandler.Start(CompleteAtEnd());

    public void KillSoundStopMonitor()
    {
        sound_stop_monitor?.Stop();
        sound_stop_monitor = null;
    }

    /// <summary>
    /// Replaces a fade under way, whose callback is then not run. With a duration of 0 or less the
    /// volume is set and the callback run before this returns.
    /// </summary>
    public void SetSmoothVolume(float duration, float target, Action? callback)
    {
        smooth_volume_change_action?.Stop();
        if (duration > 0)
        {
            smooth_volume_change_action = CoroutineHandler.Start(Fade(duration, Maths.Clamp01(target), callback));
            return;
        }
        SetVolume(target);
        callback?.Invoke();
    }

    /// <summary>
    /// A sound that does not loop fades no longer than it has left: with 2 seconds to go, a fade of
    /// 5 takes 2. The channel ends at volume 0, which Play sets anew.
    /// </summary>
    public void Stop(float fade_duration)
    {
        if (src.IsAlive)
            SetSmoothVolume(src.Loop ? fade_duration : MathF.Min(fade_duration, GetTimeLeft()), 0, Stop);
        else
            Stop();
    }

    /// <summary>Runs the stop actions, but not the completion actions.</summary>
    public void Stop()
    {
        if (!playing)
            return;
        smooth_volume_change_action?.Stop();
        sequence_playing?.Stop();
        sequence_playing = null;
        // A channel whose source is dead or sits on another object leaves the group's list here;
        // GetEmpty would not hand it out again.
        if (!IsPooled)
            container.UnbindStream(this);
        KillSoundStopMonitor();
        playing = paused = false;

        if (src.IsAlive)
            LogClip("Stopped", error: false);
        else
            QelDebug.Audio.Log("Stop is called on null AudioSource");
        src.Stop();
        src.Clip = null;
        OnComplete = null;
        // Comes last, with playing already false: an action may start a sound that GetEmpty puts
        // on this very channel, and clearing the source after that would wipe it.
        OnStop?.InvokeAndClear();
    }

    public void Pause(bool pause)
    {
        if (!src.IsAlive)
            QelDebug.Audio.Error("Pause is called on null AudioSource");
        else if (!playing)
            QelDebug.Audio.Error("Pause is called on non-playing AudioStream");
        else
            src.IsPaused = paused = pause;
    }

    /// <summary>The sound has ended by itself: its stop actions run, then its completion actions.</summary>
    public void CompleteStream()
    {
        if (!playing)
            return;
        // Taken before Stop(), which sets the field to null, and run after it, so that the action
        // finds the channel idle.
        var completed = OnComplete;
        // Logged before Stop() takes the clip away, and its name with it.
        LogClip("Completed", error: false);
        Stop();
        CatchedException.Guard("Audio On Complete", completed);
    }

    public void LogClip(string msg, bool error)
    {
        if (!error && !QelSettings.settings.audio_controller_debug)
            return;
        Action<string> write = error ? Log.Error : Log.Info;
        write($"Audio: {(src.IsAlive ? src.Owner.Name : "source is missing")} [{GetClipName()}] {msg}");
    }

    void PlayClip(AudioHandler handler)
    {
        src.Stop();
        src.Loop = handler.loop;
        src.Clip = handler.audio_clips[0];
        // The start time wraps around: 25 seconds into a 10-second clip starts at 5.
        src.Position = handler.start_time > 0 && src.Clip is { } clip ? handler.start_time % clip.Length : 0;
        src.Play();
        // Without a monitor nothing here completes the sound: a loop has no end, and with
        // managed_call_stop off the caller has to stop it.
        if (!handler.loop && handler.managed_call_stop)
            StartSoundStopMonitor();
        LogClip("Play", error: false);
    }

    void PlayQueue(AudioHandler handler)
    {
        src.Stop();
        // The queue moves on when a clip ends, which a looping source would prevent.
        src.Loop = false;
        sequence_playing = new(this, handler);
        if (QelDebug.Audio.IsEnabled())
            QelDebug.Audio.Log("Playing sequence " + Utils.ConvertToString(handler.audio_clips));
    }

    IEnumerable<Wait> CompleteAtEnd()
    {
        yield return Wait.NextFrame;
        yield return new WaitForEndAudio(this);
        CompleteStream();
    }

    IEnumerable<Wait> Fade(float duration, float target, Action? callback)
    {
        // Fixed at the start: from 1 to 0.2 in 2 seconds is 0.4 a second. The loop relies on
        // MoveTowards landing exactly on the target.
        var rate = MathF.Abs(volume_self - target) / duration;
        while (volume_self != target)
        {
            SetVolume(
                Maths.MoveTowards(volume_self, target, rate * (src.IgnoreListenerPause ? Clock.RealDelta : Clock.Delta))
            );
            yield return Wait.NextFrame;
        }
        callback?.Invoke();
    }
}
