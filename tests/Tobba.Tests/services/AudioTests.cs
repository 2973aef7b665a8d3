/*
 * Plays sounds through the audio layer and checks what is heard, for how long, and which callbacks
 * come back. The clips a and b last one second each, so waits can be read against their length.
 * Note makes a request write its stops and completions to the shared list heard, whose order the
 * tests compare. Other tests change scenes or restart the game to see which levels, sounds and
 * settings outlive that.
 */
using Qel;
using Qel.Audio;
using Qel.Timeline;

namespace Tobba.Tests;

public class AudioTests : GameTest
{
    static readonly AudioClip a = new("a", 1),
        b = new("b", 1);

    readonly List<string> heard = [];

    /// <summary>A scene's controller that sets the music level as its scene starts.</summary>
    sealed class SetsMusicLevel(float level) : Behaviour
    {
        protected override void OnStart() => AudioControllerBase.SetMusicVolume(level);
    }

    [Fact]
    public void ASoundCompletesOnlyWhenItEndsByItselfEvenIfMutedOrPausedOnTheWay()
    {
        AudioControllerBase.Mute(true);
        // Stopping by hand reports a stop but no completion.
        Note(AudioControllerBase.Play(a), "cut").Start().Stop();
        var sound = Note(AudioControllerBase.Play(b), "whole").Start();
        AudioControllerBase.Pause(true);
        // Three seconds is three times the clip's length, yet the paused sound has not ended. It
        // still needs its full second once the pause is lifted, hence the 1.1 below.
        Seconds(3);
        Assert.True(sound != null);

        AudioControllerBase.Pause(false);
        Seconds(1.1f);
        // The variable still holds the same handler: its own comparison with null turns true once
        // the sound is over.
        Assert.True(sound == null);
        Assert.Equal(["cut stopped", "whole stopped", "whole completed"], heard);
    }

    [Fact]
    public void AQueuePlaysItsPausesAndRepeats()
    {
        // The intervals are the silences before a, between a and b, and after b, so a round takes
        // 0.5 + 1 + 0 + 1 + 1 = 3.5 seconds. Samples at 0.3, 0.8, 1.3 and so on give "-aabb--" for
        // the first round and "-aabb--" for the second, with one silent sample after the end.
        var queue = Note(AudioControllerBase.Play(a, b), "queue").Intervals([0.5f, 0, 1]).Loops(2).Start();
        List<string?> everyHalfSecond = [];
        Seconds(0.3f);
        for (var i = 0; i < 15; i++, Seconds(0.5f))
            everyHalfSecond.Add(AudioListener.Playing.SingleOrDefault()?.Clip?.Name ?? "-");

        Assert.Equal("-aabb---aabb---", string.Concat(everyHalfSecond));
        Assert.Equal(["queue stopped", "queue completed"], heard);

        queue = AudioControllerBase.Play(a, b).Loop(true).Start();
        Seconds(7);
        Assert.True(queue.Loop());
    }

    [Fact]
    public void AScenesOwnMusicLevelAndFadeLastOnlyUntilTheNextScene()
    {
        var music = AudioController.GetGroup(StreamGroup.MUSIC);
        // This level is stored, and is what the music returns to in each later scene.
        music.SetVolume(0.6f, save_prefs: true);
        SceneDirector.Open("Fight", scene => scene.Add("Controller").Add(new SetsMusicLevel(0.3f)));
        Frames();
        Assert.Equal(0.3f, music.Volume);

        SceneDirector.Open("Map", _ => { });
        Assert.Equal(0.6f, music.Volume);

        music.SetVolume(0.1f, duration: 4, save_prefs: false);
        Seconds(1);
        // The fade would need four seconds but is left after one. A second later the level is the
        // stored 0.6, so the fade has not carried on.
        SceneDirector.Open("Booth", _ => { });
        Seconds(1);
        Assert.Equal(0.6f, music.Volume);
    }

    [Fact]
    public void MusicReplacesOtherMusicAndJoinsItself()
    {
        var first = AudioControllerBase.PlayMusic(a);
        Seconds(0.5f);
        // Asking for the same clip returns the handler already playing, whose time reads 0.5 and
        // has not gone back to 0.
        Assert.True(first == AudioControllerBase.PlayMusic(a, volume: 2));
        Assert.Equal(0.5f, first.Time(), 0.02f);
        Assert.Equal(0.6f, AudioListener.Playing.Single().Gain, 0.001f);

        AudioControllerBase.PlayMusic(b);
        Assert.Equal(b, AudioListener.Playing.Single().Clip);
    }

