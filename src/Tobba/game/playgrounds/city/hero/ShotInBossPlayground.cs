/// <summary>The solid part of the hero's shot: a fireball that touches whatever lies at the tapped point.</summary>
public sealed class ShotInBossPlayground : Behaviour
{
    public const string Fireball = "FireHero";

    /// <summary>The fireball of the latest shot.</summary>
    public SceneObject? fire;

    /// <summary>Relative to the pool, not to the hero.</summary>
    public Vec3 startFirePosition;

    public void Hit(float duration)
    {
        var ball = fire = PoolManager.Take(Fireball, Owner.Position);
        ball.KillTweens();
        ball.LocalPosition = startFirePosition;
        ball.Get<Collider>().ResetSweep();
        ball.TweenMove(Input.PointerInWorld, duration).OnComplete(() => ball.SetActive(false));
    }
}
