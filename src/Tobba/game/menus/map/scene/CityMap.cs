/// <summary>
/// The picture of the city and all that moves in it. Nothing here is a tween, as closing the VS panel clears those.
/// </summary>
static class CityMap
{
    /// <summary>
    /// Put adds this prefix itself, while AddSprite called directly needs the whole path, as with
    /// "map/land". The AssetName attribute names the same prefix, so a picture passed to Put is
    /// written without it.
    /// </summary>
    const string Folder = "map/";

    // From back to front.
    const int Sky = 0;
    const int Clouds = 1;
    const int Land = 2;
    /// <summary>
    /// Traffic takes up two orders: 3 for the far lane and Traffic + 1 = 4 for the near one. That
    /// is why Districts begins at 5.
    /// </summary>
    const int Traffic = 3;
    const int Districts = 5;
    const int Details = 6;
    const int Air = 7;

    // The wave that the high street is drawn along.
    const float RoadSwing = 0.2f;
    /// <summary>
    /// World units to a radian of the wave, so a crest comes about every 2π × 2.5 ≈ 15.7 units.
    /// With RoadSwing the steepest slope is 0.2 / 2.5 = 0.08, a lean of about 4.6 degrees. Both
    /// must match the road painted in the land picture.
    /// </summary>
    const float RoadStretch = 2.5f;
    /// <summary>
    /// The middle height of the lane, not its top: with a swing of 0.2 the far cars run between
    /// -0.28 and 0.12.
    /// </summary>
    const float FarLane = -0.08f;
    const float NearLane = -0.44f;
    const float CarSpeed = 1.1f;

    public static void Add(Scene scene)
    {
        var city = scene.Add("City");
        AddSky(city);
        city.AddSprite("map/land", order: Land);
        AddTown(city);
        AddSea(city);
        // The sprite's owner is handed on to Enliven, so what moves in a district hangs beneath it
        // and is placed from the boss's feet. A district's name serves twice, in the name of its
        // picture and as the case in Enliven.
        foreach (var district in District.OfOldBosses.Concat(District.OfMainBosses))
            Enliven(city.AddSprite($"map/district_{district.Name}", district.Feet, Districts).Owner, district.Name);
        // Comes last, when the districts and their effects are all in the tree beneath the city.
        city.SetSortingLayer(Sorting.Background);
    }

    static void AddSky(SceneObject city)
    {
        city.AddSprite("map/sky", order: Sky);
        Spin(Put(city, "sun", 10.4f, 5.9f, Sky), seconds: 60);
        // Speed grows with scale, so the larger clouds seem nearer: 0.192 units a second at 1.2
        // but 0.096 at 0.6.
        foreach (
            var (x, y, scale) in new[]
            {
                (-12f, 5.7f, 0.8f),
                (-6, 7.4f, 1.2f),
                (-1, 6, 0.7f),
                (4, 7.7f, 1),
                (6.5f, 5.9f, 0.6f),
                (12, 7, 1.1f),
            }
        )
            Put(city, "cloud", x, y, Clouds, scale).Add(new Traveller { speed = 0.16f * scale });

        Put(city, "balloon", -10.2f, 6.1f, Clouds, 0.9f).Add(new Traveller { speed = 0.22f, swing = 0.45f });
        // The three birds share one speed and so keep their distances until they wrap round at the
        // edge. The wing beat depends on x (0.7 seconds at 2, 0.73 at 2.6), which keeps the flock
        // from flapping in step.
        foreach (var (x, y) in new[] { (2f, 5.9f), (2.6f, 6.15f), (2.75f, 5.7f) })
        {
            var bird = Put(city, "bird", x, y, Air, 0.8f);
            bird.Add(new Traveller { speed = -0.8f, swing = 0.2f });
            Loop(bird, 0.6f + x / 20, Animate.ScaleY(bird, "wave 0.4 0.6"));
        }
    }

