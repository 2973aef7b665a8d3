/// <summary>The hose that cools the volcano and shoots down meteors.</summary>
public sealed class FireHose_volkano : AFireHose
{
    /// <summary>
    /// Lets isActive be static, so that spots and SeeThroughBearer can ask about the water without
    /// holding the hose.
    /// </summary>
    static FireHose_volkano? instance;

    public required ParticleEmitter m_WaterParticle;

    public static event Action? startMove;

    /// <summary>Whether the water flows.</summary>
    public static bool isActive => instance != null && instance.m_Active;

    public override ParticleEmitter Jet => m_WaterParticle;

    protected override void OnCreate() => this.Claim(ref instance);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Cooling the last spot ends the hose just as the end of time does: it releases and
        // ignores later presses.
        FightSuper_Meteor_Controller.AllExtinguished += OnBossTime;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FightSuper_Meteor_Controller.AllExtinguished -= OnBossTime;
    }

    protected override void Press()
    {
        base.Press();
        // Raised on every press, after the base has set m_Active, so listeners already find
        // isActive true.
        startMove?.Invoke();
    }
}
