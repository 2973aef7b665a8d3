// The fuel drains in stages. Every hit and every pick-up starts the current stage anew, with its full time.
public abstract partial class ARunController
{
    protected const string Alarm = "alarm";

    const float maxTimeFuel = 1;
    const float minTimeFuel = 0;
    const float MiddleZone = 0.6f;
    const float LowZone = 0.2f;
    const float HighStageSeconds = 12;
    const float StageSeconds = 6;

    /// <summary>A hit in the low zone buys a longer last stage.</summary>
    const float ReprieveSeconds = 12;
    const float EmptyHitSeconds = 3;
    const float PickUpFuel = 0.2f;
    const float HitFuel = 0.1f;

    // What a pick-up must bring the bar to for a better look.
    const float LooksHighFrom = 0.8f;
    const float LooksMiddleFrom = 0.3f;

    /// <summary>
    /// The order must match hud.fuelColours (orange, red, green), because Show uses the value as an
    /// index into it.
    /// </summary>
    enum Look
    {
        Middle,
        Low,
        High,
    }

    protected abstract float AlarmVolume { get; }

    /// <summary>The size that the warning light is left at while it is dark.</summary>
    protected abstract Vec3 RestingLightScale { get; }

    /// <summary>
    /// The bar's fill is the only store of fuel, so the tween that moves the bar also spends the
    /// fuel.
    /// </summary>
    float FuelLeft
    {
        get => hud.Fuel.FillAmount;
        set => hud.Fuel.FillAmount = value;
    }

    protected void PauseFuel() => hud.Fuel.PauseTweens();

    void ResumeFuel() => hud.Fuel.ResumeTweens();

    /// <summary>
    /// A stage takes its full time however short the way: from 0.7 the bar needs 12 seconds to
    /// reach 0.6, just as it does from 1. A hit at 0.25 leaves 0.15, which starts the last stage
    /// with 12 seconds instead of 6.
    /// </summary>
    void PlayMinusFuel()
    {
        if (FuelLeft >= MiddleZone)
            Drain(MiddleZone, HighStageSeconds, DrainMiddleZone);
        else if (FuelLeft >= LowZone)
            DrainMiddleZone();
        else if (FuelLeft > 0)
            DrainLowZone(ReprieveSeconds);
    }

    void DrainMiddleZone()
    {
        GoOrange();
        Drain(LowZone, StageSeconds, () => DrainLowZone(StageSeconds));
    }

    void DrainLowZone(float seconds)
    {
        GoLighting();
        Drain(0, seconds, FuelFinished);
    }

    void Drain(float to, float seconds, Action then) =>
        hud.Fuel.TweenFill(to, seconds).Ease(Ease.Linear).OnComplete(then);

    void PlusFuel()
    {
        // Read before the addition: a pick-up at 0.9 must still restart the stage, while one on a
        // full bar leaves the running drain alone.
        var wasFull = FuelLeft >= maxTimeFuel;
        FuelLeft += PickUpFuel;
        Show(
            FuelLeft switch
            {
                >= LooksHighFrom => Look.High,
                >= LooksMiddleFrom => Look.Middle,
                _ => Look.Low,
            }
        );
        if (FuelLeft >= LooksMiddleFrom)
            StopLighting();

        hud.fuelIndicator.Owner.Beckon();
        if (wasFull)
            return;

        KillFuelTimer();
        PlayMinusFuel();
    }

    void MinusFuel()
    {
        if (IsOver)
            return;

        if (FuelLeft <= minTimeFuel)
        {
            // FuelFinished does nothing if the run has ended by then.
            After(EmptyHitSeconds, FuelFinished);
            return;
        }

        // The old drain has to go first, or two tweens would drive the same bar.
        KillFuelTimer();
        FuelLeft -= HitFuel;
        if (FuelLeft <= 0)
            FuelFinished();
        else
            PlayMinusFuel();
    }

    void GoOrange() => Show(Look.Middle);

    void GoLighting()
    {
        // Another hit in the low zone comes through here again and must not start a second looping
        // alarm, though it does send another pick-up.
        if (!AudioControllerBase.IsSoundPlaying(Alarm))
            AudioController.PlaySound(Alarm, StreamGroup.FX, AlarmVolume, loop: true);
        Show(Look.Low);
        hud.lightAnim.Enabled = true;
        GenerateBattary();
    }

    void StopLighting()
    {
        AudioControllerBase.StopSound(Alarm);
        hud.lightAnim.Enabled = false;
        // Switching the animation off leaves the light wherever the blink had got to, so size and
        // alpha are reset by hand.
        hud.Light.LocalScale = RestingLightScale;
        foreach (var sprite in hud.lightSprites)
            sprite.Tint = sprite.Tint.WithAlpha(0);
    }

    void Show(Look look) => hud.Fuel.Picture = hud.fuelColours[(int)look];
}
