/*
 * Puts a hero on a card in one lane, without opening a fight scene, and checks its shooting and
 * the pause that its fall causes. The constructor does the building, so a test starts with an
 * active hero.
 */
namespace Tobba.Tests;

/// <summary>The hero's side of the all-fight.</summary>
public sealed class LaneHeroTests : GameTest
{
    const int Lane = 2;

    readonly ColourController card;
    readonly AFormHeroFight hero;

    public LaneHeroTests()
    {
        GameStateSetup.Ensure().isAllFight = true;
        card = Scene.Add("Card").Add(new ColourController { IDpos = Lane, isStandOnPos = true });
        card.Owner.Add(new DragablePersAllFight());
        // The root stays inactive until the hero is fully built, and two frames then let it start
        // up.
        var root = card.Owner.AddChild("Hero", active: false);
        hero = FightHeroes.Build(root, new(Heroes.SpiderTobba, StateQuillAndDorrin.Assistant), new Button());
        root.SetActive(true);
        Frames(2);
    }

    [Fact]
    public void TheYarnSlingerFiresParticlesAtItsPreyWithoutABeam()
    {
        Scene.Add("Monster", at: new(8, 0), tag: Tags.Water, layer: Layers.Obsticle).Add(new CircleCollider(1));
        Seconds(0.6f);
        Assert.True(hero.HeroParticleWeapons.Particles.Count > 0);
        Assert.False(hero.HeroParticleWeapons.Get<Line>().Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallenHeroPausesItsLaneUntilItStandsUpOrIsRemoved(bool removed)
    {
        hero.OnBossWin();
        // The pause is kept in a static collection keyed by lane, so destroying the hero must
        // clear it as surely as standing up does.
        Assert.Equal([Lane], AllFightController.pausePoses.Keys);
        Assert.False(card.Get<DragablePersAllFight>().candrug);

        if (removed)
            hero.Owner.Destroy();
        Seconds(removed ? 0.1f : 3);
        Assert.Empty(AllFightController.pausePoses);
    }
}
