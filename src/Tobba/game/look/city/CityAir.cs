namespace Tobba;

/// <summary>What floats about in front of the houses, and keeps a street from standing still.</summary>
public static class CityAir
{
    const float Lifetime = 5;

    /// <summary>They come from nowhere and go there again, so that none pops up in plain view.</summary>
    static readonly Ramp Swell = new(0, 1, 1, 1, 1, 1, 1, 0);

    /// <param name="groundY">The foot of the houses; the air above it is filled to the top of the view.</param>
    /// <param name="wind">How fast it all passes to the left, for a street that scrolls.</param>
    public static void AddAir(this Scene scene, Camera camera, CityTheme theme, float groundY, float wind = 0)
    {
        var scale = camera.Size / Camera.DefaultSize;
        var height = camera.Owner.Position.Y + camera.Size - groundY;
        var (picture, count, size, drift) = theme switch
        {
            CityTheme.Lava or CityTheme.Fire => ("ember", 24, 0.42f, new Vec2(0.15f, 0.5f)),
            CityTheme.Water => ("bubble", 16, 0.3f, new Vec2(0, 0.45f)),
            CityTheme.Ice => ("snowflake", 24, 0.22f, new Vec2(-0.15f, -0.5f)),
            CityTheme.Stone => ("butterfly", 8, 0.5f, new Vec2(0.55f, 0.15f)),
            _ => ("bird", 5, 0.6f, new Vec2(-0.9f, 0.1f)),
        };
        var velocity = drift * scale + Vec2.Left * wind;
        var middle = new Vec2(camera.Owner.Position.X + wind * Lifetime / 2, groundY + height / 2);
        var air = new ParticleEmitter
        {
            Pictures = [Picture.Load($"effects/{picture}")],
            Looping = true,
            Rate = count / Lifetime,
            Lifetime = Lifetime,
            Area = new(2 * camera.HalfWidth + wind * Lifetime, height),
            Direction = MathF.Atan2(velocity.Y, velocity.X) * Maths.ToDegrees,
            Cone = 25,
            Speed = velocity.Length,
            Size = size * scale,
            SizeOverLife = Swell,
        };

        // Turning about their length makes wings beat.
        if (theme == CityTheme.Stone)
            (air.Flutter, air.Tilt, air.Colours) = (1.6f, 35, [Palette.Gold, Palette.Danger, Palette.Crystal]);
        else if (theme == CityTheme.Plain)
            (air.Flutter, air.Area, air.Offset) = (1.2f, new(air.Area.X, height / 3), Vec2.Up * (height / 4));
        scene.Add("Air", middle).Add(air).Sorted(City.Near.Order + 1, Sorting.Default);
    }
}
