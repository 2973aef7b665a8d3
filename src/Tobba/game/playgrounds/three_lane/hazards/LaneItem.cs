/// <summary>Something that lies on one of the three lanes.</summary>
public abstract class LaneItem : Behaviour
{
    public Collider collider = null!;
    public int currentLine;

    public void SetLine(int index) => currentLine = index;

    public int GetLine() => currentLine;

    protected override void OnCreate() => collider = Get<Collider>();
}
