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
        // Scenery keeps to dice of its own, so that it leaves the run's own throws as they were.
        var dice = new Random(Stroller.Animals.Length);
        var pavement = stage.AddScenery("Pavement", pace: 1);
        var spacing = cheering ? CrowdSpacing : Spacing;
        var span = 2 * stage.Right + 2 * spacing;
        var count = (int)MathF.Ceiling(span / spacing);
        for (var index = 0; index < count; index++)
        {
            var animal = Stroller.Animals[index % Stroller.Animals.Length];
            var x = -span / 2 + (index + Between(dice, 0.1f, 0.6f)) * spacing;
            // Some stand about, the rest walk, half of them against the traffic.
            var pace =
                cheering || index % 3 == 2 ? 0 : StrollSpeed * (index % 2 == 0 ? 1 : -1) * Between(dice, 0.8f, 1.2f);
            var idle =
                cheering ? Cheers[index % Cheers.Length]
                : pace == 0 ? "idle"
                : "walk";
            var figure = pavement.AddSkeleton(
                $"cast/town-{animal}",
                idle,
                new(x, roadTop + FeetAboveRoad - pavement.Position.Y),
                order: City.Near.Order + 2,
                scale: Scale * Between(dice, 0.92f, 1.08f)
            );
            figure.FlipX = pace < 0 || (pace == 0 && x > stage.HeroX);
            figure.Owner.Add(
                new Stroller
                {
                    figure = figure,
                    idle = idle,
                    pace = pace,
                    span = span,
                    heroX = stage.HeroX,
                }
            );
        }

        if (cheering)
        {
            LetGoOfBalloons(pavement.Scene, stage, roadTop);
            ThrowConfetti(pavement.Scene, stage);
        }
    }

    static float Between(Random dice, float min, float max) => min + (max - min) * dice.NextSingle();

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