    static void AddTown(SceneObject city)
    {
        Spin(Put(city, "big_wheel", 5, 1.26f, Traffic, 0.88f), seconds: 16);
        Spin(Put(city, "sails", 11.18f, 3.95f, Traffic, 0.9f), seconds: 9);

        string[] vehicles = ["car_red", "bus", "car_teal", "car_purple"];
        // The far lane starts at -13, -4.9, 3.2 and 11.3, the near one at 11, 3.3, -4.4 and -12.1.
        // Within a lane all have one speed, so the gaps last. A fifth vehicle would start at 19.4,
        // past the Traveller's reach of 16.5, and wrap to -13.6, on top of the first.
        foreach (var (i, vehicle) in vehicles.Index())
        {
            Drive(vehicle, -13 + i * 8.1f, FarLane, -CarSpeed, Traffic);
            Drive(vehicle, 11 - i * 7.7f, NearLane, CarSpeed * 1.2f, Traffic + 1);
        }

        void Drive(string vehicle, float x, float lane, float speed, int order)
        {
            // The lane's height has to be set before the Traveller is added, as that takes its
            // owner's height on creation for the middle of its wave.
            var car = Put(city, vehicle, x, lane, order);
            // Vehicles are drawn facing right, so those with a negative speed are mirrored.
            car.Get<Sprite>().FlipX = speed < 0;
            car.Add(
                new Traveller
                {
                    speed = speed,
                    swing = RoadSwing,
                    stretch = RoadStretch,
                    leans = true,
                }
            );
        }
    }

    static void AddSea(SceneObject city)
    {
        // The short stretch makes a boat rock rather than climb: 0.02 / 0.2 is a slope of 0.1, or
        // about 5.7 degrees. At scale 1 it covers 0.3 units a second, which is one rocking in
        // about 4.2 seconds; smaller boats rock more slowly.
        foreach (var (x, y, scale) in new[] { (-2.4f, -6.3f, 0.7f), (9, -6.3f, 0.65f), (-8, -7.5f, 1) })
            Put(city, "boat", x, y, Air, scale)
                .Add(
                    new Traveller
                    {
                        speed = 0.3f * scale,
                        swing = 0.02f,
                        stretch = 0.2f,
                        leans = true,
                    }
                );

        var whale = Put(city, "whale", 12.6f, -5.7f, Details);
        Loop(whale, 3, Animate.Turn(whale, "wave 0 4"), Animate.ScaleY(whale, "wave 1 0.06 2"));
    }

