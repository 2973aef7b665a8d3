namespace NewFightBoss;

/// <summary>Lights a beam during a stretch of one clip, and swings it from the road up to the flyers.</summary>
sealed class LaserSweep : Behaviour
{
    const float LitFrom = 0.3f;
    const float LitUntil = 0.9f;
    const float LowAngle = -38;
    const float HighAngle = 24;

    public required Skeleton figure;
    public required string clip;
    public required SceneObject beam;

    protected override void OnFrame()
    {
        var played = figure.Current() is { } now && now.Name == clip ? now.Time / now.Duration : 0;
        beam.LocalAngle = Maths.Lerp(LowAngle, HighAngle, Maths.InverseLerp(LitFrom, LitUntil, played));
        beam.SetActive(played is > LitFrom and < LitUntil);
    }
}
