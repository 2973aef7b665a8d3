namespace QelStudio;

/// <summary>A lump that tumbles through the air, and drops straight down once it is cut.</summary>
public abstract class SlicePiece : Behaviour
{
    public const float DEFAULT_Y_POSITION = 1;
    public const float MINIMUM_Y_POSITION = -6;

    /// <summary>Where a piece that was cut over the pot is out of sight in it.</summary>
    const float PotDepth = -3;
    const float DropVelocity = 0.5f;
    const int FastestSpin = 180;
    const int OrderBehindPot = 0;
    const int OrderInPot = 1;

    /// <summary>Once the game is over, what is still about fades as it drops, and leaves the stage to the cheering.</summary>
    const float FadeSeconds = 0.35f;

    static readonly string[] CutSounds = ["Led 1", "Led 2", "Led 3", "Led 4", "Led 5", "Led 6"];

    public float m_Gravity = 2;

    /// <summary>It is in free flight.</summary>
    protected bool m_IsActive;

    /// <summary>Its depth, which also drifts by as much every second.</summary>
    protected float m_SortingOrder;

    float m_VerticalVelocity;
    float m_Speed;
    float m_RotationSpeed;
    bool m_Sliced;
    BoxCollider m_Collider = null!;
    Skeleton m_Animation = null!;
    ParticleEmitter m_Particle = null!;

    /// <summary>It was cut over the pot.</summary>
    public bool sliced => m_Sliced;

    public virtual void Init()
    {
        m_Collider = Get<BoxCollider>();
        m_Animation = Get<Skeleton>();
        m_Particle = Owner.Children[0].Get<ParticleEmitter>();
        LeavePlay();
    }

    public virtual void Slice(bool hitedPot)
    {
        m_IsActive = true;
        m_VerticalVelocity = MathF.Min(m_VerticalVelocity, DropVelocity);
        m_Speed = 0;
        m_Collider.Enabled = false;
        m_Particle.Play();
        m_Animation.Play("Idle3");
        AudioController.PlaySound(Dice.Pick(CutSounds));
        if (!hitedPot)
            return;

        m_Sliced = true;
        m_Animation.SortingOrder = OrderInPot;
    }

    public virtual void Fall()
    {
        (m_IsActive, m_VerticalVelocity, m_Speed) = (true, DropVelocity, 0);
        m_Animation.TweenFade(0, FadeSeconds);
    }

    /// <summary>Brings it into play, whole, where it has been put.</summary>
    protected void EnterPlay(string skin)
    {
        Owner.LocalAngle = 0;
        Owner.SetActive(true);
        m_Collider.Enabled = true;
        m_Sliced = false;
        m_Animation.SortingOrder = OrderBehindPot;
        m_Animation.KillTweens();
        m_Animation.Tint = Color.White;
        m_Animation.SetSkin(skin);
        m_Animation.Play("Idle");
    }

    protected void Launch(float verticalVelocity, float speed)
    {
        (m_IsActive, m_VerticalVelocity, m_Speed) = (true, verticalVelocity, speed);
        m_RotationSpeed = Dice.Range(-FastestSpin, FastestSpin);
    }

    protected override void OnFrame()
    {
        if (!m_IsActive)
            return;

        m_VerticalVelocity -= Clock.Delta * m_Gravity * (m_VerticalVelocity < 0 ? 2 : 1);
        Owner.Position += new Vec3(m_Speed, m_VerticalVelocity, m_SortingOrder) * Clock.Delta;
        Owner.LocalAngle += m_RotationSpeed * Clock.Delta;
        if (Owner.Position.Y <= (m_Sliced ? PotDepth : MINIMUM_Y_POSITION))
            LeavePlay();
    }

    void LeavePlay()
    {
        m_IsActive = false;
        Owner.SetActive(false);
        m_Particle.Stop();
    }
}
