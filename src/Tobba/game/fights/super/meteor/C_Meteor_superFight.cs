#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>A meteor falling in the super fight.</summary>
public sealed class C_Meteor_superFight : Behaviour
{
    public delegate void Callback();

    /// <summary>A meteor was destroyed.</summary>
    public static event Callback? ShotIn;
}
