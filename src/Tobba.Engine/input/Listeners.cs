namespace Tobba.Engine;

/// <summary>Finds and calls the running components that implement an event's interface.</summary>
static class Listeners
{
    /// <summary>The object itself or its nearest ancestor that listens.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var candidate = start; candidate != null; candidate = candidate.Parent)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (candidate.Components[i] is { IsRunning: true } and T)
                    return candidate;
            }
        }

        return null;
    }

    /// <summary>Calls the listeners of one object; one that throws does not silence the others.</summary>
    public static void Tell<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (var i = 0; target != null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } and T listener))
                continue;

            try
            {
                call(listener, pointer);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }
}
