/// <summary>Calls for attention every few seconds.</summary>
public sealed class ThrobbingButton : Behaviour
{
    protected override void OnEnable() => Run(Throbbing());

    protected override void OnDisable() => StopRoutine(Throbbing);

    IEnumerable<Wait> Throbbing()
    {
        while (true)
        {
            // The punch lasts 1.5 of the 3 seconds between beats, so one is over before the next
            // begins. The first comes on enabling.
            Owner.PunchScale(new Vec3(0.2f, 0.12f, 0.2f), duration: 1.5f, vibrato: 5, elasticity: 1);
            yield return Wait.Seconds(3);
        }
    }
}
