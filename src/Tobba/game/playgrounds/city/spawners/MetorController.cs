/// <summary>The lava monster's sky: small meteors, and big ones that leave craters.</summary>
public sealed class MetorController : AMeteorSpawner
{
    public const string Explosion = "meteor_explosion";

    const float BigScale = 1.5f;

    /// <summary>How far the flash and smoke of a blast reach from its middle, in world units at a meteor's own size.</summary>
    const float BlastReach = 3.6f;

    /// <summary>The share of the view at its top that the timer and the star counter take.</summary>
    const float HudShare = 0.16f;

    /// <summary>The least share of its size that a blast high in the sky shrinks to; past that it bursts lower.</summary>
    const float ShrunkBlast = 0.65f;

    public SceneObject? explosion;

    public override void SpawnMeteor()
    {
        if (randomValue is >= 3 and <= 5)
            Drop(MeteorPrefab, BigScale, shift: 0);
        else
            Drop(MeteorPrefab, scale: 1, Scatter);
    }

    protected override SceneObject? TakeExplosion(Vec3 at) => explosion = PoolManager.GetObject(Explosion, at);

    /// <summary>
    /// A meteor shot down high in the sky bursts smaller, and if need be a little lower than it was, so that its
    /// flash stays under the timer and the star counter rather than over them and off the top of the screen.
    /// </summary>
    protected override (Vec3 At, float Size) BlastPlace(SceneObject meteor, float scale)
    {
        var at = meteor.Position;
        if (Camera.Current?.WorldBounds is not { } view)
            return (at, scale);
        var ceiling = view.Max.Y - HudShare * view.Height;
        var size = Math.Clamp((ceiling - at.Y) / BlastReach, ShrunkBlast * scale, scale);
        return (at with { Y = MathF.Min(at.Y, ceiling - BlastReach * size) }, size);
    }
}
