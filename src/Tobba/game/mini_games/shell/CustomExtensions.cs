/*
 * Gathers stateless helpers for null checks, chance, mirroring, and skeleton skins and playback.
 * The random ones draw from Dice, so their results differ between calls. The skin helpers build on
 * GetRandomSkinName, and the random start of an animation goes through SetAnimationAtFrame.
 */
using System.Diagnostics.CodeAnalysis;

namespace QelStudio;

/// <summary>Small helpers of the puzzles.</summary>
public static class CustomExtensions
{
    public static void Set<T>(this T obj, Action<T> action) => action(obj);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? items) =>
        items is not { Count: > 0 };

    /// <summary>Gives only the sign, +1 or -1; they are equally likely for a value of 1.</summary>
    public static int SetRandomSign(this int value) => Dice.Value * value > 0.5f ? 1 : -1;

    public static bool RandomBool() => Dice.Value > 0.5f;

    public static void Display<T>(this IEnumerable<T> items, Func<T, object?> function)
    {
        foreach (var item in items)
            Log.Info($"{function(item)}");
    }

    /// <summary>
    /// Two nulls are equal by reference, but null and an empty list are not. Otherwise order and
    /// length both count.
    /// </summary>
    public static bool ArraysEqual<T>(IReadOnlyList<T>? a1, IReadOnlyList<T>? a2) =>
        ReferenceEquals(a1, a2) || (a1 is not null && a2 is not null && a1.SequenceEqual(a2));

    /// <summary>
    /// Sets the side rather than toggling it: a scale of -2 becomes 2 when flip is false, and
    /// repeating the call changes nothing.
    /// </summary>
    public static void FlipX(this SceneObject transform, bool flip) =>
        transform.LocalScale = transform.LocalScale with { X = Signed(transform.LocalScale.X, flip) };

    public static void FlipY(this SceneObject transform, bool flip) =>
        transform.LocalScale = transform.LocalScale with { Y = Signed(transform.LocalScale.Y, flip) };

    public static void SetRandomSkin(this Skeleton skeleton, bool useDefaultSkin)
    {
        if (skeleton.GetRandomSkinName(useDefaultSkin) is { } skin)
            skeleton.SetSkin(skin);
    }

    /// <summary>A rig's first skin is its default one. A rig without skins gives none.</summary>
    public static string? GetRandomSkinName(this Skeleton skeleton, bool useDefaultSkin)
    {
        var skins = skeleton.Rig.SkinNames.ToList();
        // Without the default skin the draw starts at index 1, so three skins leave indexes 1 and
        // 2. A lone skin is returned even when the default is unwanted, since that range would be
        // empty.
        return skins.Count < 2 ? skins.FirstOrDefault() : skins[Dice.Range(useDefaultSkin ? 0 : 1, skins.Count)];
    }

    /// <summary>Skins are known only by their names.</summary>
    public static string? GetRandomSkin(this Skeleton skeleton, bool useDefaultSkin) =>
        skeleton.GetRandomSkinName(useDefaultSkin);

    public static Playback SetAnimationAtFrame(
        this Skeleton state,
        int trackIndex,
        string animationName,
        bool loop,
        float frame
    )
    {
        var playback = state.Play(animationName, loop, trackIndex);
        // The frame is a position in the same unit as Duration, not a frame number. With a
        // Duration of 2, a frame of 3 is held at 2.
        playback.Time = Math.Clamp(frame, 0, playback.Duration);
        return playback;
    }

    public static Playback SetAnimationAtRandomFrame(
        this Skeleton state,
        int trackIndex,
        string animationName,
        bool loop
    ) => state.SetAnimationAtFrame(trackIndex, animationName, loop, Dice.Value * state.DurationOf(animationName));

    public static SceneObject? TryGetChild(this SceneObject transform, int index) =>
        transform.Children.ElementAtOrDefault(index);

    public static T GetOrAddComponent<T>(this SceneObject owner)
        where T : Component, new() => owner.GetOrAdd<T>();

    static float Signed(float size, bool negative) => negative ? -MathF.Abs(size) : MathF.Abs(size);
}
