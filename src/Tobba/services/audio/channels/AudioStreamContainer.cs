/*
 * Keeps the channels of one audio group and gives them a common volume, mute, solo rule and pitch
 * mode. GetEmpty hands out an idle channel or makes one; a channel's constructor enters it in the
 * list through BindStream, and its Stop() takes it out if its source is not on src_parent. Volume
 * and mute come from StoredSettings at construction, and changes are pushed to the channels, which
 * also read them back when they start a sound. Questions and stops go on to outside listeners,
 * which add their own sounds to a counter.
 */
using Qel.Utility;

namespace Qel.Audio;

/// <summary>An audio group: a pool of channels under one volume and one mute.</summary>
public sealed class AudioStreamContainer
{
    public const string settings_volume_pref = "qelgroupvolume";
    public const string settings_muted_pref = "qelgroupmuted";

    /// <summary>
    /// Seconds of real time between two steps of a volume fade.
    /// </summary>
    const float FadeStep = 0.2f;

    internal readonly SceneObject src_parent;

    readonly string stream_type_name;
    readonly AudioGroupSettings group_settings;
    /// <summary>
    /// Holds idle and playing channels alike. Stopping a channel may add or remove entries, so a
    /// loop that stops channels must run over another list.
    /// </summary>
    readonly List<AudioStream> elements = [];
    /// <summary>
    /// Kept without the settings multiplier: 0.5 here with a multiplier of 0.8 gives the channels
    /// 0.4.
    /// </summary>
    float volume;
    bool handle_time_scale;
    bool mute;
    bool solo_playing;
    Routine? fadeVolumeAction;
    SafeEvent<Action<bool>>? groupMuted;

    public AudioStreamContainer(AudioGroupSettings group_settings, string name)
    {
        this.group_settings = group_settings;
        stream_type_name = name;
        solo_playing = group_settings.isSoloGroup;
        volume = StoredSettings.GetInRange(settings_volume_pref + name, 1f, 0, 1);
        mute = StoredSettings.GetInt(settings_muted_pref + name, 0) == 1;
        src_parent = SceneDirector.Persistent.Add($"[{name}] AudioSources");
    }

    /// <summary>For other players of sound, which add their own to the counter. A null name means any sound.</summary>
    public delegate void CounterCallback(string? snd_name, ref int counter);

    public event CounterCallback? OnSoundPlayingRequest;
    public event CounterCallback? OnStopSound;
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    public float Volume
    {
        get => volume;
        // Writes nothing to the settings, so Fade can go through it at every step.
        set => SetVolume(value, save_prefs: false);
    }

    public bool Solo
    {
        get => solo_playing;
        set => solo_playing = value;
    }

    /// <summary>Whether the channels' pitch follows the speed of game time.</summary>
    public bool HandleTimeScale
    {
        get => handle_time_scale;
        set
        {
            // The channels go back to their unscaled pitch here. With the mode on, a
            // WaitForEndAudio that is running scales it at its next poll.
            handle_time_scale = value;
            foreach (var stream in elements)
                stream.src.Pitch = stream.pitch_self;
        }
    }

    /// <summary>The number of sounds that are playing, counted without making handles.</summary>
    public int PlayingCount => elements.Count(static stream => stream.playing);

    string LogPrefix => $"Audio group {stream_type_name}";

    public bool IsMuted() => mute;

    public bool IsMusicLike() => group_settings.isMusicLike;

    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    /// <summary>
    /// Returns the matching channels here plus whatever the listeners add; an empty name stops
    /// nothing and gives 0. A queue matches if the name is anywhere in it. With a fade, the sounds
    /// may still be playing when this returns.
    /// </summary>
    public int StopSound(string? snd_name, float fade_duration)
    {
        if (string.IsNullOrEmpty(snd_name))
            return 0;
        QelDebug.Audio.Log($"StopSound {snd_name} with fade {fade_duration}");
        var matching = elements.FindAll(stream => stream.IsPlayingClip(snd_name, searchInWholeSequence: true));
        matching.ForEach(stream => stream.Stop(fade_duration));
        return Ask(OnStopSound, snd_name, matching.Count);
    }

    public void StopSounds(float fade_duration)
    {
        // A stop action may start another sound, which changes the list.
        foreach (var stream in elements.ToArray())
            stream.Stop(fade_duration);
        Ask(OnStopSound, null, elements.Count);
    }

    [Obsolete("Use StopSounds.")]
    public void Release() => StopSounds(0);

