/*
 * Fades interface groups step by step and looks up the length of animation clips. FadeAction does
 * nothing until its routine is advanced, then moves the alpha once a frame.
 */
namespace Qel;

public static partial class Utils
{
    /// <summary>A routine that fades a group in real time, and may switch its object on before or off after.</summary>
    public static IEnumerable<Wait> FadeAction(
        UiGroup group,
        float target,
        float duration,
        Action? callback,
        bool toggle_object = true
    )
    {
        target = Maths.Clamp01(target);
        if (toggle_object && target > 0.99f)
            group.Owner.SetActive(true);

        // Alpha per second: from 0.2 to 1 in 0.4 seconds gives 2. A duration of zero gives 0,
        // which skips the loop, and the assignment after it jumps straight to the target.
        var speed = CalcMultiplier(group.Alpha, target, duration);
        while (speed > 0 && group.Alpha != target)
        {
            group.Alpha = Maths.MoveTowards(group.Alpha, target, Clock.RealDelta * speed);
            yield return Wait.NextFrame;
        }

        group.Alpha = target;
        if (toggle_object && target < 0.01f)
            group.Owner.SetActive(false);
        callback?.Invoke();
    }

    public static float GetClipLength(StateMachine animator, string clipName)
    {
        if (animator.FindState(clipName) is { } clip)
            return clip.Length;

        Log.Error($"Animator [{animator.Owner.Name}] have no clip with name: {clipName}");
        return 0;
    }
}
