namespace Tobba;

/// <summary>
/// The effects that the modes share. Each builder fills an object of the effect's own, is about two
/// units across at size 1, plays whenever that object is switched on, and returns the emitter that
/// controls all its parts:
/// <code>
/// Catalog.AddTemplate("Effects/Smoke", smoke => Effects.Smoke(smoke, size: 2));
/// sparks = Effects.Sparks(hero.AddChild("Sparks")).Sorted(5, Sorting.Personage).OnDemand();
/// </code>
/// Bursts switch their object off when they are over, and so return to their pool. Streams run until
/// they are stopped. All are drawn in front of the figures unless sorted otherwise.
/// </summary>
public static partial class Effects
{
    static readonly Color Flame = Color.Hex("#ff8a2b");
    static readonly Color Ember = Color.Hex("#f0482e");
    static readonly Color Soot = Color.Hex("#9a8cae");
    static readonly Color Stone = Color.Hex("#b9aec6");
    static readonly Color Timber = Color.Hex("#e8a860");
    static readonly Color Water = Color.Hex("#62ccff");
    static readonly Color Pink = Color.Hex("#ff8fc7");
    static readonly Color[] Party =
    [
        Palette.Danger,
        Palette.Gold,
        Palette.Go,
        Palette.Crystal,
        Palette.Purple,
        Palette.Fur,
        Pink,
    ];

    // Cartoon shapes leave by shrinking: faded ones that overlap turn muddy.
    static readonly Ramp Swell = new(0.4f, 1, 1.05f, 1, 0.85f, 0.55f, 0);
    static readonly Ramp Snap = new(0.45f, 1.1f, 1, 0.85f, 0);
    static readonly Ramp Hold = new(0.7f, 1, 1, 1, 1, 0.8f, 0);
    static readonly Ramp Dwindle = new(1, 0.9f, 0.6f, 0);
    static readonly Ramp Spread = new(0.2f, 0.65f, 0.88f, 1);
    static readonly Ramp Blink = new(0, 1, 0.55f, 1, 0.5f, 0);
    static readonly Ramp Widen = new(0.3f, 0.55f, 0.75f, 0.9f, 1, 1.1f, 1.15f, 0.3f);

    const string Folder = "effects/";

    static Picture[] Puffs => Art("puff_1", "puff_2", "puff_3");

    static Picture[] Art([AssetName(AssetKind.Picture, Prefix = Folder)] params string[] names) =>
        [.. names.Select(name => Picture.Load(Folder + name))];

    static Color Paler(this Color colour, float share = 0.6f) => Color.Lerp(colour, Color.White, share);

    /// <summary>Stacks emitters from back to front: the first on the object, the rest on children.</summary>
    static ParticleEmitter Stack(SceneObject owner, float size, params ParticleEmitter[] layers)
    {
        var main = layers[0];
        main.WhenDone = main.Looping ? WhenDone.Stay : WhenDone.SwitchOff;
        foreach (var layer in layers)
        {
            (layer.Scale, layer.SortingLayer) = (size, Sorting.Foreground);
            (layer == main ? owner : owner.AddChild(layer.Pictures[0].Name)).Add(layer);
        }
        return main;
    }

    /// <summary>One picture that stays on the spot.</summary>
    static ParticleEmitter Stamp(
        string picture,
        Color colour,
        float size,
        float seconds,
        Ramp growth,
        float tilt = 0,
        float delay = 0
    ) =>
        new()
        {
            Pictures = Art(picture),
            Tint = colour,
            Bursts = [new(1, delay)],
            Size = size,
            SizeVariety = 0,
            Lifetime = seconds,
            LifetimeVariety = 0,
            SizeOverLife = growth,
            Tilt = tilt,
            WorldSpace = false,
        };

    static ParticleEmitter Ring(Color colour, float size, float seconds = 0.35f, float delay = 0) =>
        Stamp("ring", colour, size, seconds, Spread, tilt: 180, delay)
            .With(ring => ring.ColourOverLife = Gradient.FadeOut);

    /// <summary>Puffs that rush out, stop and shrink away.</summary>
    static ParticleEmitter Cloud(Color colour, int count, float size, float speed, float seconds) =>
        new()
        {
            Pictures = Puffs,
            Tint = colour,
            Bursts = [new(count)],
            Size = size,
            Speed = speed,
            Drag = 7,
            Gravity = -3,
            Lifetime = seconds,
            SizeOverLife = Swell,
            Tilt = 25,
            Spin = 50,
        };

    /// <summary>Things that fly straight out, point first, and slow down.</summary>
    static ParticleEmitter Darts(string picture, Color colour, int count, float size, float speed, float seconds) =>
        new()
        {
            Pictures = Art(picture),
            Tint = colour,
            Bursts = [new(count)],
            Size = size,
            Speed = speed,
            Drag = 5,
            Radius = 0.25f,
            Lifetime = seconds,
            SizeOverLife = Dwindle,
            FacesMotion = true,
        };

    /// <summary>Things that are thrown up and tumble down.</summary>
    static ParticleEmitter Debris(Picture[] pictures, Color colour, int count, float size) =>
        new()
        {
            Pictures = pictures,
            Tint = colour,
            Bursts = [new(count)],
            Size = size,
            SizeVariety = 0.4f,
            Speed = 5.5f,
            Cone = 130,
            Radius = 0.3f,
            Gravity = 15,
            Lifetime = 0.8f,
            SizeOverLife = Hold,
            Tilt = 180,
            Spin = 420,
        };

    static ParticleEmitter Drops(string picture, Color colour, int count, float size) =>
        Debris(Art(picture), colour, count, size).With(drops => (drops.FacesMotion, drops.Cone) = (true, 100));

    static ParticleEmitter Twinkles(Color colour, int count, float radius) =>
        new()
        {
            Pictures = Art("twinkle"),
            Tint = colour,
            Bursts = [new(count)],
            Size = 0.5f,
            SizeVariety = 0.5f,
            Radius = radius,
            Speed = 1.2f,
            Drag = 2,
            Gravity = -0.8f,
            Lifetime = 0.75f,
            SizeOverLife = Blink,
            Spin = 60,
        };

    /// <summary>Turns a burst into a steady flow.</summary>
    static ParticleEmitter Flowing(this ParticleEmitter emitter, float rate)
    {
        (emitter.Bursts, emitter.Rate, emitter.Looping) = ([], rate, true);
        return emitter;
    }

    static ParticleEmitter With(this ParticleEmitter emitter, Action<ParticleEmitter> change) =>
        emitter.ForEach(change, withChildren: false);
}
