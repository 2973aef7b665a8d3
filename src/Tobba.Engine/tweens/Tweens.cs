namespace Tobba.Engine;

/// <summary>Every running tween, and the ways to start one that is not about an object's place or colour.</summary>
public static class Tweens
{
    static readonly List<Tween> running = [];

    internal static IReadOnlyList<Tween> Running => running;

    /// <summary>A delayed call that is a tween: it takes an id, real time and loops (one call a loop), and dies in <see cref="KillAll"/>.</summary>
    public static Tween After(float seconds, Action action) =>
        new Sequence().AppendInterval(seconds).AppendCallback(action);

    public static Sequence Sequence() => new();

    /// <summary>Tweens any number. With a null target it ends with the scene.</summary>
    public static ValueTween<float> Value(
        object? target,
        Func<float> get,
        Action<float> set,
        float to,
        float duration
    ) => new(target, get, set, to, duration, Blends.Number, MathF.Round);

    public static ValueTween<Vec2> Value(object? target, Func<Vec2> get, Action<Vec2> set, Vec2 to, float duration) =>
        new(target, get, set, to, duration, static (a, b, t) => Blends.Vector(a, b, t), static v => Blends.Round(v));

    public static ValueTween<Vec3> Value(object? target, Func<Vec3> get, Action<Vec3> set, Vec3 to, float duration) =>
        new(target, get, set, to, duration, Blends.Vector, Blends.Round);

    public static ValueTween<Color> Value(
        object? target,
        Func<Color> get,
        Action<Color> set,
        Color to,
        float duration
    ) => new(target, get, set, to, duration, Blends.Colour);

    /// <summary>Counts from one number to another.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> set) =>
        Value(null, () => from, set, to, duration);

    public static void Kill(object target, bool complete = false) => ForEach(Of(target), tween => tween.Kill(complete));

    public static void Pause(object target) => ForEach(Of(target), tween => tween.Pause());

    public static void Resume(object target) => ForEach(Of(target), tween => tween.Resume());

    public static bool IsTweening(object target) =>
        running.Exists(tween => tween.IsPlaying && ReferenceEquals(tween.Target, target));

    public static void KillById(int id, bool complete = false) => ForEach(WithId(id), tween => tween.Kill(complete));

    public static void PauseById(int id) => ForEach(WithId(id), tween => tween.Pause());

    public static void ResumeById(int id) => ForEach(WithId(id), tween => tween.Resume());

    public static void KillAll(bool complete = false) => ForEach(_ => true, tween => tween.Kill(complete));

    public static void PauseAll() => ForEach(_ => true, tween => tween.Pause());

    public static void ResumeAll() => ForEach(_ => true, tween => tween.Resume());

    internal static void Add(Tween tween) => running.Add(tween);

    /// <summary>A tween made by a callback waits for the next frame, so chains of zero length cannot hang one.</summary>
    internal static void Step()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (IsOwnMaster(tween))
                    tween.Advance();
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Failure(failure);
            }
        }
        running.RemoveAll(static tween => !IsOwnMaster(tween));
    }

    internal static void Reset()
    {
        KillAll();
        running.Clear();
    }

    static bool IsOwnMaster(Tween tween) => tween.IsActive && !tween.IsStep;

    static Predicate<Tween> Of(object target) => tween => ReferenceEquals(tween.Target, target);

    static Predicate<Tween> WithId(int id) => tween => tween.Identifier == id;

    static void ForEach(Predicate<Tween> chosen, Action<Tween> act)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (IsOwnMaster(running[i]) && chosen(running[i]))
                act(running[i]);
        }
    }
}
