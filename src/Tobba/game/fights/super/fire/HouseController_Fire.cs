#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>A house whose windows can catch fire.</summary>
public sealed class HouseController_Fire : Behaviour
{
    public delegate void Callback();

    /// <summary>The last burning window of a house was put out.</summary>
    public static event Callback? AllHouseExtinguished;
}
