/// <summary>A window or a roof, whose fire shrinks under the jet until it is out.</summary>
public sealed class Window_fire_fight_controller : TimedBehaviour
{
    public delegate void Callback();
    public delegate void CallbackGO(SceneObject window);
    public delegate void CallbackInt(int index);

    /// <summary>The size of a new fire, which is also the seconds of water that it takes.</summary>
    const float FullFire = 1.2f;

    /// <summary>The number of its house.</summary>
    public required int index;
    public required ParticleEmitter fire;

    /// <summary>It burns.</summary>
    public bool frozen;

    public static event CallbackInt? Extinguished;

    /// <summary>Never raised: a window does not report the jet's coming and going.</summary>
    public static event CallbackGO In = delegate { };

    /// <summary>Never raised: a window does not report the jet's coming and going.</summary>
    public static event Callback Out = delegate { };

    public void OnFire()
    {
        if (frozen)
            return;

        frozen = true;
        fire.Size = FullFire;
        fire.Play();
    }

    public void OnWater()
    {
        if (!frozen)
            return;

        fire.Size -= Clock.PhysicsStep;
        if (fire.Size > 0)
            return;

        PoolManager.Take(Rescue.WhiteSmokeKey, Owner.Position);
        Extinguished?.Invoke(index);
        fire.Stop();
        frozen = false;
    }

    public void EnableCollider(bool on) => Get<Collider>().Enabled = on;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Water)
            OnWater();
    }

    protected override void OnBossTime() => fire.Stop();
}
