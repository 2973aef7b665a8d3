/// <summary>A rain of stones of two kinds, too small for craters, over a street without a crowd.</summary>
public sealed class StonesController : AMeteorSpawner
{
    const int SecondKindDraw = 3;

    /// <summary>Used in turn.</summary>
    public required SceneObject[] ExplosionPool;
    public required Template MeteorPrefab2;

    int ExplodeIndex;

    public StonesController() => obstacles_3D = Boxes;

    public static string[] Boxes => ["box3D", "barrel3D", "trash3D", "wood_barrel3D", "gray_box3D"];

    protected override float BoxDepth => 4;

    public override void SpawnMeteor() =>
        Drop(randomValue == SecondKindDraw ? MeteorPrefab2 : MeteorPrefab, scale: 1, Scatter);

    protected override SceneObject TakeExplosion(Vec3 at)
    {
        var blast = ExplosionPool[ExplodeIndex];
        ExplodeIndex = (ExplodeIndex + 1) % ExplosionPool.Length;
        blast.SetActive(false);
        return blast;
    }
}
