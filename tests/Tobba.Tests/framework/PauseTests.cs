/*
 * Checks that the pause menu, a stay in the background and scene changes leave the pause flag, the
 * clock's scale and the audio in agreement. State reads the three as one tuple: (true, 0, true) is
 * a full pause. Open builds a level from an action, and Pause then taps its button, so a test
 * calls them in that order.
 */
using Qel;
using Qel.SceneManagement;

namespace Tobba.Tests.Framework;

public sealed class PauseTests : FrameworkTest
{
    readonly C_Game_Controller game;

    public PauseTests() => game = GameStateSetup.Ensure();

    static (bool Paused, float Scale, bool Silent) State =>
        (PauseManager.IsPaused(), Clock.Scale, AudioListener.Paused);

    [Theory]
    [InlineData("Resume", false, 3)]
    [InlineData("Resume", true, 3)]
    [InlineData("Blocker", true, 2)]
    [InlineData("Blocker", true, 3)]
    [InlineData("Escape", true, 3)]
    public void TheBattleResumesAtTheSpeedItHad(string way, bool alsoDouble, float speed)
    {
        Open(scene => scene.AddPause(keepsSpeed: true));
        (game.speedIsFasterx2, game.speedIsFasterx3, Clock.Scale) = (alsoDouble, true, speed);
        Pause();

        if (way == "Escape")
            PressEscape();
        else
            Tap(way);
        Seconds(0.3f);
        Assert.Equal((false, speed, false), State);
        Assert.Null(SceneObject.Find("Resume"));
    }

    [Fact]
    public void ADoubleTapOnResumeDoesNotPauseTheBattleAgain()
    {
        Open(scene => scene.AddPause(keepsSpeed: true));
        Pause();

        // The point is taken while the button exists, since the second tap must hit the same spot
        // after the menu may have gone.
        var resume = Reach.ScreenPoint(SceneObject.Find("Resume")!);
        Tap(resume);
        Frames(3);
        Tap(resume);
        Assert.Equal((false, 1, false), State);
    }

    [Fact]
    public void APauseHoldsAgainstAHastyTapOtherCodeAndTheBackground()
    {
        Open(scene => scene.AddPause());
        Tap("PauseButton");
        // This tap comes two frames after the button, without the wait that Pause makes, so the
        // menu must ignore it.
        Tap(new Vec2(60, 660));
        Clock.Scale = 1;
        Loop.SetPaused(true);
        Loop.SetPaused(false);
        Frames(3);
        Assert.Equal((true, 0, true), State);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void ComingBackFromTheBackgroundRestoresWhatHeldBefore(float scale, bool silent)
    {
        (Clock.Scale, AudioListener.Paused) = (scale, silent);
        // A scale of 0 with silent audio must come back as it was, not as a running game.
        Loop.SetPaused(true);
        Frames(3);
        Assert.Equal((true, 0, true), State);
        Loop.SetPaused(false);
        Frames(3);
        Assert.Equal((false, scale, silent), State);
    }

    [Theory]
    [InlineData("Restart", 1, false)]
    [InlineData("Map", 0, true)]
    public void LeavingAPausedLevelLetsTheNextSceneRun(string button, int abandoned, bool saves)
    {
        var heard = 0;
        void Hear() => heard++;
        Open(scene => scene.AddPause(restart: Scenes.Qel_Splash));
        game.totalBonusesCount = 77;
        Pause();

        GoToSceneButtonExtended.GoToIntroPressed += Hear;
        Tap(button);
        // The event is static, so a handler left on it would outlive this test.
        GoToSceneButtonExtended.GoToIntroPressed -= Hear;
        Assert.Equal(saves ? "NewMap" : "Qel_Splash", SceneLoaderBase.GetTargetSceneName());
        Assert.Equal((abandoned, saves), (heard, StoredSettings.GetInt("totalBonusesCount") == 77));

        // The target is swapped while the switch is still under way, so the real scene need not be
        // loaded.
        SceneLoaderBase.SetTargetScene("There");
        FinishTransition();
        Assert.Equal((false, 1, false), State);
    }

    [Fact]
    public void TheSlidingMenuSavesOnEscapeAndLeavesTheGameRunning()
    {
        Open(scene => scene.AddPauseSlider());
        game.totalBonusesCount = 77;
        PressEscape();
        Seconds(0.6f);
        Assert.Equal(77, StoredSettings.GetInt("totalBonusesCount"));
        // Unlike the pause menu, this one leaves the clock and the audio alone; the element at the
        // screen's centre shows that it is open.
        Assert.Equal((false, 1, false), State);
        Assert.NotNull(EventSystem.UiAt(Screen.Size / 2));

        Tap("Resume");
        Seconds(0.6f);
        Assert.Null(EventSystem.UiAt(Screen.Size / 2));
    }

    static void Open(Action<Scene> level)
    {
        SceneDirector.Open("Level", level);
        Frames(2);
    }

    static void Pause()
    {
        // The wait carries the menu past the moments in which it ignores taps, and the check ends
        // a test early if the pause did not take hold.
        Tap("PauseButton");
        Seconds(0.3f);
        Assert.Equal((true, 0, true), State);
    }
}
