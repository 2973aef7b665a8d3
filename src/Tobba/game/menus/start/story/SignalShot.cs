/*
 * Plays a night-time call to action over a skyline built from tinted city strips. The constructor
 * lays out the scenery, keys the camera and the signal, then creates Tobba and calls Answer, which
 * reads that field and so has to come last. Answer keys his waking, change of costume and
 * take-off. The moments are constants counted in seconds from the shot's start, shared by camera,
 * sound and actor.
 */
namespace Tobba;

/// <summary>The city's signal wakes Tobba on his roof. He changes into his suit and flies off.</summary>
sealed class SignalShot : Shot
{
    const float Length = 5.6f;
    const float SignalOn = 0.9f;
    const float Wakes = 1.6f;
    const float Changes = 3.2f;
    const float TakesOff = 4.7f;

    /// <summary>
    /// Tobba, the roof's height, the rays, the dust and the start of the flight all follow this
    /// point. The camera keys below do not, and need changing by hand if it moves.
    /// </summary>
    static readonly Vec3 Perch = new(-1.6f, -3.3f);

    readonly Skeleton tobba;

    public SignalShot(Camera camera)
        : base(camera, "Signal", Length)
    {
        AddSkyline();
        // Each move starts from the values on which the one before ended, or the view would jump.
        // The camera rests from 1.9 to 2.5 and from 3.3 to 4.7 seconds, and the last move ends
        // with the shot at 5.6.
        Film(0, SignalOn, "-1.6 -1.5", "-1.7 -1.7", "2.9 2.8");
        Film(SignalOn, 1, "-1.5 0", "-1.7 0.2", "2.8 5");
        Film(2.5f, 0.8f, "0 -0.6", "0.2 -0.4", "5 4.2");
        Film(TakesOff, 0.9f, "-0.6 0.5", "-0.4 0.8", "4.2 5");

        var signal = Set.AddProp("start/signal", new(5.6f, -4.2f), scale: 0.95f).BehindHouses();
        // Invisible until the alpha keys below take over at SignalOn.
        signal.Tint = Color.White.WithAlpha(0);
        Timeline
            .During(SignalOn, 1, Animate.Alpha(signal, "0 1 1"), Animate.Turn(signal.Owner, "-25 22 16"))
            .Sound(SignalOn, "StorySignal");

        tobba = Set.AddSkeleton(Staging.TobbaRig, "doze", Perch, order: 2, scale: 1.45f);
        Answer();
    }

    void AddSkyline()
    {
        var sky = Set.AddProp("start/dusk", order: City.Sky.Order);
        sky.SortingLayer = Sorting.Background;
        foreach (var (layer, tint) in new[] { (City.Far, "#8468b8"), (City.Middle, "#6f58a8"), (City.Near, "#9a7cc0") })
            Set.AddChild(layer.Name, new(0, -4), scale: layer == City.Near ? 0.62f : 0.85f)
                .Add(
                    new CityStrip(layer, CityTheme.Plain) { SortingLayer = Sorting.Background, Tint = Color.Hex(tint) }
                );
        Set.AddProp("start/roof", Perch with { X = 0 });
    }

    void Answer()
    {
        // The rays share their centre with the costume change, two units above the perch, and
        // their alpha of 0.7 matches the first key of the fade at take-off, so that it starts
        // without a flicker.
        var rays = Set.AddRays(Perch + new Vec3(0, 2), scale: 1.7f, Palette.Gold.WithAlpha(0.7f), order: -1);
        Timeline
            .Act(Wakes, tobba, "jump", then: "gasp")
            .Voice(Wakes, "StoryWhat")
            .Clip(Changes - 0.55f, tobba, "spin")
            .CostumeChange(Changes, tobba, Perch + new Vec3(0, 2), Palette.Gold)
            .ChangeInto(Changes, tobba, "super")
            .PopUp(Changes, rays.Owner)
            .Loop(Changes + 0.2f, tobba, "proud")
            .Voice(Changes + 0.4f, "StoryHurray")
            .Loop(TakesOff, tobba, "fly")
            .Airborne(TakesOff, null, tobba)
            .Sound(TakesOff, "StoryTakeOff")
            .Effect(TakesOff, Perch, dust => Effects.Dust(dust, 1.5f))
            .During(TakesOff, 0.4f, Animate.Alpha(rays, "0.7 0"))
            .During(TakesOff, Length - TakesOff, Animate.Move(tobba.Owner, Perch, new(0.2f, -0.6f)));
    }
}
