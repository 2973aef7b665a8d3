/// <summary>The lava monster's sky: small meteors, and big ones that leave craters.</summary>
public sealed class MetorController : AMeteorSpawner
{
    public const string Explosion = "meteor_explosion";

    const float BigScale = 1.5f;

    public SceneObject? explosion;

    public override void SpawnMeteor()
    {
        if (randomValue is >= 3 and <= 5)
            Drop(MeteorPrefab, BigScale, shift: 0);
        else
            Drop(MeteorPrefab, scale: 1, Scatter);
    }

    protected override SceneObject? TakeExplosion(Vec3 at) => explosion = PoolManager.GetObject(Explosion, at);
}
