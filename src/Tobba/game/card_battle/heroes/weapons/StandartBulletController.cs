namespace NewFightBoss;

/// <summary>The picture of a hero's shots, the colour of their tail, and the degrees a second at which they spin.</summary>
/// <param name="Lift">How far above the hero's position its hand is drawn.</param>
public sealed record ShotLook(Picture Picture, Color Colour, float Spin, float Lift) : IShared;

/// <summary>A hero's shot. It hurts once: the first foe that it touches, or else its target when its flight ends.</summary>
public sealed class StandartBulletController : Behaviour
{
    /// <summary>How much larger a shot is drawn for each step up from the standard attack.</summary>
    const float SuperGrowth = 0.4f;

    public required Sprite picture;
    public required Trail tail;

    /// <summary>The seconds that a flight takes.</summary>
    public float speed = 0.3f;
    public int power;
    public ParticleEmitter? particleHit;
    public Enemy? enemy;
    public ABigBossController? boss;
    public bool isDamageDone;

    float spin;
    float lift;

    // The figures that it flies between may stand aside from their bodies; the picture flies between the figures.
    Vec2 fromStep;
    Vec2 toStep;
    float flown;

    public void Initialize(int targetPower) => (power, isDamageDone) = (targetPower, false);

    public void Initialize(int targetPower, ParticleEmitter? hitParticle)
    {
        Initialize(targetPower);
        particleHit = hitParticle;
    }

    public void Initialize(int targetPower, SceneObject enemyGO)
    {
        Initialize(targetPower);
        (enemy, boss) = (enemyGO.TryGet<Enemy>(), enemyGO.TryGet<ABigBossController>());
    }

    public void Initialize(int targetPower, ParticleEmitter? hitParticle, SceneObject enemyGO)
    {
        Initialize(targetPower, enemyGO);
        particleHit = hitParticle;
    }

    public void Dress(ShotLook look, Attack attack)
    {
        (picture.Picture, tail.Tint, spin) = (look.Picture, look.Colour, look.Spin);
        picture.Owner.LocalScale = Vec3.All(1 + SuperGrowth * (int)attack);
        lift = look.Lift;
        picture.Owner.LocalPosition = new(0, lift);
    }

    /// <summary>Draws the flight from one figure to another, where they stand aside from their bodies.</summary>
    public void Between(SceneObject shooter, SceneObject target) =>
        (fromStep, toStep) = (Formation.StepOf(shooter), Formation.StepOf(target));

    public void Action(Vec3 targetPosition, string hitAudio)
    {
        FlyTo(targetPosition).OnComplete(Land);

        // Apart from the flight, which a touch on the way cuts short.
        After(speed, () => BattleAudio.PlayIfRoom(hitAudio));
    }

    public void Action(Vec3 targetPosition) => FlyTo(targetPosition).OnComplete(Destroy);

    /// <summary>Its power the first time, and 0 from then on.</summary>
    public int GetPower()
    {
        var left = isDamageDone ? 0 : power;
        isDamageDone = true;
        return left;
    }

    public void PlayHit(SceneObject collisionObj)
    {
        if (particleHit == null)
            return;
        particleHit.Owner.Position = Formation.Seen(collisionObj);
        particleHit.Show();
    }

    public new void Destroy()
    {
        (fromStep, toStep) = (Vec2.Zero, Vec2.Zero);
        Owner.KillTweens();
        Get<PoolObject>().ReturnToPool();
    }

    protected override void OnFrame()
    {
        picture.Owner.LocalAngle -= spin * Clock.Delta;
        flown += Clock.Delta;
        picture.Owner.LocalPosition = new Vec2(0, lift) + Vec2.Lerp(fromStep, toStep, flown / speed);
    }

    Tween FlyTo(Vec3 target)
    {
        flown = 0;
        picture.Owner.LocalAngle = (target - Owner.Position).XY.Angle;
        return Owner.TweenMove(target, speed).Ease(Ease.Linear);
    }

    void Land()
    {
        enemy?.TakeDamage(GetPower());
        boss?.TakeDamage(GetPower());
        Destroy();
    }
}
