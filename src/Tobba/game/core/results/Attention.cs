public static class Attention
{
    /// <summary>The wobble by which a button asks to be pressed.</summary>
    public static void Beckon(this SceneObject button, float strength = 0.4f)
    {
        // A wobble that is cut short would leave its size behind.
        button.KillTweens(complete: true);
        button.PunchScale(strength, duration: 1, vibrato: 4, elasticity: 0);
    }
}
