/*
 * Lets callers control one AudioStream without holding the channel itself. The constructor hooks
 * Dispose to the stream's OnStop, so the handle lets go when the sound ends and later calls cannot
 * reach a channel that has moved on to another sound. From then on the getters return fixed
 * defaults, and the setters, which go through Do, change nothing but still return the handle for
 * chaining. As an enumerator it asks for one more frame until the sound is over.
 */
using System.Collections;
using Qel.Utility;
using Step = Tobba.Engine.Wait;

namespace Qel.Audio;

/// <summary>
/// The handle of a running sound. It empties when the sound ends and then equals null, though `is null` and `?.` do
/// not see that. A routine waits for the sound with <c>Wait.For(handle)</c>.
/// </summary>
public sealed class PlayingSound : IEnumerator<Step>, IRunningWork
{
    /// <summary>The length reported when nothing plays.</summary>
    public const float NoLength = 0.1f;

    /// <summary>
    /// Shared by all requests that could not play. It has no stream, so setters leave it unchanged,
    /// and its allowWarnings stays false, so using it logs nothing.
    /// </summary>
    public static readonly PlayingSound Empty = new();

    public bool allowWarnings;

    AudioStream? stream;

    PlayingSound() { }

    public PlayingSound(AudioStream stream)
    {
        this.stream = stream;
        allowWarnings = true;
        stream.OnStop += Dispose;
    }

    Step IEnumerator<Step>.Current => Step.NextFrame;
    object IEnumerator.Current => Step.NextFrame;

    /// <summary>The channel, with a log line when it is gone.</summary>
    AudioStream? Channel
    {
        // Members for which an ended sound is an ordinary answer, such as IsPlaying, Length and
        // Stop(), read the stream field directly and so skip this log line.
        get
        {
            if (stream is null && allowWarnings)
                QelDebug.Audio.Log("Can not access the stream because it is already completed!");
            return stream;
        }
    }

    public static implicit operator float(PlayingSound? sound) => sound?.TimeLeft() ?? NoLength;

    /// <summary>
    /// Compares streams, not handles: two handles of one stream are equal, and an ended handle,
    /// Empty and null all equal each other because each side yields null.
    /// </summary>
    public static bool operator ==(PlayingSound? a, PlayingSound? b) => ReferenceEquals(a?.stream, b?.stream);

    public static bool operator !=(PlayingSound? a, PlayingSound? b) => !(a == b);

    public bool IsPlaying() => stream?.playing ?? false;

    public bool IsSequence() => stream?.IsSequence() ?? false;

    public bool IsPaused() => Channel?.paused ?? false;

    public float Volume() => Channel?.volume_self ?? 1;

    public bool Mute() => Channel?.mute_self ?? false;

    public bool Loop() => Loops() < 0;

    /// <summary>
    /// A sequence reports its own repeat count, for example 3. A single clip knows only endless or
    /// not, given as -1 or 0, and an ended sound gives 0. Loop() is therefore true just for
    /// negative counts.
    /// </summary>
    public int Loops() => Channel is { } channel ? channel.sequence_playing?.repeats ?? (channel.src.Loop ? -1 : 0) : 0;

    public bool IgnoreListenerPause() => Channel?.src.IgnoreListenerPause ?? false;

    public AudioClip? Clip() => stream?.src.Clip;

    public float Length() => stream?.GetLength() ?? NoLength;

    public float TimeLeft() => Channel?.GetTimeLeft() ?? NoLength;

    public float Time() => Channel?.src.Position ?? 0;

    public float Pitch() => Channel?.pitch_self ?? 1;

    public AudioOutput? MixerGroup() => Channel?.src.Output;

    public PlayingSound Volume(float volume) => Do(channel => channel.SetVolume(volume < 0 ? 1 : volume));

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public PlayingSound Loops(int repetitions) => Do(channel => channel.SetLoops(repetitions));

    public PlayingSound Mute(bool mute) => Do(channel => channel.SetMute(mute));

    public PlayingSound Pitch(float pitch) => Do(channel => channel.SetPitch(pitch));

    public PlayingSound MixerGroup(AudioOutput? group) => Do(channel => channel.SetOutputMixerGroup(group));

    public PlayingSound Time(float seconds) => Do(channel => channel.src.Position = seconds);

    /// <summary>
    /// If the sound is already over, the fade is dropped and the callback does not run, unlike the
    /// actions given to OnComplete and OnStop.
    /// </summary>
    public PlayingSound FadeVolume(float target, float duration, Action? callback = null) =>
        Do(channel => channel.SetSmoothVolume(duration, target, callback));

    public PlayingSound Pause(bool paused) => Do(channel => channel.Pause(paused));

    /// <summary>When the sound is already over, the action runs in the next frame.</summary>
    public PlayingSound OnComplete(Action? action)
    {
        if (Channel is { } channel)
            channel.OnComplete += action;
        else if (action is not null)
            NextFrameCall.Add(action);
        return this;
    }

    /// <inheritdoc cref="OnComplete"/>
    public PlayingSound OnStop(Action? action)
    {
        if (Channel is { } channel)
            channel.OnStop += action;
        else if (action is not null)
            NextFrameCall.Add(action);
        return this;
    }

    public PlayingSound Stop()
    {
        stream?.Stop();
        return this;
    }

    public PlayingSound Stop(float fade_duration) => Do(channel => channel.Stop(fade_duration));

    public PlayingSound Wait() => this;

    /// <summary>Gives the source only of a pooled channel.</summary>
    public bool TryGetSource(out AudioSource? source)
    {
        source = Channel is { IsPooled: true } channel ? channel.src : null;
        return source is not null;
    }

    /// <summary>
    /// Only lets go of the stream and does not stop the sound. A second call finds no stream and
    /// does nothing.
    /// </summary>
    public void Dispose()
    {
        stream?.OnStop -= Dispose;
        stream = null;
    }

    /// <summary>
    /// Stricter than ==: an ended handle equals nothing here, not even itself.
    /// </summary>
    public override bool Equals(object? other) => other is PlayingSound { stream: not null } sound && sound == this;

    /// <summary>
    /// Turns to 0 when the sound ends, so a handle used as a key in a hash collection can't be
    /// found there afterwards.
    /// </summary>
    public override int GetHashCode() => stream?.GetHashCode() ?? 0;

    /// <summary>
    /// Also goes on while the scene gate is shut. A sound refused during a scene change yields
    /// Empty, and a routine waiting for it is held until sounds may play again instead of running
    /// straight on.
    /// </summary>
    bool IEnumerator.MoveNext() => stream is not null || !AudioControllerBase.IsValidPlay();

    void IEnumerator.Reset() { }

    PlayingSound Do(Action<AudioStream> change)
    {
        if (Channel is { } channel)
            change(channel);
        return this;
    }
}
