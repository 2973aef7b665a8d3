/// <summary>Breaks the road open along the boss's lane, one hole after another.</summary>
public sealed class CrystalWave : Behaviour
{
    const float StepSeconds = 0.1f;

    /// <summary>
    /// Crystal.Destroy goes through this to take its hole off objCrystals. The wave created last is
    /// the one it refers to.
    /// </summary>
    public static CrystalWave? instance;

    public required Template objPrefCrystal;

    /// <summary>The holes of the latest wave.</summary>
    public List<SceneObject> objCrystals = [];
    public List<SceneObject> tracePoints = [];
    public int CurrentLine;

    public void SetLine(int index) => CurrentLine = index;

    /// <summary>
    /// Clearing the list does not remove older holes from the road; their own animation does that.
    /// </summary>
    public void GoWave()
    {
        objCrystals.Clear();
        Run(LayHoles());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => tracePoints.AddRange(Owner.Children);

    IEnumerable<Wait> LayHoles()
    {
        foreach (var point in tracePoints)
        {
            // The wait comes before each hole, so with five trace points the last opens after
            // about 0.5 s. Point and lane are read at that moment.
            yield return Wait.Seconds(StepSeconds);
            var hole = objPrefCrystal.Instantiate(at: point.Position);
            objCrystals.Add(hole);
            hole.Get<Crystal>().SetLine(CurrentLine);
        }
    }
}
