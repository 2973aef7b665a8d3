namespace Tobba.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Only the "in" form is written; the others mirror it.</summary>
public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    /// <summary>Makes a back ease overshoot by a tenth.</summary>
    public const float DefaultAmplitude = 1.70158f;

    const int FormsPerCurve = 3;
    const float ElasticPeriod = 0.3f;

    // An in-out ease gives each half only half the way, so its swing is widened to look alike.
    const float InOutWidening = 1.5f;

    /// <summary>The eased progress: exactly 0 and 1 at the ends, and beyond them for back and elastic.</summary>
    public static float At(this Ease ease, float t, float amplitude = DefaultAmplitude)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Maths.Clamp01(t);

        var form = (ease - Ease.InSine) % FormsPerCurve;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t, amplitude, 1),
            1 => 1 - In(curve, 1 - t, amplitude, 1),
            _ when t < 0.5f => In(curve, 2 * t, amplitude, InOutWidening) / 2,
            _ => 1 - In(curve, 2 - 2 * t, amplitude, InOutWidening) / 2,
        };
    }

    static float In(Ease curve, float t, float amplitude, float widening) =>
        curve switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => Elastic(t, MathF.Max(1, amplitude), ElasticPeriod * widening),
            Ease.InBack => t * t * (t + amplitude * widening * (t - 1)),
            _ => 1 - Bounce(1 - t),
        };

    static float Elastic(float t, float amplitude, float period) =>
        amplitude * In(Ease.InExpo, t, 0, 0) * MathF.Sin(MathF.Asin(1 / amplitude) + (1 - t) * MathF.Tau / period);

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        const float FallsPerRun = 2.75f;
        t *= FallsPerRun;
        var (peak, halfLength) = t switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (t - peak) * (t - peak);
    }
}
