/// <summary>A boat, which burns and lies lower with every stone until the fifth sinks it.</summary>
public sealed class BoatController_Stone : TimedBehaviour
{
    const int stoneHitCountBeforeFire = 5;
    const int ExplosionOrder = 200;
    const float StepSeconds = 1;
    const float SeaBed = -6;
    const float SinkSeconds = 6;

    static readonly Vec3 StepDown = new(-0.2f, -0.2f);

    public required Sprite spriteRenderer;
    public required Picture broken_boat;
    public required ParticleEmitter fire;
    public required List<Pers_fightSuper_water> pers;
    public required Template explosionPref;

    int stoneHitCount;
    bool fiery;
    bool isFinal;

    public void UnhookPersFinal()
    {
        // A person's place in the list doubles as the lane to leave by, so the order of pers
        // matters.
        foreach (var (lane, person) in pers.Index())
        {
            person.Owner.SetActive(true);
            person.MoveOutOffScreen(lane);
        }
    }

    protected override void OnBossTime()
    {
        // From here on stones are quenched on contact and no longer count as hits, so a boat still
        // afloat stays afloat.
        isFinal = true;
        fire.Stop();
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Meteor)
            return;

        var stone = other.Get<C_Stone_superFight>();
        if (isFinal)
        {
            stone.ExtinguishBullet();
            return;
        }

        stone.CrashBullet();
        // A sinking boat still bursts a stone that reaches it, but counts no more hits, so Sink
        // runs once.
        if (fiery)
            return;

        // Ends an unfinished step down, so that two tweens don't pull at the boat's position; the
        // next move is measured from where the boat is then.
        Owner.KillTweens();
        if (++stoneHitCount < stoneHitCountBeforeFire)
            Leak();
        else
            Sink();
    }

    void Leak()
    {
        fire.Play();
        Owner.TweenLocalMove(Owner.LocalPosition + StepDown, StepSeconds);
        foreach (var person in pers)
            person.IdlePanic();
    }

    void Sink()
    {
        fiery = true;
        fire.Stop();
        Rescue.Explode(explosionPref, Owner.Position, ExplosionOrder);
        spriteRenderer.Picture = broken_boat;
        Get<Collider>().Enabled = false;
        UnhookPersFinal();
        // The loss is reported only after the 6 seconds of sinking, and before the boat is
        // destroyed.
        Owner
            .TweenLocalMoveY(SeaBed, SinkSeconds)
            .OnComplete(() =>
            {
                FightSuper_Stone_Controller.Instance.FinalCheck();
                Owner.Destroy();
            });
    }
}
