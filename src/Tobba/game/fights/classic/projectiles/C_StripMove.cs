/// <summary>A strip that crawls along the ground: it ties the hero up, or breaks on the shield.</summary>
public sealed class C_StripMove : Behaviour
{
    public delegate void Callback();

    /// <summary>The loop that its sender starts.</summary>
    public const string Rustle = "polzet";

    const float Speed = 5;
    const float BurstSeconds = 2;

    public required SceneObject endPos;

    SceneObject? splashBrokenGrrenStrip;

    public static event Callback? ShotInPlayer,
        ShotInAura;

    protected override void OnFrame() => Move();

    public void Move()
    {
        Owner.Position += Vec2.Left * (Speed * Clock.Delta);
        if (Owner.Position.X < endPos.Position.X)
            Destroy();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Personage)
            ShotInPlayer?.Invoke();
        else if (other.Owner.Tag == Tags.Aura)
            Break();
        else
            return;

        Destroy();
    }

    void Break()
    {
        ShotInAura?.Invoke();
        splashBrokenGrrenStrip = PoolManager.Take(FightEffects.TornStrip, Owner.Position);

        // The strip is gone by then, and its own delayed calls with it.
        Tweens.After(BurstSeconds, LateDestroySplash);
    }

    public void LateDestroySplash() => FightEffects.PutBack(splashBrokenGrrenStrip);

    public new void Destroy()
    {
        AudioController.StopSound(Rustle, StreamGroup.FX);
        AudioController.PlaySound(FightSounds.Crack);
        Owner.Destroy();
    }
}
