/// <summary>Brings boxes, valves and hatches, never the same kind twice in a row.</summary>
public sealed class WaterObsticleController : ACitySpawner
{
    /// <summary>
    /// Both names are keys for the pool; if it has no such object, Place returns null and nothing
    /// appears.
    /// </summary>
    public const string Valve = "Kran";
    public const string Hatch = "Luk";

    /// <summary>
    /// Must match the switch in PlaceObstacle: draws 0 and 1 have their own cases, and 2 falls to
    /// the default, a hatch.
    /// </summary>
    const int Kinds = 3;
    const float ValveDepth = -7;
    const float HatchDepth = -10;

    public required SceneObject kran_pos,
        luk_pos;

    /// <summary>Carries the valves and hatches.</summary>
    public required SceneObject parent2;
    public SceneObject? kranObj,
        lukObj;

    int lastObstIndex;

    protected override Schedule Pace => Schedule.Rain;

    public void GenerateKran() => kranObj = Place(Valve, kran_pos, parent2, ValveDepth);

    public void GenerateLuk() => lukObj = Place(Hatch, luk_pos, parent2, HatchDepth);

    /// <summary>
    /// Reached through GenerateLet, so nothing is drawn while the hero is down.
    /// </summary>
    protected override void PlaceObstacle()
    {
        var randObstIndex = Rescue.DrawAnother(Kinds, ref lastObstIndex);
        switch (randObstIndex)
        {
            case 0:
                GenerateBox3D();
                break;
            case 1:
                GenerateKran();
                break;
            default:
                GenerateLuk();
                break;
        }
    }
}
