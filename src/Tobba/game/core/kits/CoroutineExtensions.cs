/// <summary>Timed routines that run on a behaviour and end with its object.</summary>
public static class CoroutineExtensions
{
    public static Routine DelayedCall(this Behaviour obj, float delay, Action call)
    {
        return obj.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            call();
        }
    }

    /// <summary>The first call comes after the delay and one interval.</summary>
    public static Routine RepeatingCall(this Behaviour obj, float delay, float interval, Action call)
    {
        return obj.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            while (true)
            {
                yield return Wait.Seconds(interval);
                call();
            }
        }
    }

    public static Routine LerpFixedUpdate(
        this Behaviour obj,
        float duration,
        Action<float>? onUpdate,
        Func<float, float> ease
    ) => obj.Run(Lerp(duration, onUpdate, ease, Wait.PhysicsStep));

    /// <summary>Steps once a frame, but by the length of a physics step, so it ends a little early.</summary>
    public static Routine LerpUpdate(
        this Behaviour obj,
        float duration,
        Action<float>? onUpdate,
        Func<float, float> ease
    ) => obj.Run(Lerp(duration, onUpdate, ease, Wait.EndOfFrame));

    static IEnumerable<Wait> Lerp(float duration, Action<float>? onUpdate, Func<float, float> ease, Wait between)
    {
        for (var t = 0f; t < 1 - Maths.Tiny; t += Clock.PhysicsStep / duration)
        {
            onUpdate?.Invoke(ease(t));
            yield return between;
        }

        onUpdate?.Invoke(ease(1));
    }
}
