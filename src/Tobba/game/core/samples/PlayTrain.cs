/// <summary>Runs a chain of steps, each of which says how long to wait before the next.</summary>
public sealed class PlayTrain : Behaviour
{
    public readonly List<Func<float>> _chainOfFuncts = [];

    protected override void OnStart()
    {
        _chainOfFuncts.AddRange(AAA, BBB);
        Run(Chain());
    }

    static float AAA() => 0;

    static float BBB() => 0;

    IEnumerable<Wait> Chain()
    {
        for (var step = 0; step < _chainOfFuncts.Count; step++)
            yield return Wait.Seconds(_chainOfFuncts[step]());
    }
}
