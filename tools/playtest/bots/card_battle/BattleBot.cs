using NewFightBoss;

namespace Tobba.Playtest;

enum BattleEnd
{
    Win,
    Loss,
    Draw,
}

/// <summary>Plays the card battle that is on screen to its menu, and continues to the map.</summary>
class BattleBot : Bot
{
    protected const float LongestBattle = 260;

    /// <summary>A full hand out at once, which makes the busiest moment worth a picture of its own.</summary>
    const int FullHand = 5;

    /// <summary>How the battle must end, if that matters.</summary>
    public BattleEnd? Expected { get; init; }

    /// <summary>Taps x3, at which the cards play themselves, in place of the cards.</summary>
    public bool Fast { get; init; }

    /// <summary>How it did end.</summary>
    public BattleEnd End { get; private set; }

    public override void Play()
    {
        var menu = PlayToMenu();
        Tap(menu.continueButton);
        WaitForScene(Scenes.NewMap);
        ExpectEqual(1, Clock.Scale);
    }

    protected FinalMenuNewFightController PlayToMenu()
    {
        var battle = Find<NewFightBossController>();
        var crystals = C_Game_Controller.Instance.totalBonusesCount - battle.levelBonusesCount;
        if (Fast)
            ChooseSpeed(3);
        Fight(battle);

        FinalMenuNewFightController[] menus = [battle.winMenu, battle.losingMenu, battle.drawMenu];
        WaitUntil(() => menus.Any(menu => menu.fade.IsActive), LongestBattle);
        End = (BattleEnd)Array.FindIndex(menus, menu => menu.fade.IsActive);
        WaitSeconds(0.8f);
        Shot("result");
        ExpectEqual(Expected ?? End, End);
        ExpectEqual(crystals + menus[(int)End].finalResult, C_Game_Controller.Instance.totalBonusesCount);
        return menus[(int)End];
    }

    /// <summary>Waits for the buttons to come to rest: a tap on one that slides away is no click.</summary>
    protected static void ChooseSpeed(int factor)
    {
        WaitUntil(() => Find<NewFightBossController>().timerCoroutine >= 3);
        Tap($"Speeds/X{factor}");
        WaitUntil(() => Clock.Scale == factor, seconds: 1);
    }

    protected virtual void Fight(NewFightBossController battle)
    {
        var cards = Find<HeroesCardsAligment>().heroesList;
        var nextShot = 14;
        var crowdShot = false;
        while (!battle.finish)
        {
            if (!Fast && cards.Find(card => card.collider.Enabled && card.canTap) is { } ready)
                TryTap(ready);
            WaitFrames();
            if (!crowdShot && AllAtTheBoss())
            {
                // A moment for the figures to take their places.
                WaitSeconds(0.5f);
                Shot("at-the-boss");
                crowdShot = true;
            }
            if (battle.timerCoroutine < nextShot)
                continue;
            Shot($"second-{nextShot}");
            nextShot += 17;
        }

        Expect(!CanTap("PauseButton"));
        WaitSeconds(0.9f);
        Shot("over");
    }

    /// <summary>A full hand of heroes has come up to the foe and stands fighting.</summary>
    static bool AllAtTheBoss()
    {
        var fighting = FindAll<Hero>().Where(hero => hero.Owner.IsActive && hero.StandsInLine).ToList();
        return fighting.Count >= FullHand && fighting.All(hero => hero.inHitPosition);
    }
}
