/*
 * Runs a three-lane level until the hero stops, looking at the road every six frames. Each look
 * first takes any new pictures, then, if the bot dodges, asks Choose for one button. Afterwards a
 * dodging run must have gained crystals and a watching run must have lost health, and both go on
 * to the puzzle.
 */
namespace Tobba.Playtest;

/// <summary>Plays a three-lane playground and goes on to the puzzle: either dodges and goes for crystals, or only watches.</summary>
sealed class LaneBot(bool dodges = true) : LevelBot
{
    const float JumpDistance = 4.5f;
    const float PassedDistance = -1.2f;

    public override void Play()
    {
        var state = C_Game_Controller.Instance;
        var (hero, road) = (Find<NewPlaygroundHero>(), Find<ObstacleController>().parent);
        var (boss, crystals) = (Find<ABossNewPlayground>(), state.totalBonusesCount);
        var health = NewPlaygroundController.Instance.healthHeroIndicator;
        while (!hero.stopped)
        {
            WaitFrames(6);
            PictureWhatIsNew(hero, boss, road);
            if (
                dodges
                && IsHandReady
                && hero.state == NewPlaygroundHero.State.Running
                && Choose(hero, boss, road) is { } button
            )
                TryTap(button);
        }

        Expect(dodges ? state.totalBonusesCount > crystals : health.FillAmount < 1);
        FinishLevel(Ladder.Of(state.currentBoss)!.Puzzle, stars: dodges ? 3 : null);
        Expect(state.GetActiveLevelsListForOldBoss(state.currentBoss)[LadderStep.Playground]);
    }

    /// <summary>
    /// Returns the button to tap, or null to stay put. It moves one lane at a time towards the most
    /// appealing one, and if the next lane is blocked it stays and considers a jump.
    /// </summary>
    static string? Choose(NewPlaygroundHero hero, ABossNewPlayground boss, SceneObject road)
    {
        var (lane, x) = (hero.CurrentLine, hero.Owner.Position.X);
        // The small charge for distance breaks ties in favour of the present lane, so the hero
        // does not wander between equal lanes.
        var best = Enumerable
            .Range(0, hero.lineCoordinates.Length)
            .MaxBy(other => Appeal(other) - 0.01f * Math.Abs(other - lane));
        var step = Math.Sign(best - lane);
        if (step != 0 && !IsBlocked(lane + step))
            return step < 0 ? "Up" : "Down";

        // A missing wave, stream or ball compares as false. The attack matters only while the boss
        // is in the hero's own lane.
        var isAttacked =
            boss.crystalWave?.objCrystals.Count > 4
            || boss.waterStream is { IsActive: true }
            || (boss.bullet is { IsActive: true } ball && ball.Position.X < x);
        return IsBlocked(lane) || (isAttacked && boss.CurrentLine == lane) ? "Jump" : null;

        // Things count until they are 1.2 behind the hero, as they can still touch him. A
        // hydrant's line is doubled, so its 1 means lane 2.
        IEnumerable<(LaneItem Item, float Distance)> Ahead(int on) =>
            from thing in road.Children
            let item = thing.TryGet<LaneItem>()
            where item is not null && thing.Position.X - x > PassedDistance
            where (item is HydrantController ? 2 * item.currentLine : item.currentLine) == @on
            select (item, thing.Position.X - x);

        bool IsBlocked(int on) =>
            Ahead(on).Any(thing => thing.Item is not CrystalController && thing.Distance < JumpDistance);

        // Nearer things weigh more: a crystal 2 ahead adds 3/6 = 0.5 and a hazard 4 ahead takes
        // off 2/8 = 0.25. The divisor stays above 2.8, because Ahead drops what lies further back.
        float Appeal(int on) =>
            Ahead(on).Sum(thing => (thing.Item is CrystalController ? 3 : -2) / (thing.Distance + 4));
    }

    /// <summary>One picture of each kind of happening, for the tour.</summary>
    void PictureWhatIsNew(NewPlaygroundHero hero, ABossNewPlayground boss, SceneObject road)
    {
        Once("jump", hero.isJump && hero.Owner.Position.Y > hero.startPos.Y + 3);
        Once("fall", hero.animatorSkeleton.Current() is { Name: "weight_hit", Time: > 0.3f });
        Once("ball", boss.bullet is { IsActive: true, Position.X: > -2 });
        Once("element", boss.crystalWave?.objCrystals.Count > 6 || boss.streamParticle?.Count > 30);
        // Looping over a copy stays valid even if the road gains or loses things while a picture
        // is taken.
        foreach (var thing in road.Children.ToList())
        {
            if (thing.TryGet<AObstacleNewPlaygroundController>() is { } hazard && thing.Position.X < 5)
                Once(thing.Name, hazard.collider.Enabled || hazard.stream.IsActive);
        }
    }

    void Once(string name, bool happens)
    {
        if (happens)
            ShotOnce(name);
    }
}
