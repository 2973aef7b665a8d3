/// <summary>Makes a backdrop breathe.</summary>
public sealed class ScaleBg : Behaviour
{
    const float FullBreath = 1.15f;
    const float Seconds = 1.75f;

    protected override void OnEnable() => Run(Breathe());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerable<Wait> Breathe()
    {
        // Endless by itself, so OnDisable has to stop it. Growing to 1.15 and shrinking to 1 take
        // 1.75 seconds each, 3.5 a breath.
        for (var inhaling = true; ; inhaling = !inhaling)
        {
            Owner.TweenScale(inhaling ? FullBreath : 1, Seconds);
            yield return Wait.Seconds(Seconds);
        }
    }
}
