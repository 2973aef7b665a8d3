using static StateQuillAndDorrin;

/// <summary>Dresses the easy-hit button in the sparks of the chosen costume. The hit itself is the hero's.</summary>
public sealed class IziButton : Behaviour
{
    public required ABossFight bossController;
    public required SceneObject QuillCapParticle,
        QuillIronParticle,
        quillBatParticle;
    public required SceneObject DorrinHalkParticle,
        DorrinTorParticle,
        DorrinspidermanParticle;
    public StateQuillAndDorrin pers;

    /// <summary>The sparks of <see cref="pers"/>.</summary>
    public SceneObject? boss;

    public void SwitchBoss() =>
        boss = pers switch
        {
            QuillCap => QuillCapParticle,
            QuillIron => QuillIronParticle,
            QuillBat => quillBatParticle,
            DorrinHalk => DorrinHalkParticle,
            DorrinTor => DorrinTorParticle,
            Dorrinspiderman => DorrinspidermanParticle,
            _ => boss,
        };

    public void ClickButton()
    {
        if (bossController.canCreateBullet)
            Log.Info("[x] CanCreateBullet = " + bossController.canCreateBullet);
    }
}
