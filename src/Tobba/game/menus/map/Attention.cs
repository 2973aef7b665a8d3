static class Attention
{
    const float Seconds = 1;
    const int Vibrato = 4;

    /// <summary>The swell with which the map says "tap me".</summary>
    public static void DrawAttention(this SceneObject target, float strength = 0.4f)
    {
        // A punch on top of another would take the swollen size for the one to return to.
        if (!Tweens.IsTweening(target))
            target.PunchScale(strength, Seconds, Vibrato, elasticity: 0);
    }
}
