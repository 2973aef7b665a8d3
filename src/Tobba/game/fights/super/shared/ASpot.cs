/// <summary>A patch to work off with the hose, which pulses red once it has been left alone for a while.</summary>
public abstract class ASpot : Behaviour
{
    const float PatienceSeconds = 10;
    const float FadeSeconds = 1;

    /// <summary>The pulse's rate, in radians a second.</summary>
    public float m_Speed = 2;

    protected bool m_IsActive = true;
    protected float m_TouchTime;

    Sprite m_SpriteRenderer = null!;
    bool m_IsLighted;
    Color m_SavedColor;

    public bool IsDone => !m_IsActive;

    protected float Alpha => m_SpriteRenderer.Tint.A;

    /// <summary>The far end of the pulse.</summary>
    protected virtual Color Glow => Color.Red;

    protected override void OnCreate()
    {
        m_SpriteRenderer = Get<Sprite>();
        m_TouchTime = Clock.Time;
    }

    protected override void OnLateFrame()
    {
        if (!m_IsActive)
            return;

        if (m_IsLighted)
            m_SpriteRenderer.Tint = Color.Lerp(m_SavedColor, Glow, (MathF.Sin(Clock.Time * m_Speed) + 1) / 2);
        else if (Clock.Time - m_TouchTime >= PatienceSeconds)
            (m_IsLighted, m_SavedColor) = (true, m_SpriteRenderer.Tint);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (m_IsActive && IsJet(other))
            Calm();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!m_IsActive || !IsJet(other))
            return;

        m_TouchTime = Clock.Time;
        Spray();
    }

    protected abstract bool IsJet(Collider other);

    /// <summary>One physics step under the jet.</summary>
    protected abstract void Spray();

    protected void Recolour(Color perSecond) => m_SpriteRenderer.Tint += perSecond * Clock.PhysicsStep;

    protected void Finish(float alpha)
    {
        Calm();
        m_IsActive = false;
        m_SpriteRenderer.TweenFade(alpha, FadeSeconds);
    }

    void Calm()
    {
        m_SpriteRenderer.Tint = Color.White.WithAlpha(Alpha);
        (m_IsLighted, m_TouchTime) = (false, Clock.Time);
    }
}
