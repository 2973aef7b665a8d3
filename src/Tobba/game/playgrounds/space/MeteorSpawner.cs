public sealed class MeteorSpawner : Behaviour
{
    const float Depth = -9.36f;

    /// <summary>Things appear at the top point's x, at any height between the two.</summary>
    public required SceneObject topPoint,
        bottomPoint;

    /// <summary>Seconds between two spawns.</summary>
    public required float spawnSpeed;
    public required Template[] meteorController;

    public void StopSpawn() => StopRoutine(SpawnMeteorCo);

    protected override void OnStart() => Run(SpawnMeteorCo());

    IEnumerable<Wait> SpawnMeteorCo()
    {
        while (true)
        {
            var height = Dice.Range(bottomPoint.Position.Y, topPoint.Position.Y);
            Dice.Pick(meteorController).Instantiate(at: new(topPoint.Position.X, height, Depth));
            yield return Wait.Seconds(spawnSpeed);
        }
    }
}
