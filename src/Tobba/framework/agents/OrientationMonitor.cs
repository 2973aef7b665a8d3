/*
 * Compares the screen's orientation with the stored one on each frame and tells the handlers when
 * they differ. Adding a handler switches the agent on, and it stays on only while a handler is
 * left.
 */
namespace Qel;

/// <summary>Reports the screen turning between landscape and portrait, where it is allowed to.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    static SafeEvent<Action>? changed;

    bool landscape = CheckLandscapeOrientation();

    public static event Action? OnOrientationChanged
    {
        add
        {
            // Where the screen may not turn, the handler is dropped silently and the agent is not
            // switched on.
            if (!Screen.MayRotate)
                return;
            CheckAgent().Enabled = true;
            changed += value;
        }
        remove
        {
            changed -= value;
            agent?.Enabled = changed;
        }
    }

    /// <summary>The orientation last seen.</summary>
    public static bool IsLandscape() => CheckAgent().landscape;

    public static bool CheckLandscapeOrientation() => Screen.IsLandscape;

    protected override void OnFrame()
    {
        if (landscape == CheckLandscapeOrientation() || !changed)
            return;
        // Stored before the call, so a handler that asks IsLandscape gets the new orientation.
        landscape = !landscape;
        changed.Invoke();
    }
}
