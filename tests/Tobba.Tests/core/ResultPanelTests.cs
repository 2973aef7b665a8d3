/*
 * Checks the end of a level: the result panel with its stars, crystals, rockets and onward
 * buttons, and the hud, crystal counter and balloons around it. OpenLevel opens a scene with a
 * camera and hud, and most of the panel tests then call ShowPanel and let time pass. Crystals are
 * paid into State, which outlives the scene, so totals add up across showings, while hud and
 * balloons belong to the scene that made them.
 */
using Qel;
using Qel.SceneManagement;

namespace Tobba.Tests;

public class ResultPanelTests : CoreTest
{
    /// <summary>
    /// The optional next action receives the panel when its next button is tapped. One call of
    /// Frames runs before the hud is handed out.
    /// </summary>
    static UIController OpenLevel(Action<ResultPanelController>? next = null)
    {
        SceneDirector.Open(
            "Level",
            scene =>
            {
                scene.AddCamera();
                scene.AddHud(next ?? (_ => { }));
            }
        );
        Frames();
        return UIController.Instance;
    }

    /// <summary>
    /// By score, 3 is needed for the third star and 2.9 still gives two. By time, less is better:
    /// of 60 seconds, exactly half gives two stars and anything just under it three.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 2.9f, 2)]
    [InlineData(false, 3, 3)]
    [InlineData(true, 60, 1)]
    [InlineData(true, 30, 2)]
    [InlineData(true, 29.9f, 3)]
    public void AResultBecomesStarsAndTenCrystals(bool byTime, float result, int stars)
    {
        var hud = OpenLevel();
        (hud.resultPanel.byTime, hud.resultPanel.maxScoreByTime) = (byTime, 60);

        hud.ShowFinalScore(result);
        Frames(3);
        // Checked after three frames, while the sound can still be heard; a single star plays no
        // win sound.
        Assert.Equal(stars > 1, AudioController.IsSoundPlaying("win", StreamGroup.FX));
        Seconds(4);

        // An earned star has grown to full scale by now, so counting scales of exactly 1 counts
        // the stars.
        Assert.Equal(stars, hud.resultPanel.starsContainer.Children.Count(star => star.LocalScale.X == 1));
        // The payment is ten whatever the stars.
        Assert.Equal((10, 10), (State.totalBonusesCount, State.analyticBonusesCount));
    }

    [Fact]
    public void EachRocketOfAWinBurstsInItsTurnOverTheDarkeningAndBehindTheCard()
    {
        var panel = OpenLevel().resultPanel;
        panel.ShowPanel(3);
        var card = Canvas.Of(panel.resultPanel)!;
        foreach (var rocket in panel.fireworks2)
        {
            // The rockets are awaited in list order, each with two seconds from the moment the one
            // before it was seen to burst.
            Until(() => rocket.Owner.GetAllInChildren<ParticleEmitter>().Sum(layer => layer.Count) > 0, seconds: 2);
            var sky = Canvas.Of(rocket.Owner)!;
            Assert.True(sky != card && sky.SortingOrder < card.SortingOrder, $"{rocket.Owner} bursts over the card");
        }
    }

    [Fact]
    public void AnEarlyTapSavesTheCrystalsAndEachShowingPaysOnce()
    {
        State.currentBoss = Bosses.None;
        var panel = OpenLevel(panel => panel.GoToNextSceneSity()).resultPanel;
        panel.ShowPanel(3);
        // The taps come while the showing is still under way. The ten must already be stored then,
        // and neither the second tap nor the rest of the showing may pay again.
        Seconds(0.9f);
        TapOn(panel.nextButton);
        TapOn(panel.nextButton);
        Assert.Equal(10, StoredSettings.GetInt("totalBonusesCount"));

        Seconds(3);
        Assert.Equal(10, State.totalBonusesCount);

        // A new showing is a new payment, so the total goes from 10 to 20.
        panel.ShowPanel(1);
        Seconds(3);
        Assert.Equal(20, State.totalBonusesCount);
    }

    /// <summary>
    /// The scene names follow the order of the first four buttons in Destinations. The last two
    /// buttons lead to the same places for each boss.
    /// </summary>
    [Theory]
    [InlineData(Bosses.LavaMonster, "NewPlaygroundMeteor GameRefillSliceIce FightSuper_Meteor Fight_Meteor")]
    [InlineData(Bosses.WaterMonster, "NewPlaygroundWater GameRefillPipes FightSuper_Water Fight_Water")]
    [InlineData(Bosses.StoneMonster, "NewPlaygroundStone GameRefillMirrors FightSuper_Stone Fight_Stone")]
    [InlineData(Bosses.FireMonster, "NewPlaygroundFire GameRefillPipes FightSuper_Fire Fight_Fire")]
    [InlineData(Bosses.IceMonster, "NewPlaygroundIce GameRefillWires FightSuper_Ice Fight_Ice")]
    public void TheButtonsClimbTheLadderUntilItIsComplete(Bosses boss, string route)
    {
        Assert.Equal(route + " DressUpNew Intro", Destinations(complete: false));
        Assert.Equal("NewMap NewMap NewMap NewMap DressUpNew Intro", Destinations(complete: true));

        string Destinations(bool complete)
        {
            Action<ResultPanelController>[] buttons =
            [
                p => p.GoToBoss(),
                p => p.GoToNextSceneSity(),
                p => p.GoToNextSceneRefil(),
                p => p.GoToNextSceneSuperFight(),
                p => p.GoToDressOff(),
                p => p.GoToNextSceneAllFight(),
            ];
            return string.Join(
                ' ',
                buttons.Select(button =>
                {
                    // Each button starts from a fresh run, because opening and pressing change the
                    // state. The boss has to be set after the relaunch, and before UnlockProgress.
                    Relaunch();
                    State.currentBoss = boss;
                    if (complete)
                        State.UnlockProgress();
                    button(OpenLevel().resultPanel);
                    return SceneLoaderBase.GetTargetSceneName();
                })
            );
        }
    }

