/// <summary>Lightning at random places across the sky, each strike making the light flicker.</summary>
public sealed class ThunderController : Behaviour
{
    const float EdgeMargin = 2;
    const float FlickerIntensity = 0.5f;
    const float FlickerSeconds = 0.1f;

    public required SceneLight GeneralLight;
    public required List<ParticleEmitter> Thunderbolts;

    float ThunderChance = 0.2f;

    protected override void OnEnable()
    {
        for (var index = 0; index < Thunderbolts.Count; index++)
            InitThunder(index);
    }

    /// <summary>Switches the animation that calls <see cref="SpawnThunder"/> on or off.</summary>
    public void ActivateThunder(bool param, float chance)
    {
        Get<StateMachine>().Enabled = param;
        ThunderChance = chance;
    }

    public void SpawnThunder()
    {
        // With the initial chance of 0.2, only a roll below 0.2 gets past this line.
        if (Dice.Value >= ThunderChance)
            return;

        var bolt = Dice.Range(0, Thunderbolts.Count);
        // The current intensity is read as the sequence is built, before the first tween changes
        // it, so the second tween leads back to the brightness before the strike.
        Tweens
            .Sequence()
            .Append(GeneralLight.TweenIntensity(FlickerIntensity, FlickerSeconds))
            .Append(GeneralLight.TweenIntensity(GeneralLight.Intensity, FlickerSeconds))
            .Loops(2);
        InitThunder(bolt);
        // A second bolt needs a roll below half the chance, 0.1 for 0.2. The remainder is 0 or 1,
        // so the list must hold at least two.
        if (Dice.Value < ThunderChance / 2 && Thunderbolts.Count > 1)
            InitThunder((bolt + 1) % 2);
    }

    public void InitThunder(int index)
    {
        var view = Camera.Main.WorldBounds;
        // A view from -8 to 8 gives an x between -6 and 6.
        Thunderbolts[index].Owner.LocalPosition = new(Dice.Range(view.Min.X + EdgeMargin, view.Max.X - EdgeMargin), 0);
        Thunderbolts[index].Play();
    }
}
