namespace Tobba.Playtest;

/// <summary>Plays the road or the sky runner: either goes for the fuel and round the rest, or never touches the screen.</summary>
sealed class RunBot(bool steers) : RunnerBot
{
    /// <summary>About a child's reaction time, in frames.</summary>
    const int Glance = 12;

    public override void Play()
    {
        var run = Find<ARunController>();
        if (steers && run.Hero is { } hero)
            Steer(run, hero.Owner);

        WaitUntil(() => run.fuelIsEmpty || run.comeToDestination, seconds: 90);

        // The sky is so full of pick-ups that a flyer may arrive by luck.
        Expect(steers || run is SkyController || run.fuelIsEmpty);
        ExpectEqual(State.timelEnd, run.comeToDestination);
        ExpectEqual(State.fuelEnd, run.fuelIsEmpty);
        if (run is SkyController)
        {
            Tap("Continue");
            WaitForScene(Scenes.RoadMylt);
        }

        LeaveFinale();
        Expect(IsStepDone);
    }

    static void Steer(ARunController run, SceneObject hero)
    {
        Press(AtHeight(hero.Position.Y));
        for (var glance = 1; !run.fuelIsEmpty && !run.comeToDestination; glance++)
        {
            var lane = run.box_poses.Select(start => start.Position.Y).MaxBy(y => Appeal(y, hero.Position, run.parent));
            MoveTo(AtHeight(lane));
            WaitFrames(Glance);
            if (glance % 90 == 40)
                Shot($"run-{glance}");
        }

        Release();
        Expect(run.comeToDestination);
    }

    static float Appeal(float lane, Vec3 hero, SceneObject carrier)
    {
        var appeal = -0.01f * MathF.Abs(lane - hero.Y);
        foreach (var thing in carrier.Children)
        {
            var (ahead, y) = (thing.Position.X - hero.X, thing.Position.Y);
            var isInLane = MathF.Abs(y - lane) < 0.5f;
            var isInTheWay = ahead < 6 && (y - lane) * (y - hero.Y) < 0;
            if (!thing.IsActive || ahead < -3 || thing.Tag == Tags.Arrow)
                continue;
            if (thing.Tag == Tags.Battary)
                appeal += isInLane ? 10 / (ahead + 6) : 0;
            else if (isInLane || isInTheWay)
                appeal -= 4 / (ahead + 6);
        }

        return appeal;
    }
}

/// <summary>Opens the cut scene with no run behind it: there is nothing to show or to earn, but there is a way on.</summary>
sealed class CutSceneBot : RunnerBot
{
    public override void Play()
    {
        LeaveFinale();
        Expect(!IsStepDone);
    }
}