    /// <summary>
    /// The listeners are asked only when no channel here plays the sound.
    /// </summary>
    public bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence) =>
        !string.IsNullOrEmpty(snd_name)
        && (Find(snd_name, searchInWholeSequence) is not null || Ask(OnSoundPlayingRequest, snd_name, 0) > 0);

    public bool IsSoundPlayingAny() => PlayingCount > 0 || Ask(OnSoundPlayingRequest, null, 0) > 0;

    public PlayingSound? GetPlaying(string? snd_name) =>
        Find(snd_name, searchInWholeSequence: true) is { } stream ? new(stream) : null;

    /// <summary>
    /// The list is copied at the call, but each channel is tested as the result is walked, so a
    /// sound that stops in the meantime is left out.
    /// </summary>
    public IEnumerable<PlayingSound> GetAllPlaying() =>
        elements.ToArray().Where(stream => stream.playing).Select(stream => new PlayingSound(stream));

    /// <summary>An idle pooled channel; the pool grows when there is none.</summary>
    public AudioStream GetEmpty()
    {
        if (elements.Find(static stream => stream.IsPooled && !stream.playing) is { } idle)
            return idle;
        QelDebug.Audio.Log($"Creating new stream on group {stream_type_name}");
        // Not added to the list here, because the channel's constructor does so through
        // BindStream.
        return new(src_parent.Add<AudioSource>(), this);
    }

    /// <summary>In a solo group, stops every sound whose end nobody is waiting for.</summary>
    public void OnPrepareNewSound()
    {
        if (!solo_playing)
            return;
        var stopped = 0;
        foreach (var stream in elements.ToArray())
        {
            if (stream.OnComplete is not null)
            {
                QelDebug.Audio.Error(
                    $"[{stream_type_name}] Sound {stream.GetClipName()} cannot be stopped due to SOLO playback, as it has listeners for OnComplete."
                );
                continue;
            }
            // A fade of 0 stops the sound before the call returns, so a pooled channel is idle
            // again when the new sound asks for one.
            stream.Stop(0);
            stopped++;
        }
        Ask(OnStopSound, null, stopped);
    }

    public void BindStream(AudioStream stream) => elements.Add(stream);

    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    public void Mute(bool param, bool save_prefs)
    {
        // Must be set before the loop, because SetMute reads it back through IsMuted.
        mute = param;
        if (save_prefs)
        {
            StoredSettings.SetInt(settings_muted_pref + stream_type_name, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }
        foreach (var stream in elements)
            stream.SetMute(stream.mute_self);
        groupMuted?.Invoke(param);
    }

    /// <summary>Goes back to the player's own choice, after a scene has silenced the group for a while.</summary>
    public void RestoreSavedMute() =>
        Mute(StoredSettings.GetInt(settings_muted_pref + stream_type_name) == 1, save_prefs: false);

    /// <summary>Goes back to the player's own level, after a scene has set one for itself, and ends any fade.</summary>
    public void RestoreSavedVolume()
    {
        fadeVolumeAction?.Stop();
        fadeVolumeAction = null;
        SetVolume(StoredSettings.GetInRange(settings_volume_pref + stream_type_name, 1f, 0, 1), save_prefs: false);
    }

    /// <summary>
    /// Channels and listeners get the volume with the settings multiplier in it, while the field
    /// keeps it bare. The field is written last, so a listener that reads Volume during the event
    /// still sees the old value; the event's argument carries the new one.
    /// </summary>
    public void SetVolume(float volume, bool save_prefs)
    {
        if (save_prefs)
            StoreVolume(volume);
        var effective = group_settings.volume_multiplier * volume;
        foreach (var stream in elements)
            stream.OnGroupVolume(effective);
        CatchedException.Guard(LogPrefix, () => OnGroupVolumeChanged?.Invoke(effective));
        this.volume = volume;
    }

    public void SetVolume(float volume, float duration, bool save_prefs)
    {
        if (duration <= 0)
        {
            SetVolume(volume, save_prefs);
            return;
        }
        // The target is saved at the start, so a fade that is cut short still leaves the chosen
        // level in the settings.
        if (save_prefs)
            StoreVolume(volume);
        fadeVolumeAction?.Stop();
        fadeVolumeAction = CoroutineHandler.Start(Fade(Maths.Clamp01(volume), duration));
    }

    IEnumerable<Wait> Fade(float target, float duration)
    {
        // From 1 to 0 in 2 seconds the step is 1 / 2 * 0.2 = 0.1, taken every 0.2 seconds. The
        // wait is in real time, so the fade goes on while game time stands still.
        var step = MathF.Abs(volume - target) / duration * FadeStep;
        while (volume != target)
        {
            Volume = Maths.MoveTowards(volume, target, step);
            yield return Wait.RealSeconds(FadeStep);
        }
    }

    void StoreVolume(float volume)
    {
        StoredSettings.SetFloat(settings_volume_pref + stream_type_name, volume);
        NextFrameCall.SavePrefs();
    }

    /// <summary>
    /// Gives the first match in list order; a null name finds nothing, which makes GetPlaying
    /// return null.
    /// </summary>
    AudioStream? Find(string? name, bool searchInWholeSequence)
    {
        foreach (var stream in elements)
            if (name is not null && stream.IsPlayingClip(name, searchInWholeSequence))
                return stream;
        return null;
    }

    /// <summary>
    /// Each listener adds to the same counter. If one throws, the failure is logged, those after it
    /// are not called, and the count reached so far is returned.
    /// </summary>
    int Ask(CounterCallback? listeners, string? name, int counter)
    {
        try
        {
            listeners?.Invoke(name, ref counter);
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, LogPrefix);
        }
        return counter;
    }
}
