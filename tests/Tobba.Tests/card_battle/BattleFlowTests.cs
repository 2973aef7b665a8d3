/*
 * Plays battles in the real scene to check speeds, cards, replays, rewards, the countdown and the
 * saved replay files. A test sets State first, since the battle starts from it, then opens a
 * level, acts by tap, button or direct damage, and lets game time pass with Frames, Seconds or
 * Until before it checks. Waits placed before an absence is asserted are there to give the
 * unwanted thing time to happen.
 */
using NewFightBoss;
using Qel;
using static Enums.TimeButtons;

namespace Tobba.Tests;

public sealed class BattleFlowTests : BattleTest
{
    [Fact]
    public void AnySpeedFollowsAnyOtherAndANewBattleStartsAtNormalSpeedWithVoices()
    {
        Open(1);
        // Goes up a step, down a step, down to normal and straight from 1 to 3. Ending at triple
        // speed gives the new battle below something to reset.
        foreach (var (button, scale) in new[] { (X2, 2), (X3, 3), (X2, 2), (X1, 1), (X3, 3) })
        {
            PressSpeed(button);
            Assert.Equal(
                (scale, scale == 2, scale == 3),
                ((int)Clock.Scale, State.speedIsFasterx2, State.speedIsFasterx3)
            );
            Assert.Equal(scale == 1, State.voiceTriger);
        }

        Open(1);
        Assert.Equal((1, true), (Clock.Scale, State.voiceTriger));
    }

    [Fact]
    public void AtSpeedEachCardPlaysOnceAndOnlyWhenItIsFull()
    {
        // Three different heroes, so a card played twice would show as a repeated kind.
        Open(0, Heroes.TobbaHulk, Heroes.IronTobba, Heroes.SpiderTobba);
        Until(() => Cards[0].canMove);

        // The first card is still turning up, and the others are empty.
        PressSpeed(X3);
        Seconds(0.5f);
        Assert.Single(HeroesOut);
        Assert.False(Cards[0].collider.Enabled);

        Until(() => HeroesOut.Count == 3);
        // Leaves time for a fourth hero, should a card play again.
        Seconds(1);
        // Sorted by enum value, so this checks only who came out; the replay's list below checks
        // that they were played in card order.
        Assert.Equal(
            [Heroes.SpiderTobba, Heroes.IronTobba, Heroes.TobbaHulk],
            HeroesOut.Select(hero => hero.personageType).Order()
        );
        Assert.Equal(["TobbaHulk", "IronTobba", "SpiderTobba"], ReplayController.GetInputObjects());
    }

    [Fact]
    public void AFallRefillsEveryCardOfItsKindAndTheExtraHeroesFightToo()
    {
        Open(1, Heroes.SuperTobba, Heroes.SuperTobba);
        Frames(2);
        // Keeps the boss from falling before the heroes have refilled.
        Boss.health = 100_000;
        PressSpeed(X3);
        Until(() => HeroesOut.Count == 2);
        Fell(HeroesOut[0].Damage);

        // With the fallen hero gone one is left, so both cards have to send again to make three.
        Until(() => HeroesOut.Count == 3);
        Assert.All(HeroesOut, hero => Until(() => hero.hitInProcess));
    }

    [Fact]
    public void OnceTheBaseHasFallenNoCardSendsAHeroByTapOrBySpeed()
    {
        Open(1, Heroes.SuperTobba, Heroes.IronTobba);
        // The card must be ready for a tap, or the tap below would prove nothing.
        Until(() => Cards[0].collider.Enabled);
        Base.Damage(Base.health);
        // Both ways of sending are tried at once, before the battle has noticed its end.
        TapOn(Cards[0].Owner);
        PressSpeed(X3);

        Until(() => Battle.finish);
        Seconds(2);
        Assert.Empty(HeroesOut);
        Assert.True(Base.destroyed);
    }

    [Fact]
    public void InAReplayCardsTakeNoTapsButPlayOnFromTheirPress()
    {
        // Set before Open, so that the battle starts as a replay.
        State.replayMode = true;
        Open(0, Heroes.TobbaHulk);
        Seconds(1);
        TapOn(Cards[0].Owner);
        Assert.Empty(HeroesOut);

        // Stands in for the recorded press. After the fall the card sends its next hero with no
        // further press.
        Cards[0].OnClickReplay();
        Fell(HeroesOut.Single().Damage);
        Until(() => HeroesOut.Count == 0);
        Until(() => HeroesOut.Count == 1);
    }

