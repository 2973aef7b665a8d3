using NewFightBoss;
using Qel;

namespace Tobba.Tests;

/// <summary>The real battle scene, with a line-up of the test's choice.</summary>
public abstract class BattleTest : CoreTest
{
    protected static NewFightBossController Battle => NewFightBossController.Instance;
    protected static ABigBossController Boss => Battle.mainBoss!.Get<ABigBossController>();
    protected static HeroesBaseController Base => SceneObject.Find<HeroesBaseController>()!;
    protected static List<CardController> Cards => SceneObject.Find<HeroesCardsAligment>()!.heroesList;
    protected static List<Hero> HeroesOut => SceneObject.FindAll<Hero>();

    protected static void Open(int level, params Heroes[] team) =>
        Open(level, team.Select(hero => new HeroPair(hero, StateQuillAndDorrin.Assistant)));

    protected static void Open(int level, IEnumerable<HeroPair> team)
    {
        State.mainBossType = BossLevels.Owner(level);
        State.SetTargetBossLevel(level);
        State.ClearHeroesList();
        foreach (var (hero, costume) in team)
            State.AddHeroInListReplay(hero, costume);

        var old = Scene;
        SceneDirector.Load(nameof(Scenes.New_Fingh_Boss));
        Until(() => Scene != old && Battle.mainBoss != null);
    }

    /// <summary>Plays the first card as soon as it can be tapped.</summary>
    protected static Hero SendHero()
    {
        Until(() => Cards[0].collider.Enabled);
        TapOn(Cards[0].Owner);
        return Battle.hero!.Get<Hero>();
    }

    protected static Enemy NextMinion()
    {
        Until(() => SceneObject.Find<Enemy>() != null);
        return SceneObject.Find<Enemy>()!;
    }

    /// <summary>The first blow takes all its health, and the second spares the wait for the bar.</summary>
    protected static void Fell(Action<int> damage)
    {
        damage(100_000);
        damage(1);
    }

    protected static void PressSpeed(Enums.TimeButtons speed) =>
        SceneObject.FindAll<SpeedButtonController>().Single(button => button.type == speed).Action();
}
