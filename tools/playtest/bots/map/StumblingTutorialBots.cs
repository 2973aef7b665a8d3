using NewFightBoss;

namespace Tobba.Playtest;

/// <summary>In every phase it backs out in each way there is, the back key too, before it does as it is shown.</summary>
sealed class WaveringTutorialBot : MapTutorialBot
{
    protected override void PlayPhase()
    {
        var (phase, toad) = (Phase, Map.zhabaButton);
        FollowHand();
        if (phase > 0)
        {
            TouchEmptyMap();
            TouchEmptyMap();
            ExpectEqual(phase + 1, Step);

            Tap(toad);
            WaitUntilOpen(Map.newBossLevelsPanel);
            Tap(toad);
            ExpectEqual(phase + 1, Step);

            Tap(toad);
            FollowHand();
        }

        // While a card is turning, and in the upgrade lesson while it flies.
        WaitUntil(() => Map.heroesList.Count > 0);
        if (phase is 8 or 18)
            FollowHand();
        CloseVsPanel();
        ExpectEqual(phase + 1, Step);
        Expect(FindAll<HeroBossMapController>().Count == 0 && TryFind("CardBack1") is null);

        // The back key closes the board as its close button does, and the lesson takes it as it takes that.
        Tap(toad);
        WaitFrames();
        var step = Step;
        PressKey(Key.Escape);
        WaitUntil(() => !Map.vs.IsActive);
        var closed = Step;
        SetFocus(false);
        SetFocus(true);
        ExpectEqual(closed, Step);

        Tap(toad);
        WaitFrames();
        ExpectEqual(step, Step);
        base.PlayPhase();
    }

    /// <summary>A battle that is begun again from the pause counts like any other.</summary>
    protected override void PlayBattle()
    {
        var (phase, first) = (Phase, Find<NewFightBossController>());
        Tap("PauseButton");
        Tap("Body/Restart");
        WaitUntil(() => !IsChangingScene && TryFind<NewFightBossController>() != first);

        var fighter = new BattleBot { Fast = true };
        fighter.Play();
        Expect(fighter.End != BattleEnd.Win || Phase > phase);
    }
}

/// <summary>Loses the first battle of every phase.</summary>
sealed class LosingTutorialBot : MapTutorialBot
{
    /// <summary>The phases that are repeated until they are won.</summary>
    static readonly int[] Repeated = [2, 8, 15];

    readonly HashSet<int> lost = [];

    protected override void PlayBattle()
    {
        var phase = Phase;
        if (!lost.Add(phase))
        {
            base.PlayBattle();
            return;
        }

        var idler = new Idler();
        idler.Play();
        Expect(idler.End != BattleEnd.Win);
        ExpectEqual(Repeated.Contains(phase), Phase == phase);

        // A lost phase must be just as safe to back out of.
        if (Phase == phase)
        {
            FollowHand();
            TouchEmptyMap();
            ExpectEqual(phase + 1, Step);
            Tap(Map.zhabaButton);
        }
    }

    sealed class Idler : BattleBot
    {
        protected override void Fight(NewFightBossController battle) { }
    }
}

/// <summary>Quits once in every phase, with the line-up on screen.</summary>
sealed class QuittingTutorialBot : MapTutorialBot
{
    static readonly int[] Phases = [0, 2, 5, 8, 12, 15, 18];

    public override void Play()
    {
        if (Restarts > 0)
            ExpectEqual(Phases[Restarts - 1], Phase);
        base.Play();
    }

    protected override void PlayPhase()
    {
        if (Array.IndexOf(Phases, Phase) == Restarts)
        {
            RepeatUntil(() => Map.vs.IsActive, FollowHand);
            WaitUntil(() => Map.heroesList.Count > 0);
            Restart();
        }

        base.PlayPhase();
    }
}

/// <summary>Pays no heed to the hand and taps whatever answers. Each battle must still be its phase's own.</summary>
sealed class ImpatientTutorialBot : MapTutorialBot
{
    const int TapsAtMost = 40;

    static readonly Dictionary<int, int> LevelOfPhase = new()
    {
        [0] = 0,
        [2] = 1,
        [5] = 2,
        [8] = 2,
        [12] = 3,
        [15] = 3,
        [18] = 4,
    };

    protected override void PlayPhase()
    {
        var phase = Phase;
        for (var taps = 0; taps < TapsAtMost && !IsChangingScene; taps++)
        {
            TapAnything();
            TryWaitUntil(() => IsChangingScene, seconds: Chance.NextSingle() * Chance.Next(3));
        }

        if (!IsChangingScene)
        {
            if (Map.fadeMapAndButtons.IsActive)
                CloseVsPanel();
            else if (Map.fadeMap.IsActive)
                TouchEmptyMap();
            Tap(Map.zhabaButton);
        }
        base.PlayPhase();
        ExpectEqual((phase, LevelOfPhase[phase]), (Phase, State.GetTargetBossLevel()));
    }

    static void TapAnything()
    {
        var buttons = FindAll<Button>().FindAll(button => button.Owner.Name != "Home" && CanTap(button));
        var choice = Chance.Next(buttons.Count + 1);
        if (choice < buttons.Count)
            TryTap(buttons[choice]);
        else
            TouchEmptyMap();
    }
}
