#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>Runs the classic fight of one hero against one old boss.</summary>
public sealed class Fight_Controller : Behaviour
{
    public delegate void CallBack();

    /// <summary>The monster is beaten.</summary>
    public static event CallBack? LevelWon;
}
