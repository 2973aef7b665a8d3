/*
 * Blends a start and an end by the eased progress and hands the result to a setter. Begin fixes
 * the start once, so later loops cover the same range.
 */
namespace Tobba.Engine;

/// <summary>Takes one value from what it is to what it should be.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T, float, T> blend;
    readonly Func<T, T>? round;
    /// <summary>
    /// Its meaning is up to the blend: TweenSpin passes degrees to add, so 720 from 30 shows 390
    /// halfway.
    /// </summary>
    readonly T to;
    T? from;

    public ValueTween(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float duration,
        Func<T, T, float, T> blend,
        Func<T, T>? round = null
    )
        : base(target, duration) =>
        (this.get, this.set, this.to, this.blend, this.round) = (get, set, to, blend, round);

    /// <summary>Starts from this value, which is set at once.</summary>
    public ValueTween<T> From(T start)
    {
        from = start;
        set(start);
        return this;
    }

    protected override void Begin() => from ??= get();

    protected override void Apply(float progress)
    {
        var value = blend(from.GetValueOrDefault(), to, progress);
        set(Snaps && round != null ? round(value) : value);
    }

    protected override void Arrive()
    {
        // Depends on the target, not on what the setter changes; after BoundTo with a component it
        // is skipped.
        if (Target is SceneObject mover)
            Physics.CatchUp(mover);
    }
}
