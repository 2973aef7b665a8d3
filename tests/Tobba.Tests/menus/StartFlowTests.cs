using Qel;

namespace Tobba.Tests;

public sealed class StartFlowTests : CoreTest
{
    [Theory]
    [InlineData(9, 0, true)]
    [InlineData(17, 59, true)]
    [InlineData(18, 0, false)]
    public void TheReminderIsForFiveTodayUnlessTheEveningHasBegun(int hour, int minute, bool expected)
    {
        var reminder = LogoController.ReminderFor(new(2026, 6, 1, hour, minute, 0), Languages.Language.English);

        long? five = new DateTimeOffset(new DateTime(2026, 6, 1, 17, 0, 0)).ToUnixTimeMilliseconds();
        Assert.Equal(expected ? five : null, reminder?.targetTime);
    }

    /// <summary>
    /// The way out is held dark past the moment the scene would move on by itself, which then finds it taken and
    /// neither asks for a second change (an error) nor cuts the player's fade short.
    /// </summary>
    [Theory]
    [InlineData(Scenes.Logo)]
    [InlineData(Scenes.Intro)]
    [InlineData(Scenes.StartCutScene)]
    public void AScenesOwnWayOnGivesWayToTheOneThePlayerTook(Scenes scene)
    {
        OpenScene(scene);
        var wayOut = SceneLoader.SwitchToScene(Scenes.NewMap)!.AllowSceneActivation(false);

        if (scene == Scenes.StartCutScene)
            SceneObject.Find<CutSceneController>()!.NextScene();
        else
            Seconds(scene == Scenes.Logo ? 4 : 20); // longer than the logos, or the six costumes

        Assert.Equal(nameof(Scenes.NewMap), SceneLoader.GetTargetSceneName());
        wayOut.AllowSceneActivation();
        Until(() => !SceneLoader.IsLoadingLevel());
        Assert.Equal((nameof(Scenes.NewMap), true), (Scene.Name, ServiceFade.IsFading));
    }

    /// <summary>The door opens while the scene fades in, so the whole intro takes the length it is drawn for.</summary>
    [Fact]
    public void TheCostumeIntroLeavesTwelveAndAHalfSecondsAfterItStarts()
    {
        SceneDirector.Load(nameof(Scenes.Intro));
        Until(SceneLoader.IsLoadingLevel, seconds: 20);

        Assert.Equal(nameof(Scenes.NewMap), SceneLoader.GetTargetSceneName());
        Assert.Equal(12.5, Clock.SinceSceneStart, tolerance: 2 * Clock.FrameLength);
    }

    /// <summary>
    /// The title's camera takes its three seconds to come down from the sky, and the corner controls wait beyond the
    /// edges until it rests, so that none is laid over the cast rising up the screen. The language drawer is open all
    /// along, and Play can be tapped from the first frame.
    /// </summary>
    [Fact]
    public void TheCornerControlsComeInAsTheTitlesCameraComesToRest()
    {
        OpenScene(Scenes.MainMenu);
        var camera = Camera.Main.Owner;
        var play = SceneObject.Find("Play")!;
        Assert.True(Reach.TryFindTap(play, out _), "Play waits");
        SceneObject[] controls = [SceneObject.Find("Settings")!, SceneObject.Find("English")!];
        Assert.True(SceneObject.Find<GoToGameScript>()!.sliderShown);

        Seconds(2.3f - Clock.SinceSceneStart);
        Assert.True(camera.Position.Y > 0);
        Assert.All(controls, control => Assert.False(Reach.TryFindTap(control, out _), $"{control} is in already"));

        Seconds(0.8f);
        Assert.Equal(0, camera.Position.Y, 0.001f);
        Assert.All(controls, control => Assert.True(Reach.TryFindTap(control, out _), $"{control} is not in"));
    }

    [Fact]
    public void CardsLightAsTheirLinesEndAndAMissingLineTakesNoTime()
    {
        float?[] lengths = [1.3f, 1.3f, 0.3f, null, 2.3f];

        Assert.Equal([5, 5, 8], IntroController.RevealTimes(lengths).Select(time => Math.Round(time, 3)));
        Assert.Equal([1, 1, 1], IntroController.RevealTimes(new float?[5]));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("hidden")]
    [InlineData("scene left")]
    public void TheGameGoesOnHoweverTheSettingsPanelGoes(string way)
    {
        var canvas = Scene.AddCanvas();
        var panel = canvas.Owner.Add(
            new MySettingPanel { pannel = canvas.AddRect("Panel"), blocker = canvas.AddDimmer().Owner }
        );
        panel.OpenSettingsPannel();
        Seconds(0.3f);
        Assert.Equal((0, true), (Clock.Scale, AudioListener.Paused));

        Action leave = way switch
        {
            "button" => panel.OpenSettingsPannel,
            "hidden" => () => panel.Show(false),
            _ => canvas.Owner.DestroyNow,
        };
        leave();
        Seconds(0.3f);

        Assert.Equal((1, false), (Clock.Scale, AudioListener.Paused));
    }

    [Fact]
    public void ADrawerTappedTwiceQuicklyGoesBackFromWhereItIs()
    {
        var canvas = Scene.AddCanvas();
        var (drawer, arrow) = (canvas.AddRect("Drawer", size: new(100, 300)), canvas.AddRect("Arrow"));
        var menu = canvas.Owner.Add(new SettingsSlider { Slider = drawer, Rotator = arrow });
        Frames();
        Assert.False(menu.OnEsc());

        menu.ShowMenu();
        Seconds(0.2f);
        Assert.True(menu.OnEsc());
        Frames();
        Assert.InRange(drawer.Owner.LocalPosition.Y, 100, 250);

        Seconds(0.6f);
        Assert.Equal((0, false), (drawer.Owner.LocalPosition.Y, menu.isMoving));
        Assert.Equal(1, arrow.Owner.Right.X, 0.001f);
    }
}
