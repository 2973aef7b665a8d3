#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>A stone thrown in the super fight.</summary>
public sealed class C_Stone_superFight : Behaviour
{
    public delegate void Callback();

    /// <summary>A stone was tapped.</summary>
    public static event Callback? ShotIn;
}
