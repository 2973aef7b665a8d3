/// <summary>
/// Faint streaks of wind that blow past low over the road while it rolls, and die away as it slows and stops. They throw
/// dice of their own, so that they leave the run's own throws as they were.
/// </summary>
sealed class SpeedLines : Behaviour
{
    const float Speed = 17;
    const float Opacity = 0.45f;
    const float ShortestStretch = 1.4f;
    const float LongestStretch = 3.2f;
    const int Seed = 17;

    public required Sprite[] streaks;
    public required AParalaxScroller street;

    /// <summary>Streaks a second while the road rolls at its normal speed.</summary>
    public required float rate;

    /// <summary>From the middle of the view to where a streak is out of sight.</summary>
    public required float reach;

    /// <summary>The heights between which the streaks blow.</summary>
    public required float top,
        bottom;

    readonly Random dice = new(Seed);
    float travelled;
    float owed;

    protected override void OnStart()
    {
        travelled = street.CamPos;
        foreach (var streak in streaks)
            streak.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
            return;
        var pace = Math.Clamp(
            (street.CamPos - travelled) / Clock.Delta / PlaygroundController.normalSpeedForRoad,
            0,
            2
        );
        travelled = street.CamPos;

        owed += rate * pace * Clock.Delta;
        foreach (var streak in streaks)
        {
            if (streak.Owner.ActiveSelf)
                Blow(streak);
            else if (owed >= 1)
            {
                owed -= 1;
                Release(streak);
            }
        }

        owed = MathF.Min(owed, 1);
    }

    void Blow(Sprite streak)
    {
        var place = streak.Owner.Position + Vec3.Left * (Speed * Clock.Delta);
        streak.Owner.Position = place;
        if (place.X < -reach)
        {
            streak.Owner.SetActive(false);
            return;
        }

        // Strongest in the middle of the view, and gone at its edges.
        var across = 1 - MathF.Abs(place.X) / reach;
        streak.Tint = Color.White.WithAlpha(Opacity * MathF.Min(1, 2 * across));
    }

    void Release(Sprite streak)
    {
        var y = bottom + (top - bottom) * dice.NextSingle();
        streak.Owner.Position = new(reach, y, 0);
        var stretch = ShortestStretch + (LongestStretch - ShortestStretch) * dice.NextSingle();
        streak.Owner.LocalScale = new(stretch, 0.6f + 0.6f * dice.NextSingle(), 1);
        streak.Tint = Color.White.WithAlpha(0);
        streak.Owner.SetActive(true);
    }
}
