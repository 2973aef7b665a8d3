/*
 * Drives the boss map scene through taps and waits, starting from a chosen level counter. Tests
 * set the tutorial state first and then call Open, which stores the level before it loads the
 * scene, since the cards are judged by what the map makes of it. The later tests carry one visit's
 * leftovers, a replay flag or a half-finished line-up, into the next step.
 */
using Qel;

namespace Tobba.Tests;

public sealed class BossMapTests : CoreTest
{
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(15, 4)]
    [InlineData(20, 5)]
    public void OnlyTheBossesReachedCanBeTapped(int level, int cards)
    {
        State.SkipTutorial();
        var map = Open(level);

        Assert.Equal(cards, map.bossesControllers.Count(card => card.Get<Collider>().Enabled));
    }

    [Fact]
    public void TheTutorialKeepsItsStepWhateverTheFocusDoes()
    {
        const int step = 10;
        State.bossMapTutorialAction = step;
        var map = Open();
        // The tutorial at this step keeps the cards shut, so no tap can move it on while the focus
        // changes.
        Assert.DoesNotContain(map.bossesControllers, card => card.Get<Collider>().Enabled);

        foreach (var focused in new[] { true, false, true })
            Loop.SetFocus(focused);

        Assert.Equal(step, State.bossMapTutorialAction);
    }

    [Fact]
    public void ABossDoesNotInheritTheReplayOfTheOneBefore()
    {
        State.SkipTutorial();
        var map = Open();
        // Stands for what an earlier boss left behind. The panel opened by the tap must not show
        // its replay button on the strength of it.
        DataController.Instance.hasBestWebTime = true;

        TapOn(map.bossesControllers[1].Owner);
        Seconds(4);

        Assert.True(map.vs.IsActive);
        Assert.False(map.replayButton.IsActive);
    }

    [Fact]
    public void ALineUpThatIsGivenUpLeavesAHeroForTheOldBossesFights()
    {
        State.SkipTutorial();
        var map = Open();
        TapOn(map.bossesControllers[0].Owner);
        // A hero can be tapped only once its button is interactable and the panel has grown to
        // full width.
        Until(() => map.heroesButtons[0].Interactable && map.heroesChoosingPanel.LocalScale.X == 1);
        TapOn(map.heroesButtons[0].Owner);
        Until(() => map.heroesList.Count == 1);

        map.OnCloseVSPanel();
        OpenScene(Scenes.Fight_Water);

        Assert.NotNull(SceneObject.Find<Fight_Controller>()!.Hero);
    }

    static BossMapController Open(int level = BossLevels.Last)
    {
        Frames();
        State.mainBossLevelsCounter = level;
        SceneDirector.Load(nameof(Scenes.BossMap));
        Seconds(1);
        return SceneObject.Find<BossMapController>()!;
    }
}
