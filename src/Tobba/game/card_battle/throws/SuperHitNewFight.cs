/// <summary>A boss's lob, which explodes once for each flight.</summary>
public class SuperHitNewFight : CurvedThrow
{
    public bool destroyed;

    public override void Move(Vec3 fromPos, Vec3 toPos)
    {
        destroyed = false;
        base.Move(fromPos, toPos);
    }

    public override void Destroy()
    {
        if (destroyed)
            return;
        destroyed = true;
        Blast(BlastSeconds);
        DestroyParticle();
        DestroySound();
    }

    /// <summary>Bursts on the spot, for the kinds that do not fly.</summary>
    public virtual void Action() { }

    protected virtual void DestroyParticle() { }

    protected virtual void DestroySound() { }
}

/// <summary>A blank behaviour, for a throw that needs none.</summary>
public sealed class SuperHitNew : Behaviour;
