namespace Tobba;

/// <summary>
/// A health or progress bar. Set <see cref="Value"/> and the lag strip follows by itself, or drive
/// the two images directly and it leaves them alone.
/// </summary>
public sealed class Bar : Widget
{
    /// <summary>How long the lag strip takes to catch up with a loss.</summary>
    public const float LagSeconds = 1;

    float lagSpeed;

    public required Image Back { get; init; }
    public required Image Lag { get; init; }
    public required Image Front { get; init; }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Value
    {
        get => Front.FillAmount;
        set
        {
            Front.FillAmount = value;
            Lag.FillAmount = MathF.Max(Lag.FillAmount, Value);
            lagSpeed = MathF.Max(lagSpeed, (Lag.FillAmount - Value) / LagSeconds);
        }
    }

    /// <summary>Hands the front strip to a slider that only shows its value.</summary>
    public Slider AsSlider() =>
        Owner.Add(
            new Slider
            {
                Interactable = false,
                Value = Value,
                FillImage = Front,
            }
        );

    protected override void OnFrame()
    {
        if (lagSpeed == 0)
            return;

        Lag.FillAmount = Maths.MoveTowards(Lag.FillAmount, Value, lagSpeed * Clock.Delta);
        if (Lag.FillAmount == Value)
            lagSpeed = 0;
    }
}
