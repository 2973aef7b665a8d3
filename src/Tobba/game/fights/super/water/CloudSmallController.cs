#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>A small rain cloud that taps destroy.</summary>
public sealed class CloudSmallController : Behaviour
{
    public delegate void Callback();

    /// <summary>A cloud was destroyed.</summary>
    public static event Callback? ShotIn;
}