    [Fact]
    public void AFadeOnAnIdleChannelSparesTheNextSoundAndTimeLeftFollowsThePitch()
    {
        AudioController.PlaySound(a).Stop();
        StreamGroup.FX.Container().StopSounds(0.1f);
        // At double pitch the one-second clip lasts 0.5 seconds, so 0.2 are left after 0.3.
        var sound = AudioControllerBase.Play(b).Pitch(2).Start();
        Seconds(0.3f);

        Assert.True(sound.IsPlaying());
        Assert.Equal(1, sound.Volume());
        Assert.Equal(0.2f, sound.TimeLeft(), 0.02f);
    }

    [Fact]
    public void ASceneChangeStopsEffectsKeepsMusicAndLetsTheNewSceneSound()
    {
        Catalog.AddScene("Noisy", scene => scene.Add("Greeting").Add(new Greeting()));
        var (effect, music) = (AudioController.PlaySound(a, loop: true), AudioControllerBase.PlayMusic(b));
        PlayingSound? inTheDark = null;
        // A sound asked for while the screen is obscured yields the Empty one and does not play.
        void Try() => inTheDark = AudioController.PlaySound(a, loop: true);
        Qel.SceneManagement.SceneLoaderBase.OnScreenObscured += Try;
        Qel.SceneManagement.SceneLoaderBase.SwitchToScene("Noisy");
        Seconds(3);
        // The event is static, so the handler is removed before any check can fail and leave it
        // attached for later tests.
        Qel.SceneManagement.SceneLoaderBase.OnScreenObscured -= Try;

        Assert.Same(PlayingSound.Empty, inTheDark);
        Assert.False(effect.IsPlaying());
        Assert.True(music.IsPlaying());
        Assert.True(AudioController.IsSoundPlaying("WIN", StreamGroup.FX));
    }

    [Fact]
    public void AnUnknownNameIsReportedAndItsWaitersStillGoOn()
    {
        Assert.True(Note(AudioControllerBase.Play("no such sound"), "it").Start() == null);
        Frames(2);

        Assert.Contains("Sound [no such sound] not found!", Assert.Single(TakeErrors()));
        // Here completion comes before the stop, the reverse of a sound that has played.
        Assert.Equal(["it completed", "it stopped"], heard);
    }

    [Fact]
    public void TheSoundSwitchAndAStoredMuteSurviveARestart()
    {
        Scene.AddCanvas("UI").AddAudioToggle(AudioToggle.Toggles.Sounds).IsOn = true;
        AudioController.EnableMusic(false);
        AudioController.MuteStreams(StreamGroup.FX, true);
        Frames(2);
        Restart();

        // A new toggle is built after the restart, so its state has to come from what was stored.
        Assert.True(Scene.AddCanvas("UI").AddAudioToggle(AudioToggle.Toggles.Sounds).IsOn);
        Assert.Equal([false, false, true], AudioControllerBase.GetGroups().Select(group => group.IsMuted()));
    }

    [Fact]
    public void ATimelineHoldsItsSoundForTheClipAndStretchesAForeignRecording()
    {
        var timeline = Scene.Add("Story").Add(new Timeline());
        var line = new AudioPlayName
        {
            clipName = "victory",
            standard_duration = 1,
            allow_stretching = true,
        };
        timeline.AddTrack(new AudioPlayTrack { group = AudioGroupSettings.VOICE }).Add(line, start: 0.5f, duration: 1);
        timeline.Play();
        Seconds(1);
        Assert.Equal(1.15f, StreamGroup.VOICE.Container().GetPlaying("victory")!.Pitch());

        // The clip runs from 0.5 to 1.5 seconds. The first check falls inside it, and this wait
        // passes its end at 1.6.
        Seconds(0.6f);
        Assert.Empty(AudioListener.Playing);
    }

    AudioHandler Note(AudioHandler request, string name) =>
        request.OnStop(() => heard.Add($"{name} stopped")).OnComplete(() => heard.Add($"{name} completed"));

    /// <summary>
    /// Plays while its scene is being created, so the stopping of the old scene's effects must not
    /// catch it.
    /// </summary>
    sealed class Greeting : Behaviour
    {
        protected override void OnCreate() => AudioController.PlaySound("win", loop: true);
    }
}
