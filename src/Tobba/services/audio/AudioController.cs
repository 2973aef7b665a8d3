/*
 * Turns one-line calls from the game into work on an audio group or on a sound request. Calls
 * about a group look up the container of a StreamGroup and act on it. Each PlaySound overload
 * builds a request with the inherited Play, passes it through Shape for group, volume and loop,
 * and starts it. Overloads without a source return the PlayingSound handle, while those with one
 * go through StartOn and return a time. Group and intervals have to be set before Start, because a
 * running sound no longer accepts them.
 */
using Qel.Audio;

namespace Qel;

/// <summary>The game's one-call ways to play, stop and mute sounds by <see cref="StreamGroup"/>.</summary>
public class AudioController : AudioControllerBase
{
    public static AudioStreamContainer GetGroup(StreamGroup group) => group.Container();

    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    public static void MuteStreams(StreamGroup group, bool param, bool save_settings = false) =>
        GetGroup(group).Mute(param, save_settings);

    /// <summary>
    /// The flag is turned round, since on means not muted, and the choice is saved, which
    /// MuteStreams does only when asked.
    /// </summary>
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, save_settings: true);

    public static int StopSound(string? snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name, 0);

    public static void Release(StreamGroup group) => GetGroup(group).StopSounds(0);

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    public static bool IsSoundPlaying(string? snd_name, StreamGroup group) =>
        GetGroup(group).IsSoundPlaying(snd_name, searchInWholeSequence: false);

    /// <summary>
    /// An unknown name or a closed scene gate gives PlayingSound.Empty and not null, so the result
    /// can be chained at once. A negative volume_override counts as 1, while 0 stays 0.
    /// </summary>
    public static PlayingSound PlaySound(
        string snd_name,
        StreamGroup group = StreamGroup.FX,
        float volume_override = 1,
        bool loop = false
    ) => Shape(Play(snd_name), group, volume_override, loop).Start();

    public static PlayingSound PlaySound(
        AudioClip? clip,
        StreamGroup group = StreamGroup.FX,
        float volume_override = 1,
        bool loop = false
    ) => Shape(Play([clip]), group, volume_override, loop).Start();

    /// <summary>
    /// Intervals match clips by position: [0, 0.5] for two clips starts the first at once and waits
    /// half a second before the second.
    /// </summary>
    public static PlayingSound PlaySound(
        AudioClip?[] clips,
        StreamGroup group = StreamGroup.FX,
        float[]? intervals = null,
        float volume_override = 1,
        bool loop = false
    ) => Shape(Play(clips), group, volume_override, loop).Intervals(intervals).Start();

    public static PlayingSound PlaySound(
        string[] snd_name,
        StreamGroup group = StreamGroup.FX,
        float interval = 0,
        float volume_override = 1,
        bool loop = false
    ) => Shape(Spaced(snd_name, interval), group, volume_override, loop).Start();

    // These play on the caller's own source, or on a pooled one without it, and return the time left.

    public static float PlaySound(
        AudioClip? clip,
        AudioSource? source,
        StreamGroup group,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) => StartOn(source, Shape(Play([clip]), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        string snd_name,
        AudioSource? source,
        StreamGroup group = StreamGroup.FX,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) => StartOn(source, Shape(Play(snd_name), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        AudioClip?[] clips,
        AudioSource? source,
        StreamGroup group = StreamGroup.FX,
        float[]? intervals = null,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) => StartOn(source, Shape(Play(clips), group, volume_override, loop).Intervals(intervals), pitch, on_complete);

    public static float PlaySound(
        string[] snd_name,
        AudioSource? source,
        StreamGroup group = StreamGroup.FX,
        float interval = 0,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) => StartOn(source, Shape(Spaced(snd_name, interval), group, volume_override, loop), pitch, on_complete);

    /// <summary>
    /// Reaches each group of that kind, not just MUSIC or FX, and leaves the saved level alone.
    /// </summary>
    protected static void SetStreamsVolume(float volume, bool is_music)
    {
        if (is_music)
            SetMusicVolume(volume);
        else
            SetSoundsVolume(volume);
    }

    static AudioHandler Shape(AudioHandler request, StreamGroup group, float volume, bool loop) =>
        request.SetGroup(group).Volume(volume).Loop(loop);

    /// <summary>
    /// The interval is added to pauses written among the names: "a", "||0.3", "b" with interval 2
    /// has the pauses [0, 0.3] from the queue and ends with [2, 2.3]. The first clip waits too. An
    /// interval of 0 or less adds nothing.
    /// </summary>
    static AudioHandler Spaced(string[] names, float interval) =>
        Play(names).AddIntervals(interval > 0 ? [.. names.Select(_ => interval)] : null);

    /// <summary>
    /// The callback is attached before Start, which hands it to the sound or, when the request has
    /// no clip, runs it in the next frame. A start refused by the scene gate does not call it. With
    /// nothing playing the result is PlayingSound.NoLength, 0.1, and not 0.
    /// </summary>
    static float StartOn(AudioSource? source, AudioHandler request, float pitch, Action? on_complete) =>
        request.Pitch(pitch).OnComplete(on_complete).Start(source).TimeLeft();
}
