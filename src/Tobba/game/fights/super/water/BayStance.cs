/// <summary>
/// Stands the monster out in the bay while the fight has it away from home to call a large cloud: wherever the fight
/// puts it, it is drawn at a far place, smaller as far things are, and afloat there once the flood is higher.
/// </summary>
public sealed class BayStance(SceneObject water, float draught) : Behaviour
{
    /// <summary>The monster, which the fight moves about this object.</summary>
    public required SceneObject figure;

    /// <summary>Where its foot is drawn while it is away, in the scene.</summary>
    public required Vec2 farPlace;

    /// <summary>How big it is drawn there; it floats as deep, for its size, as at home.</summary>
    public required float farSize;

    protected override void OnLateFrame()
    {
        var away = figure.LocalPosition != Vec3.Zero;
        Owner.LocalScale = Vec3.All(away ? farSize : 1);
        Owner.LocalPosition = Vec3.Zero;
        if (away)
        {
            var foot = new Vec3(farPlace.X, MathF.Max(farPlace.Y, water.Position.Y - draught * farSize));
            Owner.Position = foot - figure.LocalPosition * farSize;
        }
    }
}
