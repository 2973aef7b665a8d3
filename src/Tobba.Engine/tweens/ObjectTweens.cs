/*
 * Turns calls on a scene object into running tweens that have that object as their target. Making
 * a tween already adds it to the list in Tweens, so it needs no start call, and delay, ease and
 * the like are chained on the result. Value tweens get a getter, read once when the delay is over
 * unless From gave a start, and a setter called at every step. Paths go to PathTween, punches and
 * shakes to WobbleTween. The kill, pause and resume methods find these tweens again by comparing
 * targets by reference.
 */
using Channel = Tobba.Engine.WobbleTween.Channel;

namespace Tobba.Engine;

/// <summary>Tweens of an object's place, size and turn: <c>owner.TweenMove(to, 1).Ease(Ease.Linear).OnComplete(Land)</c>.</summary>
public static class ObjectTweens
{
    /// <summary>
    /// Writes the whole position at every step, so anything else that moves the object meanwhile,
    /// on whichever axis, is overwritten.
    /// </summary>
    public static ValueTween<Vec3> TweenMove(this SceneObject owner, Vec3 to, float duration) =>
        Tweens.Value(owner, () => owner.Position, value => owner.Position = value, to, duration);

    /// <summary>
    /// Reads the position afresh at every step and replaces X alone, so it can run beside
    /// TweenMoveY: with X going from 0 to 10, a linear ease shows 5 halfway and keeps whatever Y
    /// then is.
    /// </summary>
    public static ValueTween<float> TweenMoveX(this SceneObject owner, float to, float duration) =>
        Tweens.Value(
            owner,
            () => owner.Position.X,
            value => owner.Position = owner.Position with { X = value },
            to,
            duration
        );

    public static ValueTween<float> TweenMoveY(this SceneObject owner, float to, float duration) =>
        Tweens.Value(
            owner,
            () => owner.Position.Y,
            value => owner.Position = owner.Position with { Y = value },
            to,
            duration
        );

    public static ValueTween<Vec3> TweenLocalMove(this SceneObject owner, Vec3 to, float duration) =>
        Tweens.Value(owner, () => owner.LocalPosition, value => owner.LocalPosition = value, to, duration);

    public static ValueTween<float> TweenLocalMoveX(this SceneObject owner, float to, float duration) =>
        Tweens.Value(
            owner,
            () => owner.LocalPosition.X,
            value => owner.LocalPosition = owner.LocalPosition with { X = value },
            to,
            duration
        );

    public static ValueTween<float> TweenLocalMoveY(this SceneObject owner, float to, float duration) =>
        Tweens.Value(
            owner,
            () => owner.LocalPosition.Y,
            value => owner.LocalPosition = owner.LocalPosition with { Y = value },
            to,
            duration
        );

    /// <summary>
    /// The end is a scale, not a factor: from 2 to 3 ends at 3, not at 6.
    /// </summary>
    public static ValueTween<Vec3> TweenScale(this SceneObject owner, Vec3 to, float duration) =>
        Tweens.Value(owner, () => owner.LocalScale, value => owner.LocalScale = value, to, duration);

    public static ValueTween<Vec3> TweenScale(this SceneObject owner, float to, float duration) =>
        owner.TweenScale(new Vec3(to, to, to), duration);

    /// <summary>Turns to these Euler angles, the shorter way round.</summary>
    public static ValueTween<Vec3> TweenTurn(this SceneObject owner, Vec3 to, float duration) =>
        new(owner, () => owner.Euler, value => owner.Euler = value, to, duration, Blends.Angles);

    /// <summary>
    /// Passes Blends.Angles itself, since Tweens.Value would pick the plain vector blend. No
    /// rounding is passed either, so Snap changes nothing here.
    /// </summary>
    public static ValueTween<Vec3> TweenLocalTurn(this SceneObject owner, Vec3 to, float duration) =>
        new(owner, () => owner.LocalEuler, value => owner.LocalEuler = value, to, duration, Blends.Angles);

