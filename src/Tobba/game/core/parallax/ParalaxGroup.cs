/// <summary>Names a set of planes that belong together.</summary>
public sealed class ParalaxGroup : Behaviour
{
    public List<ParalaxPlan> Paralaxers = [];
}
