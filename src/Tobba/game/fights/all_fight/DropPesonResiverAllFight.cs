#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>The slot at the start of a lane.</summary>
public sealed class DropPesonResiverAllFight : Behaviour
{
    public delegate void CallBack();

    /// <summary>A card took a slot.</summary>
    public static event CallBack? TakePos;
}
