using System.Collections;

namespace Qel;

/// <summary>A routine that moves a number or a vector to a target at constant speed, reporting every step.</summary>
public sealed class DoSmoothInstruction : IEnumerable<Wait>
{
    readonly float multiplier;
    readonly Action<float>? changeFloat;
    readonly Action<Vec3>? changeVector;
    Vec3 startValue,
        current,
        target;
    bool unscaledTime;

    /// <summary>Restarts still to do; negative for endless.</summary>
    int loopCount;
    bool likeYoyo;
    Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(new Vec3(current, 0), new Vec3(target, 0), duration, null) => changeFloat = onChange;

    public DoSmoothInstruction(Vec3 current, Vec3 target, float duration, Action<Vec3>? onChange)
    {
        (startValue, this.target, changeVector) = (current, target, onChange);
        (this.current, multiplier) =
            duration > 0 ? (current, Utils.CalcMultiplier(current, target, duration)) : (target, 0);
    }

    public DoSmoothInstruction OnComplete(Action? action)
    {
        complete += action;
        return this;
    }

    public DoSmoothInstruction SetUnscaleTime(bool unscale)
    {
        unscaledTime = unscale;
        return this;
    }

    /// <summary>Plays so many times in all, or without end; a yoyo runs back instead of jumping back.</summary>
    public DoSmoothInstruction SetLoop(int loopCount = -1, bool likeYoyo = false)
    {
        (this.loopCount, this.likeYoyo) = (loopCount > 0 ? loopCount - 1 : loopCount, likeYoyo);
        return this;
    }

    /// <summary>Runs from the target to the start instead.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        return this;
    }

    public IEnumerator<Wait> GetEnumerator()
    {
        while (Step())
            yield return Wait.NextFrame;
        complete?.Invoke();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool Step()
    {
        current = Vec3.MoveTowards(current, target, multiplier * (unscaledTime ? Clock.RealDelta : Clock.Delta));
        changeFloat?.Invoke(current.X);
        changeVector?.Invoke(current);
        if (current != target)
            return true;
        if (loopCount == 0)
            return false;

        if (likeYoyo)
            (target, startValue) = (startValue, current);
        else
            current = startValue;
        if (loopCount > 0)
            loopCount--;
        return true;
    }
}
