/// <summary>A window that the boss sets alight and a tap puts out, as often as they like.</summary>
public sealed class Window_fire_controller : APersMassovkaPlayground
{
    public required SceneObject explosion;
    public required ParticleEmitter fire;

    protected override void OnTriggerBegin(Collider other)
    {
        if (frozen || other.Owner.Tag != ProjectileTag)
            return;

        AudioController.PlaySound("mt_boom_small");
        Get<ObstacleHint>().Begin();
        explosion.SetActive(true);
        frozen = true;
        other.Owner.SetActive(false);
        fire.Play();
    }

    protected override void OnRescueTap()
    {
        PlayStar();
        PutOut();
        PostEventShotIn();
    }

    protected override void OnTimeFinished() => PutOut();

    void PutOut()
    {
        Get<ObstacleHint>().DestroyHand();
        frozen = false;
        fire.Stop();
    }
}
