/// <summary>The townspeople on the pavement, who stroll along the road and wave as the hero goes by.</summary>
static class Kerbside
{
    const float FeetAboveRoad = 0.3f;
    const float Scale = 0.62f;
    const float Spacing = 3.1f;
    const float CrowdSpacing = 2.2f;
    const float StrollSpeed = 0.9f;
    const float BalloonSeconds = 7;
    const float BalloonRise = 1.5f;
    const float ConfettiSeconds = 6.5f;

    static readonly string[] Balloons = ["heart", "dots", "star", "stripes", "smile"];

    /// <summary>What the crowd does while it waits for the boss, and with it one with the hero.</summary>
    static readonly string[] Cheers = ["win-jump", "wave", "win-dance", "wave", "win-jump", "laugh"];

    /// <param name="roadTop">The world height of the kerb on the far side of the road.</param>
    /// <param name="cheering">A crowd that has come out to cheer stands still; one about its day strolls both ways.</param>
    public static void Add(RunnerStage stage, float roadTop, bool cheering)
    {
        var pavement = stage.AddScenery("Pavement", pace: 1);
        var row = new Stroller.Row(
            cheering ? CrowdSpacing : Spacing,
            StrollSpeed,
            Scale,
            City.Near.Order + 2,
            cheering ? Cheers : null
        );
        Stroller.AddRow(pavement, row, roadTop + FeetAboveRoad, stage.Right, stage.HeroX);

        if (cheering)
        {
            LetGoOfBalloons(pavement.Scene, stage, roadTop);
            ThrowConfetti(pavement.Scene, stage);
        }
    }

    /// <summary>Paper streamers that drift down over the whole street.</summary>
    static void ThrowConfetti(Scene scene, RunnerStage stage)
    {
        var confetti = new ParticleEmitter
        {
            Pictures = [Picture.Load("effects/paper"), Picture.Load("effects/streamer")],
            Colours = [Palette.Gold, Palette.Danger, Palette.Crystal, Palette.Go, Palette.Purple],
            Looping = true,
            Rate = 9,
            Lifetime = ConfettiSeconds,
            Area = new(2 * stage.Right, 0.2f),
            Direction = -95,
            Cone = 20,
            Speed = 2,
            Size = 0.3f,
            Flutter = 1.5f,
            Tilt = 40,
        };
        scene
            .Add("Confetti", at: new(0, RunnerStage.CameraSize + 0.3f))
            .Add(confetti)
            .Sorted(City.Front.Order - 1, Sorting.Default);
    }

    /// <summary>Balloons that the crowd has let go of, rising past the houses into the sky.</summary>
    static void LetGoOfBalloons(Scene scene, RunnerStage stage, float roadTop)
    {
        var air = new ParticleEmitter
        {
            Pictures = [.. Balloons.Select(look => Picture.Load("balloons/" + look))],
            Looping = true,
            Rate = 1.8f,
            Lifetime = BalloonSeconds,
            Area = new(2 * stage.Right, 0.5f),
            Direction = 95,
            Cone = 14,
            Speed = BalloonRise,
            Size = 0.75f,
            Flutter = 0.4f,
            Tilt = 12,
        };
        scene.Add("Balloons", at: new(0, roadTop + 1)).Add(air).Sorted(City.Near.Order + 1, Sorting.Default);
    }
}
