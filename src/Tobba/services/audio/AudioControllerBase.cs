/*
 * Keeps the state that the audio calls share: the array of groups, the listener's volume and
 * pause, and valid_play, which decides whether a new sound may start. Callers need no set-up call,
 * because EnsureStarted builds the groups from the settings, restores the saved volume and
 * subscribes to the scene and loop events on first use. During a scene change ShutGate stops
 * everything but music-like groups and closes the gate, and FollowLoad opens it again as loading
 * advances. ShutDown drops the groups and the subscriptions, so the next call starts afresh.
 */
using Qel.ADS.Core;
using Qel.SceneManagement;

namespace Qel.Audio;

/// <summary>The audio engine: the groups, the main volume, and the gate that keeps a scene change quiet.</summary>
public partial class AudioControllerBase
{
    public const string main_volume_settings_pref = "QelMainVolume";

    const float SilentBelow = 0.01f;
    const float GateOpensAbove = 0.5f;

    static AudioStreamContainer[]? created;
    static bool valid_play;

    internal static AudioStreamContainer[] groups => EnsureStarted();

    public static void SetVolume(float volume, bool save_prefs = false)
    {
        // Starting loads the stored volume, so it has to come first or it would later overwrite
        // the value set here.
        EnsureStarted();
        AudioListener.Volume = volume;
        // An unsaved change leaves the mute flag for ads as it was. A saved 0.005 sets the flag
        // and a saved 0.01 clears it.
        if (!save_prefs)
            return;
        StoredSettings.SetFloat(main_volume_settings_pref, volume);
        NextFrameCall.SavePrefs();
        AdsInterop.muteSounds = volume < SilentBelow;
    }

    public static float GetVolume()
    {
        EnsureStarted();
        return AudioListener.Volume;
    }

    /// <summary>Unmuting gives full volume, not the earlier one.</summary>
    public static void Mute(bool main_mute, bool save_prefs = false) => SetVolume(main_mute ? 0 : 1, save_prefs);

    public static bool IsMuted() => GetVolume() == 0;

    public static void Pause(bool param)
    {
        // Starting sets Paused to false, so it must happen before the new value is written.
        EnsureStarted();
        AudioListener.Paused = param;
    }

    public static bool IsPaused() => AudioListener.Paused;

    public static void SetSoundsVolume(float volume, bool save_prefs = false) =>
        SetGroupsVolume(music_like: false, volume, save_prefs);

    public static void SetMusicVolume(float volume, bool save_prefs = false) =>
        SetGroupsVolume(music_like: true, volume, save_prefs);

    [Obsolete("Use Mute.")]
    public static void MuteAllStreams(bool mute, bool save_prefs = false) =>
        Array.ForEach(groups, group => group.Mute(mute, save_prefs));

    [Obsolete("Use Mute.")]
    public static void EnableSounds(bool enable, bool save_prefs = false) => MuteAllStreams(!enable, save_prefs);

    /// <summary>
    /// One unmuted group is enough, provided the main volume is not exactly 0.
    /// </summary>
    public static bool IsEnabledSounds() => !IsMuted() && groups.Any(group => !group.IsMuted());

    /// <summary>Returns how many sounds were stopped.</summary>
    public static int StopSound(string? snd_name, float fade_duration = 0) =>
        groups.Sum(group => group.StopSound(snd_name, fade_duration));

    public static void Release(bool leave_music = false)
    {
        foreach (var group in groups)
            if (!leave_music || !group.IsMusicLike())
                group.StopSounds(0);
    }

    public static void ReleaseLeaveMusic() => Release(leave_music: true);

    /// <summary>
    /// The index is the position in the settings' audio_groups, and a number outside that list
    /// throws.
    /// </summary>
    public static AudioStreamContainer GetGroup(int index) => groups[index];

    public static IEnumerable<AudioStreamContainer> GetGroups() => groups;

    public static IEnumerable<AudioStreamContainer> GetGroups(bool music_like) =>
        groups.Where(group => group.IsMusicLike() == music_like);

    public static AudioClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    public static bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false)
    {
        foreach (var group in groups)
            if (group.IsSoundPlaying(snd_name, searchInWholeSequence))
                return true;
        return false;
    }

    /// <summary>False from the moment a scene change has darkened the screen until the next scene is half loaded.</summary>
    public static bool IsValidPlay()
    {
        EnsureStarted();
        // Outside a load this opens the gate and stores the result, so a change of scene that
        // never reported enough progress does not keep sounds off once loading is over.
        return valid_play |= !SceneLoaderBase.IsLoadingLevel();
    }

    public static void ReleaseOnChangeScene(bool enabled)
    {
        // Starting subscribes ShutGate by itself, so a start after this call would undo a false.
        // With false, running sounds survive the dark screen, but FollowLoad still shuts the gate
        // to new ones.
        EnsureStarted();
        // Removed in both cases, so that enabling twice leaves one subscription and not two.
        SceneLoaderBase.OnScreenObscured -= ShutGate;
        if (enabled)
            SceneLoaderBase.OnScreenObscured += ShutGate;
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddMuteMusicToHiddenMenu(UiRect parent)
    {
        var music = GetGroup(AudioGroupSettings.MUSIC);
        CanvasConstructor.AddToggle(
            parent,
            "Enable Music",
            !music.IsMuted(),
            (_, on) => music.Mute(!on, save_prefs: false)
        );
    }

    static AudioStreamContainer[] EnsureStarted()
    {
        if (created is not null)
            return created;

        valid_play = true;
        AudioListener.Volume = StoredSettings.GetInRange(main_volume_settings_pref, 1f, 0, 1);
        AudioListener.Paused = false;
        AdsInterop.muteSounds = AudioListener.Volume < SilentBelow;
        // The groups are built before any event is subscribed: if building throws, created stays
        // null, no handler is left behind and the next call tries again.
        created =
        [
            .. QelSettings.settings.audio_groups.Select(
                (settings, index) => new AudioStreamContainer(settings, AudioGroupSettings.GetDefaultNameGroup(index))
            ),
        ];
        SceneLoaderBase.OnScreenObscured += ShutGate;
        SceneLoaderBase.OnLoadProgressChange += FollowLoad;
        SceneDirector.ActiveChanged += RestoreMusicLevel;
        Loop.Ended += ShutDown;
        return created;
    }

    /// <summary>
    /// Takes back each subscription made by EnsureStarted, which would otherwise add the same
    /// handlers a second time on the next start.
    /// </summary>
    static void ShutDown()
    {
        created = null;
        SceneLoaderBase.OnScreenObscured -= ShutGate;
        SceneLoaderBase.OnLoadProgressChange -= FollowLoad;
        SceneDirector.ActiveChanged -= RestoreMusicLevel;
        Loop.Ended -= ShutDown;
    }

    /// <summary>
    /// A scene that sets a music level of its own does so as it starts; one that sets none plays at the player's level,
    /// not at whatever the scene before it left.
    /// </summary>
    static void RestoreMusicLevel(Scene old, Scene opened)
    {
        foreach (var group in GetGroups(music_like: true))
            group.RestoreSavedVolume();
    }

    static void ShutGate()
    {
        ReleaseLeaveMusic();
        valid_play = false;
    }

    /// <summary>
    /// Each progress report sets the gate anew, so it can shut as well as open: 0.5 keeps it shut,
    /// 0.51 opens it.
    /// </summary>
    static void FollowLoad(float progress) => valid_play = progress > GateOpensAbove;

    static void SetGroupsVolume(bool music_like, float volume, bool save_prefs)
    {
        foreach (var group in GetGroups(music_like))
            group.SetVolume(volume, save_prefs);
    }
}
