/// <summary>One hole of a boss's wave. Its animation arms it, disarms it and removes it.</summary>
public sealed class Crystal : Behaviour
{
    public Collider collider = null!;
    public int CurrentLine;

    public void EnableCollider() => collider.Enabled = true;

    public void DisableCollider() => collider.Enabled = false;

    public void SetLine(int index)
    {
        Owner.DrawOnLane(index);
        CurrentLine = index;
    }

    public int GetLine() => CurrentLine;

    public new void Destroy()
    {
        CrystalWave.instance?.objCrystals.Remove(Owner);
        Owner.Destroy();
    }

    protected override void OnCreate() => collider = Get<Collider>();
}
