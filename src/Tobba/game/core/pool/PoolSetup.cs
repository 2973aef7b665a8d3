/// <summary>Declares a scene's pool parts and fills the pool before anything can ask it.</summary>
public sealed class PoolSetup : Behaviour
{
    public PoolManager.PoolPart[] pools = [];

    public PoolSetup() => Order = HookOrder.Pool;

    protected override void OnCreate() => Initialize();

    public void Initialize() => PoolManager.Initialize(pools);
}

public static class PoolBuilding
{
    /// <summary>Gives a scene its pool: <c>scene.AddPool([new("Spark", 8, BuildSpark), new(template, 4)])</c>.</summary>
    public static PoolSetup AddPool(this Scene scene, IEnumerable<PoolManager.PoolPart> parts) =>
        scene.Add(nameof(PoolSetup)).Add(new PoolSetup { pools = [.. parts] });
}
