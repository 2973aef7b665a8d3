namespace Tobba.Engine;

/// <summary>What can be done to a clip on its track.</summary>
[Flags]
public enum ClipAbilities
{
    None = 0,
    ClipIn = 1,
    Speed = 2,
    Blending = 4,
    Looping = 8,
}

/// <summary>The content of a timeline's clip. Derive from it to add a kind of clip.</summary>
public class ClipAsset
{
    public const double DefaultDuration = 5;

    public string Name { get; set; } = "";

    /// <summary>The length of a clip that is not given one.</summary>
    public virtual double Duration => DefaultDuration;

    public virtual ClipAbilities Abilities => ClipAbilities.None;

    /// <summary>Asked each time the timeline starts. Null leaves the clip idle.</summary>
    public virtual ClipPlayer? CreatePlayer(Timeline timeline) => null;
}
