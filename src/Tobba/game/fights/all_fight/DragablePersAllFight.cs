/// <summary>Lets the player drag a hero's card.</summary>
public sealed class DragablePersAllFight : Behaviour
{
    public bool candrug = true;
}