    [Fact]
    public void ASpeedTappedAsAReplayEndsDoesNotReachTheMap()
    {
        State.FillMemoriedHeroesLevels();
        State.replayMode = true;
        Open(1);
        Frames(2);
        Boss.Damage(Boss.health);
        Until(() => Battle.finish);
        // Pressed between the end of the battle and the change of scene, the moment when a speed
        // could carry over.
        PressSpeed(X3);

        Until(() => Scene.Name == nameof(Scenes.NewMap));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void AReplayThatEndsWhileThePlayerIsLeavingLetsThemLeave()
    {
        State.FillMemoriedHeroesLevels();
        State.replayMode = true;
        Open(1);
        Frames(2);
        // Holds the player's own way out open while the replay ends, so both exits overlap.
        var wayOut = SceneLoader.SwitchToScene(Scenes.NewMap)!.AllowSceneActivation(false);
        Boss.Damage(Boss.health);
        Until(() => Battle.finish);
        Seconds(2);

        wayOut.AllowSceneActivation();
        Until(() => !SceneLoader.IsLoadingLevel());
        Assert.Equal(nameof(Scenes.NewMap), Scene.Name);
    }

    [Fact]
    public void AWinPaysWhatItShowsAndADropThatLandsLateIsInNeither()
    {
        (State.totalBonusesCount, State.analyticBonusesCount) = (7, 240);
        Open(1);
        var minion = NextMinion();
        Fell(minion.Damage);
        // Waits until a minion is out again; the same object returns, so the reference above can
        // be felled a second time.
        NextMinion();
        Boss.Damage(Boss.health);
        Seconds(0.5f);
        // Falls after the boss, so its drop comes too late: the sum below holds deathBonuse once,
        // not twice.
        Fell(minion.Damage);

        Until(() => Battle.winMenu.fade.IsActive);
        Assert.Equal(minion.deathBonuse + State.totalRewarded, Battle.winMenu.finalResult);
        Assert.Equal(7 + Battle.winMenu.finalResult, State.totalBonusesCount);
        Assert.Equal(300, State.scoreCompare);
    }

    [Fact]
    public void TheCountdownSkipsWholeMinutesAndEndsInADrawThatTheTutorialCannotRestart()
    {
        Open(0);
        var shown = new List<string>();
        Until(
            () =>
            {
                // Read at each check until the finish, hence the Distinct below.
                shown.Add(Battle.timer.timerText.Text);
                return Battle.finish;
            },
            seconds: 240
        );

        // Of the times shown, only the last ends in ":00"; a "01:00" would add a second entry and
        // fail.
        Assert.Equal(["00:00"], shown.Distinct().Where(time => time.EndsWith(":00")));
        Assert.InRange(Battle.timerCoroutine, TimerController.LongestBattle - 1, TimerController.LongestBattle);
        Assert.True(Battle.drawMenu.fade.IsActive);
        Assert.False(Battle.drawMenu.restartButton.Owner.IsActive);
        Assert.Equal((false, 1), (State.isWinner, State.bossMapTutorialAction));
    }

    [Fact]
    public void OnlyAFasterWinOrADamagedFileReplacesALevelsReplay()
    {
        State.SkipTutorial();
        var file = Path.Combine(Host.Current.DataFolder, "SavedFilesReplay", "lvl2TimeLevel.json");
        // The wins run in order. The first takes 3.5 seconds and is saved as 4, the slower one
        // leaves 4 in place, and the one of 1.5 seconds replaces it with 2.
        Assert.Equal([4, 4, 2], new[] { 3, 5, 1 }.Select(WinAfter));
        File.WriteAllText(file, "{ torn");
        // Slower than the 2 on file before, yet saved as 6, because the torn file no longer counts
        // as a record.
        Assert.Equal(6, WinAfter(5));

        float WinAfter(int seconds)
        {
            Open(2, Heroes.IronTobba);
            // The half second keeps the time well away from a whole second, where one frame could
            // change the saved number.
            Seconds(seconds + 0.5f);
            Boss.Damage(Boss.health);
            Until(() => Battle.winMenu.fade.IsActive);
            ReplayController.SaveToData(File.ReadAllText(file), out var saved);
            Assert.Equal(["IronTobba"], saved!.heroesList);
            return saved.timeLevel;
        }
    }
}
