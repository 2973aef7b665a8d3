namespace Tobba.Engine;

/// <summary>A bus that several sources can be routed through, to share one more volume.</summary>
public sealed class AudioOutput : IShared
{
    public float Volume { get; set; } = 1;
}
