/// <summary>Something far off in the sky that the wind takes slowly across the view, rocking, and brings round again.</summary>
sealed class Drifter : Behaviour
{
    const float RockDegrees = 4;
    const float RockSeconds = 5;

    public required SceneObject hull;

    /// <summary>Units a second, to the left.</summary>
    public required float speed;

    /// <summary>How wide the loop is that it goes round, centred on the view.</summary>
    public required float span;

    /// <summary>Hangs a picture in the sky at a place, to drift round a loop of the given width.</summary>
    public static void Add(
        Scene scene,
        string name,
        Vec2 at,
        Picture picture,
        int order,
        float scale,
        float speed,
        float span
    )
    {
        var drifter = scene.Add(name, at: at);
        var hull = drifter.AddSprite(picture, order: order, scale: scale).Owner;
        drifter.Add(
            new Drifter
            {
                hull = hull,
                speed = speed,
                span = span,
            }
        );
    }

    protected override void OnFrame()
    {
        Owner.Position += Vec3.Left * (speed * Clock.Delta);
        if (Owner.Position.X < -span / 2)
            Owner.Position += Vec3.Right * span;
        hull.LocalAngle = RockDegrees * MathF.Sin(MathF.Tau * Clock.Time / RockSeconds);
    }
}