    [Fact]
    public void TheHudCountsOnlyWhileItsSceneLasts()
    {
        var old = OpenLevel();
        var hud = OpenLevel();
        // These delegates are static, so a hud that stayed subscribed after its scene closed would
        // count too: old.Score would rise.
        Obsticle.ActCloseHit!();
        Obsticle.ActFarHit!();
        Frames(5);

        Assert.Equal((0, "2", 2), (old.Score, hud.ScoreTxt!.Text, State.score));
        Assert.Equal("Punch", SceneObject.Find<ScoreEfect>()!.Get<StateMachine>().StateName);
    }

    [Fact]
    public void TheCrystalCounterCountsDownAndAddsNothingOnceFrozen()
    {
        State.totalBonusesCount = 100;
        var counter = Scene.AddCanvas().AddCrystalCounter();
        Frames();

        counter.Remove(45);
        Frames(2);
        // The total drops at once from 100 to 55, while the label is still counting down and shows
        // 93 after two frames.
        Assert.Equal((55, "93"), (State.totalBonusesCount, counter.textCount.Text));

        counter.AddProcess(5);
        // Adds to the total behind the counter's back, as the panel's payment does. The total
        // becomes 55 + 5 + 10 + 1 = 71, but the analytic count gets only the counter's own 5 + 1 =
        // 6. The 30 added after Final is ignored.
        State.totalBonusesCount += ResultPanelController.Crystals;
        counter.Add(1);
        counter.Final();
        counter.AddProcess(30);
        Seconds(1);
        Assert.Equal((71, 6, "71"), (State.totalBonusesCount, State.analyticBonusesCount, counter.textCount.Text));
    }

    [Fact]
    public void BalloonsRiseBehindThePanelAndATapPopsOnlyOneButNoneInAPause()
    {
        var panel = OpenLevel().resultPanel;
        var party = Scene.AddBalloons(Camera.Main, panel);
        Frames();
        panel.ShowPanel(3);
        party.ShowSomeBallons();
        Seconds(4);

        var balloons = SceneObject.FindAll<BalloonCenter>().ConvertAll(balloon => balloon.Owner);
        Assert.Equal(40, balloons.Count);
        var inView = balloons.First(balloon => Camera.Main.WorldBounds.Contains(balloon.Position));
        PauseManager.SetPause(true);
        TapAt(Camera.Main.WorldToScreen(inView.Position));
        Assert.Equal((0, false), (party.poppedCount, party.poppedCountMark!.IsActive));

        PauseManager.SetPause(false);
        // Puts a second balloon on the same spot, so that one tap has two to choose from and must
        // pop only one.
        balloons.Last().Position = inView.Position;
        TapAt(Camera.Main.WorldToScreen(inView.Position));
        Seconds(20);

        // The rest have been round by way of the ceiling, which counts for nothing.
        Assert.Equal(("1", true), (party.poppedCountLabel!.Text, party.poppedCountMark.IsActive));
        // Twenty seconds on, at least 15 balloons are active below height 5, so they keep coming
        // round instead of gathering at the top.
        Assert.InRange(balloons.Count(balloon => balloon.IsActive && balloon.Position.Y < 5), 15, 40);
    }

    [Fact]
    public void ATapOnTheNextButtonIsTheButtonsAloneAndPopsNoBalloonBehindIt()
    {
        var taps = 0;
        var panel = OpenLevel(_ => taps++).resultPanel;
        var party = Scene.AddBalloons(Camera.Main, panel);
        Frames();
        panel.ShowPanel(3);
        party.ShowSomeBallons();
        Seconds(4);

        Assert.True(Reach.TryFindTap(panel.nextButton, out var pixel));
        var behind = Camera.Main.ScreenToWorld(pixel);
        // The balloons keep out of the card's column, so one is put behind the button as a bump would.
        var balloon = SceneObject.FindAll<BalloonCenter>().First(balloon => balloon.Owner.IsActive).Owner;
        balloon.Position = behind;
        Frames();
        // Confirms that physics finds the balloon under the pixel; without this, a count of no
        // pops would prove nothing.
        Assert.Same(balloon, Physics.OverlapPoint(behind, LayerMask.Of(Layers.Balloon))?.Owner);
        TapAt(pixel);

        Assert.Equal((1, 0), (taps, party.poppedCount));

        // Risen clear of the button, over the darkening and the board, it pops.
        Seconds(1);
        TapAt(Camera.Main.WorldToScreen(balloon.Position));
        Assert.Equal((1, 1), (taps, party.poppedCount));
    }
}
