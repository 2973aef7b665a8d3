/// <summary>The super-hero form's lightning: it borrows the scene's one bolt, and sparks at both of its ends.</summary>
public sealed class MainDron : Behaviour
{
    public required LightningBolt bolt;
    public required ParticleEmitter particRifle,
        particTarget;
    public required SceneObject ObjSpawnPoint,
        ObjEnemyPoint;
    public required SceneObject LightnStartPoint,
        LightnEndPoint;

    bool a;

    protected override void OnStart() => Spark(false);

    protected override void OnFrame()
    {
        // The space bar lets a developer look at the bolt in peace.
        if (Input.KeyPressed(Key.Space))
            Switch(a = !a);
        PlaceEnds();
    }

    public void StartLitning()
    {
        CancelCalls(StopLitning);
        Switch(true);
    }

    public void StopLitning() => Switch(false);

    public void StrikeFor(float seconds)
    {
        StartLitning();
        After(seconds, StopLitning);
    }

    void Switch(bool on)
    {
        bolt.IsOn = on;
        Spark(on);
        PlaceEnds();
    }

    void Spark(bool on)
    {
        foreach (var sparks in (ReadOnlySpan<ParticleEmitter>)[particRifle, particTarget])
        {
            if (on)
                sparks.Play();
            else
                sparks.Stop();
        }
    }

    void PlaceEnds()
    {
        LightnStartPoint.Position = ObjSpawnPoint.Position;
        LightnEndPoint.Position = ObjEnemyPoint.Position;
    }
}
