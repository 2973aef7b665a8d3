/*
 * Builds reward and celebration effects from particle layers, which Stack joins on the owner at a
 * given size. Some are single bursts; the streams are made by asking a builder for a count of 0
 * and then calling Flowing with a rate. Fireworks instead loops the layers of several rockets on a
 * common period. Paper supplies the confetti here and the scraps of Pop, and Rocket supplies both
 * firework effects. Widths are divided by size before stacking, so that they stay in the caller's
 * units.
 */
namespace Tobba;

// Rewards, magic and celebration.
public static partial class Effects
{
    /// <summary>Something is picked up, unlocked or transformed.</summary>
    public static ParticleEmitter Sparkle(SceneObject owner, float size = 1, Color? colour = null)
    {
        // Tints one set of twinkles and, much paler, the glow; the second set stays white.
        var tint = colour ?? Palette.Gold;
        return Stack(
            owner,
            size,
            Stamp("glow", tint.Paler(0.4f), size: 2, seconds: 0.45f, Swell),
            Twinkles(tint, count: 8, radius: 0.8f),
            Twinkles(Color.White, count: 6, radius: 0.7f)
        );
    }

    /// <summary>Hearts and crosses float up.</summary>
    public static ParticleEmitter Heal(SceneObject owner, float size = 1)
    {
        // The glow outlasts the particles' 0.85 s life by a little, but those born last are still
        // rising when it has gone.
        return Stack(
            owner,
            size,
            Stamp("glow", Palette.Go.Paler(0.3f), size: 2.6f, seconds: 0.9f, Swell),
            Rising("plus", Palette.Go),
            Rising("heart", Color.White),
            Twinkles(Color.White, count: 5, radius: 0.9f)
        );

        // A rate over a short duration, not a burst, lets the symbols appear one by one: 8 a
        // second for 0.45 s is three or four of each picture.
        static ParticleEmitter Rising(string picture, Color colour) =>
            new()
            {
                Pictures = Art(picture),
                Tint = colour,
                Rate = 8,
                Duration = 0.45f,
                Area = new(1.6f, 0.9f),
                Offset = new(0, -0.3f),
                Cone = 15,
                Speed = 1.6f,
                Size = 0.48f,
                Lifetime = 0.85f,
                SizeOverLife = Swell,
                Tilt = 15,
            };
    }

    /// <summary>
    /// The cone of 360 throws the stars in all directions; drag then slows them and a light gravity
    /// lets them sink.
    /// </summary>
    public static ParticleEmitter Stars(SceneObject owner, float size = 1, Color? colour = null) =>
        Stack(
            owner,
            size,
            Ring(Color.White, size: 2.2f),
            Twinkles(Color.White, count: 6, radius: 0.9f),
            Debris(Art("star"), colour ?? Palette.Gold, count: 8, size: 0.48f)
                .With(stars => (stars.Cone, stars.Drag, stars.Gravity) = (360, 4, 3))
        );

    /// <summary>A popper's shot, upwards; at size 1 it reaches about three units.</summary>
    public static ParticleEmitter Confetti(SceneObject owner, float size = 1) =>
        Stack(
            owner,
            size,
            Paper(count: 60, speed: 10, seconds: 2).With(paper => (paper.Cone, paper.SpeedVariety) = (80, 0.6f))
        );

    /// <summary>A stream that falls about twelve units from a line through the object.</summary>
    public static ParticleEmitter ConfettiRain(SceneObject owner, float width = 24, float size = 1) =>
        Stack(
            owner,
            size,
            Paper(count: 0, speed: 4, seconds: 4.5f)
                .Flowing(rate: 3 * width / size)
                .With(paper =>
                    (paper.Area, paper.Direction, paper.Cone, paper.Gravity) = (new(width / size, 0), -90, 120, 9)
                )
        );

    /// <summary>One rocket, which bursts at the object.</summary>
    public static ParticleEmitter Firework(SceneObject owner, float size = 1, Color? colour = null) =>
        Stack(owner, size, Rocket(colour ?? Palette.Gold, at: default, launch: 0));

    /// <summary>A stream of rockets that burst across a strip of sky.</summary>
    public static ParticleEmitter Fireworks(SceneObject owner, float width = 14, float size = 1)
    {
        // Seconds between launches, and also the unit of the loop's length below.
        const float Pace = 0.45f;
        // X is a share of the width and Y is a height in units that the width does not affect.
        // Neighbours in the list lie far apart, so successive bursts jump about the sky. The index
        // also picks from Party, which needs a colour for each place.
        Vec2[] places =
        [
            new(-0.3f, 0.4f),
            new(0.35f, 0.9f),
            new(-0.05f, -0.3f),
            new(0.5f, -0.7f),
            new(-0.5f, -0.6f),
            new(0.15f, 1),
        ];
        // With width 14 and size 1, X runs from -7 to 7. At size 2 it is halved here, so the show
        // stays as wide. Launches fall at 0, 0.45 and so on up to 2.25 s.
        ParticleEmitter[] show =
        [
            .. places.SelectMany(
                (place, i) => Rocket(Party[i], place with { X = place.X * width / size }, launch: i * Pace)
            ),
        ];
        // All layers need the same period, or rockets and their bursts would drift apart. Seven
        // beats make 3.15 s: the last burst comes at 2.6 s, inside the loop, and one beat stays
        // empty before the next round. A new place lengthens the loop by itself.
        foreach (var layer in show)
            (layer.Looping, layer.Duration) = (true, (places.Length + 1) * Pace);
        return Stack(owner, size, show);
    }

