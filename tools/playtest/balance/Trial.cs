using NewFightBoss;

namespace Tobba.Playtest;

/// <summary>A hero of a line-up, at its level.</summary>
readonly record struct Recruit(Heroes Hero, int Level = 1)
{
    public override string ToString() => $"{Hero} {Level}";
}

/// <summary>How one battle went.</summary>
/// <param name="BaseLeft">The share of the base's bar.</param>
readonly record struct Outcome(bool Won, int Seconds, int Crystals, int Falls, float BaseLeft);

/// <summary>Sets up battles as the map would, and plays them by tapping each card a second after it is ready.</summary>
abstract class Trial : Bot
{
    const float ReactionSeconds = 1;

    protected static List<Outcome> Fight(int level, IReadOnlyList<Recruit> team, int runs) =>
        [.. Enumerable.Range(1, runs).Select(seed => FightOnce(level, team, seed))];

    static Outcome FightOnce(int level, IReadOnlyList<Recruit> team, int seed)
    {
        var state = C_Game_Controller.Instance;
        state.mainBossType = BossLevels.Owner(level);
        state.SetTargetBossLevel(level);
        state.level2IsWinn = true;
        state.ClearHeroesList();

        // The order of the cards is the player's choice, and differs from run to run.
        Dice.Seed(seed);
        foreach (var (hero, heroLevel) in team.OrderBy(_ => Dice.Value))
        {
            state.AddHeroInListReplay(hero, StateQuillAndDorrin.Assistant);
            state.SetHeroesLevel(hero, heroLevel);
        }

        var old = SceneDirector.Active;
        SceneDirector.Load(nameof(Scenes.New_Fingh_Boss));
        WaitUntil(() => SceneDirector.Active != old);

        var falls = 0;
        Hero.destroyed += CountFall;
        var battle = Find<NewFightBossController>();
        var cards = Find<HeroesCardsAligment>().heroesList;
        for (; !battle.finish; WaitFrames())
        {
            if (
                cards.Find(card => card.collider.Enabled) is { } ready
                && !TryWaitUntil(() => battle.finish, ReactionSeconds)
            )
                TryTap(ready);
        }
        Hero.destroyed -= CountFall;

        var crystals = battle.levelBonusesCount + (state.isWinner ? state.totalRewarded : 0);
        return new(state.isWinner, battle.timerCoroutine, crystals, falls, Find<HeroesBaseController>().filled.Value);

        void CountFall(SceneObject hero) => falls++;
    }
}
