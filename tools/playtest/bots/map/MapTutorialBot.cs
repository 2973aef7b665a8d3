namespace Tobba.Playtest;

/// <summary>Plays the map's tutorial from wherever it stands to its end, tapping only where the hand points.</summary>
class MapTutorialBot : MapBot
{
    const int FinishedStep = 23;

    /// <summary>How long a child looks before following the hand.</summary>
    const float Look = 0.9f;

    protected static int Step => State.bossMapTutorialAction;

    protected static int Phase => State.StartOfTutorialPhase();

    static BossMapTutorialController Tutorial => Find<BossMapTutorialController>();

    public override void Play()
    {
        while (State.IsTutorial())
        {
            PlayPhase();
            WaitForScene(Scenes.New_Fingh_Boss);
            PlayBattle();
        }

        WaitUntil(() => Step == FinishedStep && Map.finger.IsActive);
        Shot("finished");
        ExpectEqual(2, State.GetHeroesLevel(BossMapTutorialController.FirstHero.Hero));
    }

    public static void FollowHand()
    {
        var hand = Tutorial.handHint;
        WaitUntil(() => hand.IsActive);
        WaitSeconds(Look);
        Shot($"step-{Step}");

        // In the upgrade lesson the hand comes while the card is still turning.
        Spot tip = World(hand.Position);
        WaitUntil(() => Reach.TargetAt(tip.Middle!.Value)?.TryGet<Button>() is { IsUsable: true }, seconds: 2);
        Tap(tip);
        WaitSeconds(0.15f);
    }

    /// <summary>From the map to the tap on the fight button.</summary>
    protected virtual void PlayPhase()
    {
        var heroes = Phase switch
        {
            15 => 2,
            18 => 3,
            _ => 1,
        };
        RepeatUntil(() => IsChangingScene, FollowHand);
        ExpectEqual(heroes, State.GetHeroesList().Count);
        ExpectEqual(heroes, State.GetHeroesList().Distinct().Count());
    }

    protected virtual void PlayBattle() => new BattleBot { Fast = true }.Play();
}
