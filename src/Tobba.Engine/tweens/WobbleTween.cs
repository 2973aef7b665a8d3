/*
 * Adds a row of fading offsets to a resting value. The constructor works out all the swings, Begin
 * finds the rest, and Apply eases from one swing to the next. Offsets of two wobbles on one
 * channel do not add up: each writes the shared rest plus its own offset, so the one that runs
 * last in a frame shows.
 */
namespace Tobba.Engine;

/// <summary>A punch or a shake: swings that die away and end exactly at the resting value.</summary>
sealed class WobbleTween : Tween
{
    public enum Channel
    {
        Position,
        Scale,
        Rotation,
    }

    const int FewestSwings = 2;

    readonly SceneObject subject;
    readonly Channel channel;
    readonly Vec3[] swings;
    Vec3? rest;

    WobbleTween(SceneObject subject, Channel channel, float duration, int vibrato, Func<int, Vec3> swing)
        : base(subject, duration, Engine.Ease.Linear)
    {
        (this.subject, this.channel) = (subject, channel);
        // The product is cut to a whole number: 10 a second for 0.25 seconds gives 2. Two is the
        // least that can go out and come back.
        swings = new Vec3[Math.Max(FewestSwings, (int)(vibrato * duration))];
        // Stops before the last slot, which stays zero so that the wobble ends at rest. Of five
        // swings, the first four have strengths 1, 0.8, 0.6 and 0.4.
        for (var i = 0; i < swings.Length - 1; i++)
            swings[i] = swing(i) * (1 - (float)i / swings.Length);
    }

    Vec3 Value
    {
        get =>
            channel switch
            {
                Channel.Position => subject.LocalPosition,
                Channel.Scale => subject.LocalScale,
                _ => subject.LocalEuler,
            };
        set
        {
            if (channel == Channel.Position)
                subject.LocalPosition = value;
            else if (channel == Channel.Scale)
                subject.LocalScale = value;
            else
                subject.LocalEuler = value;
        }
    }

    public static Tween Punch(
        SceneObject subject,
        Channel channel,
        Vec3 by,
        float duration,
        int vibrato,
        float elasticity
    ) => new WobbleTween(subject, channel, duration, vibrato, i => i % 2 == 0 ? by : by * -Maths.Clamp01(elasticity));

    public static Tween Shake(
        SceneObject subject,
        Channel channel,
        Vec3 strength,
        float duration,
        int vibrato,
        float randomness
    )
    {
        var degrees = Dice.Range(0f, 360f);
        return new WobbleTween(
            subject,
            channel,
            duration,
            vibrato,
            _ =>
            {
                // The angle carries over from swing to swing, so with a randomness of 0 each jerk
                // points straight against the last. This runs only in the constructor, so loops
                // repeat the same jerks.
                degrees += 180 + Dice.Range(-randomness, randomness);
                var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
                return new Vec3(cos * strength.X, sin * strength.Y, cos * strength.Z);
            }
        );
    }

    /// <summary>A wobble that starts during another shares its rest, or quick taps would leave a button swollen.</summary>
    protected override void Begin() =>
        rest = Tweens.Running.OfType<WobbleTween>().FirstOrDefault(IsUnderWayHere)?.rest ?? Value;

    protected override void Apply(float progress)
    {
        // Each swing lasts longer than the one before: swing n ends at n (n + 1) / 2.
        var position = Maths.Clamp01(progress) * swings.Length * (swings.Length + 1) / 2;
        // With four swings the whole is 10; halfway, 5 loses 1 and then 2, leaving index 2 with 2
        // of its 3 parts done.
        var index = 0;
        while (index < swings.Length - 1 && position > index + 1)
            position -= ++index;

        var offset = Blends.Vector(
            index > 0 ? swings[index - 1] : default,
            swings[index],
            Easing.Default.At(position / (index + 1))
        );
        var value = rest.GetValueOrDefault() + offset;
        Value = Snaps ? Blends.Round(value) : value;
    }

    /// <summary>
    /// Begin asks this while its own rest is still null, so a wobble cannot find itself, nor one
    /// still waiting out its delay.
    /// </summary>
    bool IsUnderWayHere(WobbleTween other) =>
        other.IsActive && other.rest.HasValue && other.channel == channel && ReferenceEquals(other.subject, subject);
}
