/*
 * Flies a banner up, plays a sound and confetti with it, and reports back on landing. Show goes
 * through the static instance, so a banner must have been created first, and the latest one
 * created takes the calls.
 */
namespace QelStudio;

/// <summary>A victory banner that flies up into view.</summary>
public sealed class Congratulations : Behaviour
{
    const float LandingY = -1;
    const float FlightSeconds = 3;

    public static Congratulations instance = null!;

    public required SceneObject m_Container;
    public required Skeleton m_Animation;
    public ParticleEmitter[] m_Particles = [];

    public static void Show(Action? callback = null) => instance.Fly(callback);

    protected override void OnCreate() => instance = this;

    void Fly(Action? landed)
    {
        AudioController.PlaySound("victory");
        m_Container.SetActive(true);
        m_Animation.Play("FlyingUp", loop: true);
        // Built at y = -11, the banner rises 10 units in 3 seconds. The callback waits for the
        // landing, not the start.
        m_Animation
            .Owner.TweenLocalMoveY(LandingY, FlightSeconds)
            .OnComplete(() =>
            {
                m_Animation.Play("Idle", loop: true);
                landed?.Invoke();
            });
        foreach (var particles in m_Particles)
            particles.Play();
    }
}