    /// <summary>
    /// Adds what moves in one district, with all places measured from its feet. A name without a
    /// case here simply stays a still picture.
    /// </summary>
    static void Enliven(SceneObject district, string name)
    {
        switch (name)
        {
            case "lava":
                Effects.SmokeColumn(district.AddChild("Smoke", new(0.66f, 3)), 0.4f).Sorted(Details);
                Effects
                    .LavaFountain(district.AddChild("Spatter", new(-1.18f, 2)), height: 0.5f, size: 0.3f)
                    .Sorted(Details);
                break;
            case "water":
                var foam = Put(district, "foam", 0.92f, 0.62f);
                Loop(foam, 0.7f, Animate.ScaleX(foam, "wave 1.1 0.1"), Animate.ScaleY(foam, "wave 1 0.25 1 0.3"));
                Paddle(Put(district, "duck", -1.36f, -0.42f));
                break;
            case "stone":
                Sway(Put(district, "pennant", -1.5f, 2.22f), degrees: 8, seconds: 1.4f);
                Effects.Glitter(district.AddChild("Gleam", new(1.38f, 0.4f)), 0.3f).Sorted(Details);
                break;
            case "fire":
                foreach (
                    var (x, y) in new[]
                    {
                        (-1.38f, 2.1f),
                        (-1.02f, 2.12f),
                        (-0.3f, 2.66f),
                        (0.46f, 2.9f),
                        (-1.58f, 0.3f),
                    }
                )
                {
                    var flame = Put(district, "flame", x, y, scale: 0.9f);
                    // The period follows the height, 0.71 seconds at 2.1 and 0.53 at 0.3, so the
                    // flames do not flicker as one.
                    Loop(
                        flame,
                        0.5f + y / 10,
                        Animate.ScaleY(flame, "wave 0.9 0.14"),
                        Animate.Turn(flame, "wave 0 7 1 0.3")
                    );
                }
                break;
            case "ice":
                Effects.Snow(district.AddChild("Snow", new(0, 3.6f), scale: 0.4f), width: 9, height: 9).Sorted(Details);
                break;
            case "zhaba":
                Paddle(Put(district, "duck", 1.2f, 0.05f));
                Buzz(district, -1.5f, 2.6f, seconds: 7);
                break;
            case "osa":
                Buzz(district, 1.2f, 2.5f, seconds: 4);
                Buzz(district, -1.2f, 2, seconds: 5);
                Buzz(district, 1.4f, 1, seconds: 6);
                break;
            case "brain":
                var spark = Put(district, "spark", 1.23f, 2.5f);
                Loop(spark, 3, Animate.Turn(spark, "line 0 360"), Animate.Scale(spark, "wave 0.9 0.15 5"));
                break;
            case "drago":
                foreach (var (x, y) in new[] { (-1.31f, 2.5f), (1.31f, 2.5f), (0, 3.16f) })
                {
                    var pennant = Put(district, "pennant", x, y);
                    // Periods of about 0.97, 1.1 and 1.23 seconds from left to right keep the
                    // three pennants out of step.
                    Loop(pennant, 1.1f + x / 10, Animate.ScaleX(pennant, "wave 0.9 0.15"));
                }
                break;
            case "gorilla":
                Sway(Put(district, "hook", 0.1f, 2.83f, scale: 0.7f), degrees: 10, seconds: 3);
                break;
        }
    }

    static SceneObject Put(
        SceneObject parent,
        [AssetName(AssetKind.Picture, Prefix = Folder)] string picture,
        float x,
        float y,
        int order = Details,
        float scale = 1
    ) => parent.AddSprite(Folder + picture, new(x, y), order, scale: scale).Owner;

    /// <summary>
    /// Adds a new state machine at each call, so call it once for a thing and pass all its keys
    /// together. The keys of a thing that also has a Traveller must leave its position alone, as
    /// the Traveller sets that itself; the birds animate only their scale.
    /// </summary>
    static void Loop(SceneObject thing, float seconds, params KeyedProperty[] keys) =>
        thing.Add(new StateMachine()).Cycle("Loop", seconds, keys);

    /// <summary>
    /// A whole turn ends at the angle it began with, so the cycle repeats without a jump.
    /// </summary>
    static void Spin(SceneObject thing, float seconds) => Loop(thing, seconds, Animate.Turn(thing, "line 0 -360"));

    /// <summary>
    /// The curve goes out and back to -degrees, so the ends of the loop meet, and seconds covers
    /// the swing both ways.
    /// </summary>
    static void Sway(SceneObject thing, float degrees, float seconds) =>
        Loop(thing, seconds, Animate.Turn(thing, Curve.Through(-degrees, degrees, -degrees)));

    static void Paddle(SceneObject duck) => Sway(duck, degrees: 9, seconds: 1.8f);

    /// <summary>A bee flying a figure of eight.</summary>
    static void Buzz(SceneObject district, float x, float y, float seconds)
    {
        // The place is held by a parent, because the loop writes the bee's own X and Y, which run
        // about zero.
        var bee = Put(district.AddChild("Flight", new(x, y)), "bee", 0, 0, scale: 0.85f);
        // The keys for ScaleX replace the sprite's scale, so they repeat its 0.85. The bee is
        // mirrored from 0.28 to 0.72 of the cycle, while it flies back; in a flight of 4 seconds
        // that is from 1.12 to 2.88.
        Loop(
            bee,
            seconds,
            Animate.X(bee, "wave 0 0.45"),
            Animate.Y(bee, "wave 0 0.16 2"),
            Animate.ScaleX(bee, "0:.85 .22:.85 .28:-.85 .72:-.85 .78:.85 1:.85")
        );
    }
}
