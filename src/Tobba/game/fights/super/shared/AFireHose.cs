/// <summary>A hose that sprays and follows the finger for as long as that is down.</summary>
public abstract class AFireHose : TimedBehaviour
{
    /// <summary>The jet's trigger, if it is to be on only while the hose is held.</summary>
    public Collider? m_Collider;
    public string m_SoundName = "voda ogon";

    protected bool m_Active;

    PlayingSound? m_HoseSource;
    bool isFinal;

    public abstract ParticleEmitter Jet { get; }

    /// <summary>The finger holds it, and it sprays.</summary>
    public bool IsSpraying => m_Active;

    protected override void OnDisable()
    {
        base.OnDisable();
        Silence();
    }

    protected override void OnFrame()
    {
        if (isFinal)
            return;

        // A press on the pause menu is not meant for the hose.
        var isPaused = Clock.Scale == 0;
        if (m_Active && (isPaused || !WorldPointer.Held))
            Release();
        else if (WorldPointer.Pressed && !isPaused)
            Press();

        if (m_Active)
            Follow(Input.PointerInWorld);
    }

    protected override void OnBossTime()
    {
        isFinal = true;
        Release();
    }

    protected virtual void Press()
    {
        Silence();
        m_HoseSource = AudioController.PlaySound(m_SoundName, loop: true);
        m_Active = true;
        Jet.Play();
        m_Collider?.Enabled = true;
    }

    protected virtual void Release()
    {
        m_Active = false;
        Jet.Stop();
        m_Collider?.Enabled = false;
        Silence();
    }

    protected virtual void Follow(Vec2 finger) => Owner.Position = new(finger.X, finger.Y, Owner.Position.Z);

    void Silence()
    {
        m_HoseSource?.Stop();
        m_HoseSource = null;
    }
}
