public static class TweenUtils
{
    /// <summary>Ends a tween where it is, if there is one running.</summary>
    public static void KillIfValid(this Tween? tween)
    {
        if (tween is { IsActive: true })
            tween.Kill();
    }
}
