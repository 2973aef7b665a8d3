/*
 * Fights one classic battle to a win and leaves through the result panel. Play takes the lesson or
 * tries the shield once, then repeats Fight, which answers the most pressing danger first and
 * attacks otherwise. The two flags hold what has already worked, so both super attacks must do
 * damage before the run passes.
 */
namespace Tobba.Playtest;

/// <summary>Follows the tutorial if there is one, then wins with taps, the shield and both super attacks.</summary>
sealed class ClassicFightBot : Bot
{
    /// <summary>Ordinary hits stop here until both super attacks have had their turn.</summary>
    const float KeptForSuperAttacks = 0.55f;

    Fight_Controller fight = null!;
    bool hasRammed,
        hasUsedSpecial;

    /// <summary>
    /// The filled part of the health bar, from 1 when full down to 0.
    /// </summary>
    float MonsterHealth => fight.HealthBoss!.FillAmount;

    public override void Play()
    {
        fight = Find<Fight_Controller>();
        if (AFightTutorial.IsTeaching)
            TakeLesson();
        else
            Shield(() => true);

        RepeatUntil(() => fight.level_finished, Fight);
        Expect(C_Game_Controller.Instance.hero_is_win);
        Expect(hasRammed && hasUsedSpecial);
        WaitSeconds(2.5f);
        Expect(fight.Hero!.Get<AHeroFight>().animatorSkeleton.IsPlaying("win"));
        Shot("won");
        GoOn(fight);
    }

    /// <summary>Leaves by the result panel, whoever has won.</summary>
    public static void GoOn(Fight_Controller fight)
    {
        var next = fight.UIManager.resultPanel.nextButton;
        WaitUntil(() => CanTap(next));
        WaitSeconds(3);
        Shot("result");
        var game = C_Game_Controller.Instance;
        // The step must count as done even after a defeat, since the idle bot leaves by this path
        // too.
        Expect(game.GetActiveLevelsListForOldBoss(game.currentBoss)[LadderStep.ClassicFight]);
        Tap(next);
        WaitForScene(Scenes.DressUpNew);
    }

    void TakeLesson()
    {
        Find("HintAura");
        WaitSeconds(0.6f);
        Shot("lesson");
        Tap("ShieldButton");
        WaitSeconds(2.5f);
        ShotOnce("shield", after: 0);
        Expect(Fight_Controller.isAuraActive && Fight_Controller.isStreamActive);
        WaitUntil(() => !AFightTutorial.IsTeaching);
        // The shield must have kept the whole stream off: not even a little health may be lost.
        ExpectEqual(1f, fight.Health!.FillAmount);
    }

    /// <summary>
    /// One move per call. A stream comes first, then a projectile left of X 1. Super attacks wait
    /// until no projectile is in flight, but plain hits go on while one is still far off.
    /// </summary>
    void Fight()
    {
        var projectile = TryFind<ABullet_fight>();
        if (Fight_Controller.isStreamActive)
            Shield(() => !Fight_Controller.isStreamActive);
        else if (projectile != null && projectile.Owner.Position.X < 1)
        {
            ShotOnce("throw", after: 0);
            TryTap(projectile);
        }
        else if (projectile == null && fight.SuperAtackBtn.Interactable)
            hasRammed |= Unleash(fight.SuperAtackBtn, "ram", pictureAfter: 0.4f);
        else if (projectile == null && fight.SuperAtackBtn2.Interactable)
            hasUsedSpecial |= Unleash(fight.SuperAtackBtn2, "special", pictureAfter: 1.2f);
        else if ((hasRammed && hasUsedSpecial) || MonsterHealth > KeptForSuperAttacks)
        {
            // About one hit in four uses the button and the rest tap the scene, so both ways are
            // tried.
            if (TryTap(Chance.Next(4) == 0 ? (Spot)"HitButton" : OnScreen(0.6f, 0.7f)))
                ShotOnce("hit", after: 0.15f);
        }
    }

    /// <summary>
    /// The button stays held until isSafe is true, and the aura must be gone two frames after
    /// release. With a condition that is true at once, the hold lasts about 0.8 seconds.
    /// </summary>
    void Shield(Func<bool> isSafe)
    {
        Press("ShieldButton");
        WaitSeconds(0.8f);
        if (Fight_Controller.isStreamActive)
            ShotOnce("shield", after: 0);
        WaitUntil(isSafe);
        Release();
        WaitFrames(2);
        Expect(!Fight_Controller.isAuraActive);
    }

    /// <summary>Tells whether the attack did its damage; a stream or a projectile may cut it short.</summary>
    bool Unleash(Button button, string picture, float pictureAfter)
    {
        var before = MonsterHealth;
        if (!TryTap(button))
            return false;

        ShotOnce(picture, pictureAfter);
        // A drop from 0.60 to 0.50 counts, one to 0.55 does not. A finished fight also counts, as
        // no more damage can follow.
        return TryWaitUntil(() => before - MonsterHealth > 0.09f || fight.level_finished, seconds: 2);
    }
}
