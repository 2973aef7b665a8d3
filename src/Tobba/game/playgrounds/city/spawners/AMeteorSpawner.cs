/// <summary>Rains meteors, with a box now and then, and shows where they crash.</summary>
public abstract class AMeteorSpawner : ACitySpawner
{
    const int Draws = 7;
    const int WidestScatter = 4;

    public required Template CraterPrefab,
        MeteorPrefab;
    public required SceneObject GroundPos,
        MeteorSpawnPosition;

    /// <summary>The latest draw: 0 is a box, and any other a kind of meteor.</summary>
    public int randomValue;

    int lastRandomValue;

    protected override Schedule Pace => Schedule.Meteors;

    protected static float Scatter => Dice.Range(-WidestScatter, 1);

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowHero();
        Metor.Crash += MeteorCrash;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Metor.Crash -= MeteorCrash;
    }

    public abstract void SpawnMeteor();

    public void MeteorCrash(SceneObject meteor, float scale, bool crater)
    {
        if (TakeExplosion(meteor.Position) is { } blast)
        {
            blast.SetParent(meteor.Parent);
            var (at, size) = BlastPlace(meteor, scale);
            (blast.Position, blast.LocalScale) = (at, Vec3.All(size));
            blast.SetActive(true);
        }

        if (crater)
            CraterPrefab.Instantiate(at: meteor.Position).Get<Krater>().Appear(meteor, GroundPos.Position.Y);
    }

    protected abstract SceneObject? TakeExplosion(Vec3 at);

    /// <summary>Where the blast of a meteor of this size bursts, and how large: where the meteor was, as large as it, unless a sky says otherwise.</summary>
    protected virtual (Vec3 At, float Size) BlastPlace(SceneObject meteor, float scale) => (meteor.Position, scale);

    protected override void PlaceObstacle()
    {
        randomValue = Rescue.DrawAnother(Draws, ref lastRandomValue);
        if (randomValue == 0)
            GenerateBox3D();
        else
            SpawnMeteor();
    }

    protected void Drop(Template template, float scale, float shift)
    {
        var meteor = template.Instantiate(at: MeteorSpawnPosition.Position + Vec3.Right * shift).Get<Metor>();
        meteor.Owner.SetParent(parent);
        meteor.Init(scale);
        meteor.Fall();
        AudioController.PlaySound("mt_fly");
    }
}
