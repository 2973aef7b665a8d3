/*
 * Runs motions as routines, with one slot each for moving, scaling, turning and colour. The public
 * starters go through Restart, which stops what is in the slot before running the new motion.
 * Moves, turns and scalings are built on Repeat, which changes the object, waits for the end of
 * the frame and tests for arrival, raising a busy flag meanwhile. Fades come from the Fades class,
 * which uses the same loop. The Ie methods only build a routine: run directly, they bypass the
 * slots, so nothing here stops or replaces them.
 */
using System.Numerics;

/// <summary>Moves, turns, scales and fades objects frame by frame, with at most one motion of each kind at a time.</summary>
public sealed class TransformItem : Behaviour
{
    /// <summary>
    /// Easing covers only a fraction of the remaining way each frame, so it needs a distance that
    /// counts as arrived.
    /// </summary>
    const float ArrivalDistance = 0.005f;
    /// <summary>
    /// The dot product is the cosine of half the angle between two turns, so this allows about 0.16
    /// degrees.
    /// </summary>
    const float SameTurn = 0.999999f;

    /// <summary>
    /// StaticParams polls the move, scale and rotate flags to learn when a motion has ended.
    /// </summary>
    public bool isInMoveNow,
        isInScaleNow,
        isInRotateNow,
        isInColorLerpNow;

    Routine? curMover,
        curScaler,
        curRotator,
        curColorLerper;

    public void MoveToCorrectPlace(SceneObject _from, SceneObject _to, float _speed) =>
        Restart(ref curMover, IeMoveToCorrectPlace(_from, _to, _speed));

    public void MoveToCorrectPlaceTowards(SceneObject _from, SceneObject _to, float _speed) =>
        Restart(ref curMover, IeMoveToCorrectPlaceTowards(_from, _to, _speed));

    public void Rotate(SceneObject _from, SceneObject _to, float _speed) =>
        Restart(ref curRotator, IeRotate(_from, _to, _speed));

    public void Rotate(SceneObject _from, Vec3 _to, float _speed) =>
        Restart(ref curRotator, IeRotate(_from, _to, _speed));

    public void Scale(SceneObject _from, SceneObject _to, float _speed) =>
        Restart(ref curScaler, IeScale(_from, _to, _speed));

    public void Scale(SceneObject _from, Vec3 _to, float _speed) => Restart(ref curScaler, IeScale(_from, _to, _speed));

    public void LerpColor(SceneObject _go, float _colorTarget_a, float _speed) =>
        Restart(ref curColorLerper, IeLerpColor(_go, _colorTarget_a, _speed));

    public void LerpColor(SceneObject _go, Color _colorTarget_a, float _speed) =>
        Restart(ref curColorLerper, IeLerpColor(_go, _colorTarget_a, _speed));

    public void LerpColorUI(SceneObject _go, float _colorTarget_a, float _speed) =>
        Restart(ref curColorLerper, IeLerpColorUI(_go, _colorTarget_a, _speed));

    /// <summary>
    /// The flag is lowered by hand, because a stopped routine never gets to the end of Repeat,
    /// which would do it.
    /// </summary>
    public void StopMover() => Stop(curMover, ref isInMoveNow);

    public void StopRotator() => Stop(curRotator, ref isInRotateNow);

    public void StopScale() => Stop(curScaler, ref isInScaleNow);

    public void StopColorLerp() => curColorLerper?.Stop();

    /// <summary>Slows down as it nears the target, which it follows if that moves.</summary>
    public IEnumerable<Wait> IeMoveToCorrectPlace(SceneObject _from, SceneObject _to, float _speed) =>
        Repeat(
            () => _from.Position = Vec2.Lerp(_from.Position, _to.Position, Clock.Delta * _speed),
            until: () => Vec2.Distance(_from.Position, _to.Position) <= ArrivalDistance,
            busy => isInMoveNow = busy
        );

    /// <summary>
    /// Speed is in world units a second: 6 units at speed 3 take two seconds. It also follows a
    /// moving target.
    /// </summary>
    public IEnumerable<Wait> IeMoveToCorrectPlaceTowards(SceneObject _from, SceneObject _to, float _speed) =>
        Repeat(
            () => _from.Position = Vec2.MoveTowards(_from.Position, _to.Position, Clock.Delta * _speed),
            until: () => Vec2.Distance(_from.Position, _to.Position) <= Maths.Tiny,
            busy => isInMoveNow = busy
        );