    /// <summary>Turns counter-clockwise by any number of degrees, whole circles included.</summary>
    public static ValueTween<float> TweenSpin(this SceneObject owner, float degrees, float duration) =>
        new(
            owner,
            () => owner.LocalEuler.Z,
            value => owner.LocalEuler = owner.LocalEuler with { Z = value },
            degrees,
            duration,
            static (from, by, t) => from + by * t
        );

    /// <summary>One hop to the x and z of <paramref name="apex"/>. Its y is the top of the hop; the landing is as high as the start.</summary>
    public static Tween TweenJump(this SceneObject owner, Vec3 apex, float duration) =>
        new ValueTween<Vec3>(
            owner,
            () => owner.Position,
            value => owner.Position = value,
            apex,
            duration,
            Blends.Jump
        ).Ease(Ease.Linear);

    /// <summary>
    /// The points are copied at once, while the starting position is added only when the delay is
    /// over. The duration covers the whole path, not one leg. Call OnWaypoint first in a chain,
    /// because Ease, Delay and the others return a plain Tween.
    /// </summary>
    public static PathTween TweenPath(
        this SceneObject owner,
        IEnumerable<Vec3> points,
        float duration,
        PathKind kind = PathKind.Linear
    ) => new(owner, points, duration, kind);

    /// <summary>Swings out and back <paramref name="vibrato"/> times a second; <paramref name="elasticity"/> is how far it swings the other way.</summary>
    public static Tween PunchScale(
        this SceneObject owner,
        Vec3 by,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    ) => WobbleTween.Punch(owner, Channel.Scale, by, duration, vibrato, elasticity);

    /// <summary>
    /// The punch is added to the resting scale: at rest 1, by 0.2 for half a second gives five
    /// swings, to 1.2, 0.84, 1.12, 0.92 and back to 1.
    /// </summary>
    public static Tween PunchScale(
        this SceneObject owner,
        float by,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    ) => owner.PunchScale(new Vec3(by, by, by), duration, vibrato, elasticity);

    /// <summary>
    /// The angles are added to the local Euler angles. With an elasticity of 0 the object swings
    /// out and back to rest without crossing it.
    /// </summary>
    public static Tween PunchRotation(
        this SceneObject owner,
        Vec3 by,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    ) => WobbleTween.Punch(owner, Channel.Rotation, by, duration, vibrato, elasticity);

    /// <summary>Jerks to and fro; <paramref name="randomness"/> is how many degrees a jerk may stray from straight back.</summary>
    public static Tween ShakePosition(
        this SceneObject owner,
        float duration,
        Vec3 strength,
        int vibrato = 10,
        float randomness = 90
    ) => WobbleTween.Shake(owner, Channel.Position, strength, duration, vibrato, randomness);

    public static Tween ShakePosition(
        this SceneObject owner,
        float duration,
        float strength = 1,
        int vibrato = 10,
        float randomness = 90
    ) => owner.ShakePosition(duration, new Vec3(strength, strength), vibrato, randomness);

    /// <summary>
    /// X and Y follow the cosine and sine of one angle, so one may grow while the other shrinks.
    /// The strength is added to the scale: 1 on an object of scale 1 can take an axis close to 0 or
    /// 2.
    /// </summary>
    public static Tween ShakeScale(
        this SceneObject owner,
        float duration,
        float strength = 1,
        int vibrato = 10,
        float randomness = 90
    ) => WobbleTween.Shake(owner, Channel.Scale, new Vec3(strength, strength), duration, vibrato, randomness);

    /// <summary>Kills the tweens of the object itself; those of its components go on.</summary>
    public static void KillTweens(this SceneObject owner, bool complete = false) => Tweens.Kill(owner, complete);

    /// <summary>
    /// Reaches only tweens that exist now; one made later runs. Steps of a sequence are passed
    /// over, as the sequence drives them.
    /// </summary>
    public static void PauseTweens(this SceneObject owner) => Tweens.Pause(owner);

    /// <summary>
    /// Time does not add up during a pause, so the tweens go on from where they stood, without a
    /// jump.
    /// </summary>
    public static void ResumeTweens(this SceneObject owner) => Tweens.Resume(owner);
}
