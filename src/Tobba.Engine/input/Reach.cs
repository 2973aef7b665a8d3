namespace Tobba.Engine;

/// <summary>Tells whoever plays from outside where to tap. It only looks, and changes nothing.</summary>
public static class Reach
{
    /// <summary>Shares of an object's box to try, from the middle outward.</summary>
    static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>The middle of an object on the screen.</summary>
    public static Vec2 ScreenPoint(SceneObject target) => ScreenSpace.BoundsOf(target).Centre;

    /// <summary>The object that a press at a screen point lands on.</summary>
    public static SceneObject? TargetAt(Vec2 point) => Picking.TargetAt(point);

    /// <summary>Whether a tap there lands on the object or inside it, and not on a control that is out of use.</summary>
    public static bool WouldReach(SceneObject target, Vec2 point) =>
        EventSystem.IsOn
        && new Rect(0, 0, Screen.Width, Screen.Height).Contains(point)
        && TargetAt(point) is { } hit
        && hit.IsWithin(target)
        && Listeners.Nearest<Control>(hit)?.Get<Control>() is not { IsUsable: false };

    /// <summary>Looks for a point at which a tap reaches the object, also when it is partly covered.</summary>
    public static bool TryFindTap(SceneObject target, out Vec2 point)
    {
        var box = ScreenSpace.BoundsOf(target).Intersect(new(0, 0, Screen.Width, Screen.Height));
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                point = box.Min + box.Size * new Vec2(x, y);
                if (WouldReach(target, point))
                    return true;
            }
        }

        point = box.Centre;
        return false;
    }
}