    /// <summary>
    /// The angles are read anew at each step, so a turning target is followed.
    /// </summary>
    public IEnumerable<Wait> IeRotate(SceneObject _from, SceneObject _to, float _speed) =>
        Turn(_from, () => _to.Euler, _speed);

    public IEnumerable<Wait> IeRotate(SceneObject _from, Vec3 _to, float _speed) => Turn(_from, () => _to, _speed);

    public IEnumerable<Wait> IeScale(SceneObject _from, SceneObject _to, float _speed) =>
        Grow(_from, () => _to.LocalScale, _speed);

    public IEnumerable<Wait> IeScale(SceneObject _from, Vec3 _to, float _speed) => Grow(_from, () => _to, _speed);

    public static IEnumerable<Wait> IeLerpColor(SceneObject _go, float _colorTarget_a, float _speed) =>
        Fades.SpriteAlpha(_go, _colorTarget_a, _speed, withLimits: false);

    public static IEnumerable<Wait> IeLerpColor(SceneObject _go, Color _colorTarget_a, float _speed) =>
        Fades.SpriteColor(_go, _colorTarget_a, _speed);

    public static IEnumerable<Wait> IeLerpColorUI(SceneObject _go, float _colorTarget_a, float _speed) =>
        Fades.UiAlpha(_go, _colorTarget_a, _speed);

    /// <summary>Every motion changes something at once, and then at the end of each frame until it has arrived.</summary>
    internal static IEnumerable<Wait> Repeat(Action change, Func<bool> until, Action<bool>? setBusy = null)
    {
        setBusy?.Invoke(true);
        // The change comes before the test, so even an object that is already in place gets one
        // change and one frame of waiting.
        do
        {
            change();
            yield return Wait.EndOfFrame;
        } while (!until());
        setBusy?.Invoke(false);
    }

    static void Stop(Routine? motion, ref bool busy)
    {
        motion?.Stop();
        busy = false;
    }

    /// <summary>
    /// Takes degrees. Yaw is about Y, pitch about X and roll about Z, and ToEuler undoes exactly
    /// this order, so the two must change together.
    /// </summary>
    static Quaternion ToTurn(Vec3 euler) =>
        Quaternion.CreateFromYawPitchRoll(
            euler.Y * Maths.ToRadians,
            euler.X * Maths.ToRadians,
            euler.Z * Maths.ToRadians
        );

    static Vec3 ToEuler(Quaternion turn)
    {
        // The clamp keeps a rounding error just beyond 1 from making Asin return NaN. X comes back
        // within 90 degrees of zero and Y and Z within 180, so a Y of 270 returns as -90.
        var m = Matrix4x4.CreateFromQuaternion(turn);
        return new Vec3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            * Maths.ToDegrees;
    }

    void Restart(ref Routine? slot, IEnumerable<Wait> motion)
    {
        // Without this, two routines would write the same property in every frame.
        slot?.Stop();
        slot = Run(motion);
    }

    /// <summary>
    /// Blending quaternions takes the short way round: from 350 to 10 degrees it turns 20, not 340.
    /// The fraction is clamped because a long frame could push it past 1 and overshoot. Abs is
    /// needed since a quaternion and its negative are the same turn.
    /// </summary>
    IEnumerable<Wait> Turn(SceneObject item, Func<Vec3> target, float speed) =>
        Repeat(
            () =>
                item.Euler = ToEuler(
                    Quaternion.Lerp(ToTurn(item.Euler), ToTurn(target()), Maths.Clamp01(Clock.Delta * speed))
                ),
            until: () => MathF.Abs(Quaternion.Dot(ToTurn(item.Euler), ToTurn(target()))) > SameTurn,
            busy => isInRotateNow = busy
        );

    /// <summary>
    /// Each step closes the same fraction of the gap on all axes, and X alone decides the arrival.
    /// </summary>
    IEnumerable<Wait> Grow(SceneObject item, Func<Vec3> target, float speed) =>
        Repeat(
            () => item.LocalScale = Vec3.Lerp(item.LocalScale, target(), Clock.Delta * speed),
            until: () => Maths.Near(item.LocalScale.X, target().X),
            busy => isInScaleNow = busy
        );
}