    /// <summary>A stream of twinkles round something precious.</summary>
    public static ParticleEmitter Glitter(SceneObject owner, float size = 1, Color? colour = null) =>
        Stack(
            owner,
            size,
            Twinkles(colour ?? Palette.Gold, count: 0, radius: 0.9f).Flowing(rate: 9),
            Twinkles(Color.White, count: 0, radius: 0.9f).Flowing(rate: 6)
        );

    /// <summary>A stream of light that rises round a charged figure and follows it.</summary>
    public static ParticleEmitter Aura(SceneObject owner, float size = 1, Color? colour = null)
    {
        // The rays use a paler shade of it, and the glow the same colour at 0.45 alpha.
        var tint = colour ?? Palette.Crystal;
        // Without cone or drag the rays keep parallel and at an even speed. They start across an
        // area 1.8 wide, shifted down by 0.7 to the figure's feet, and the count of 0 leaves their
        // number to the rate set below.
        var rays = Darts("spark", tint.Paler(), count: 0, size: 0.55f, speed: 2.6f, seconds: 0.6f)
            .With(ray =>
                (ray.Cone, ray.Drag, ray.Area, ray.Offset, ray.SizeOverLife) = (
                    0,
                    0,
                    new(1.8f, 0.8f),
                    new(0, -0.7f),
                    Swell
                )
            );
        // Turning WorldSpace off makes the particles move with the owner; otherwise a running
        // figure would leave its aura behind. It is applied to the result of Stack, so that it
        // reaches the glow, rays and twinkles alike.
        return Stack(
                owner,
                size,
                Stamp("glow", tint.WithAlpha(0.45f), size: 2.8f, seconds: 1, Swell).Flowing(rate: 3),
                rays.Flowing(rate: 22),
                Twinkles(Color.White, count: 0, radius: 0.9f).Flowing(rate: 4)
            )
            .ForEach(layer => layer.WorldSpace = false);
    }

    /// <summary>
    /// Callers override what differs: Pop the colours, Confetti the cone and speed variety.
    /// ConfettiRain passes a count of 0 and adds a flow. "paper" is listed twice to take two of the
    /// four picture slots.
    /// </summary>
    static ParticleEmitter Paper(int count, float speed, float seconds) =>
        new()
        {
            Pictures = Art("paper", "paper", "dot", "streamer"),
            Colours = Party,
            Bursts = [new(count)],
            Size = 0.36f,
            Speed = speed,
            Drag = 3,
            Gravity = 5,
            Lifetime = seconds,
            SizeOverLife = Hold,
            Tilt = 180,
            Spin = 240,
            Flutter = 1.3f,
        };

    /// <summary>
    /// Returns loose layers, not a stacked emitter, so that Fireworks can pool several rockets and
    /// set their loop first. Times count from the start of the effect, and the burst happens at the
    /// given place.
    /// </summary>
    static ParticleEmitter[] Rocket(Color colour, Vec2 at, float launch)
    {
        // Distance in units and time in seconds; the speed is derived from both.
        const float Climb = 3,
            ClimbTime = 0.35f;
        // The moment the climb ends, for example 0.45 + 0.35 = 0.8 s for a second rocket. Glow and
        // petals wait for it.
        var bang = launch + ClimbTime;
        // Starts 3 units below the burst and climbs at 3 / 0.35, about 8.6 units a second, so it
        // arrives just as its life ends. Any cone or speed variety would make it miss the spot.
        var rocket = Stamp("spark", Palette.Cream, size: 0.8f, ClimbTime, Ramp.Steady, delay: launch)
            .With(up =>
                (up.Offset, up.Cone, up.Speed, up.SpeedVariety, up.FacesMotion) = (
                    new(0, -Climb),
                    0,
                    Climb / ClimbTime,
                    0,
                    true
                )
            );
        // Two rings of sparks at different speeds give the flower an outer and an inner circle.
        // The glints' lifetime is set after Petals has run, so 1.4 s replaces its 1.1 s and they
        // blink on after the sparks.
        ParticleEmitter[] layers =
        [
            rocket,
            Stamp("glow", colour.Paler(0.4f), size: 3, seconds: 0.4f, Swell, delay: bang),
            Petals("spark", colour, count: 22, size: 0.8f, speed: 7.5f),
            Petals("spark", colour.Paler(), count: 14, size: 0.55f, speed: 4.6f),
            Petals("twinkle", Color.White, count: 12, size: 0.3f, speed: 6)
                .With(glints => (glints.SizeOverLife, glints.Lifetime) = (Blink, 1.4f)),
        ];
        // Adds to the offset instead of setting it, since the rocket already starts 3 units low:
        // at a height of 1 it sets off from -2.
        foreach (var layer in layers)
            layer.Offset += at;
        return layers;

        // The burst set here carries the delay, so it must repeat the count. Radius 0 starts the
        // petals from one point, and the small speed variety keeps them in a round front until
        // drag and gravity take over.
        ParticleEmitter Petals(string picture, Color tint, int count, float size, float speed) =>
            Darts(picture, tint, count, size, speed, seconds: 1.1f)
                .With(petals =>
                    (petals.Bursts, petals.SpeedVariety, petals.Drag, petals.Gravity, petals.Radius) = (
                        [new(count, bang)],
                        0.1f,
                        3.5f,
                        1.2f,
                        0
                    )
                );
    }
}
