/// <summary>Faint streaks that blow past low over the road while it rolls, and die away as it slows and stops.</summary>
sealed class SpeedLines : Behaviour
{
    public required ParticleEmitter streaks;
    public required AParalaxScroller street;

    /// <summary>Streaks a second while the road rolls at its normal speed.</summary>
    public required float rate;

    float travelled;

    protected override void OnStart() => travelled = street.CamPos;

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
            return;
        var speed = (street.CamPos - travelled) / Clock.Delta;
        travelled = street.CamPos;
        streaks.Rate = rate * Math.Clamp(speed / PlaygroundController.normalSpeedForRoad, 0, 2);
    }
}
