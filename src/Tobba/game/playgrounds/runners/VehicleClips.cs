/// <summary>What one vehicle's rig calls each of its moves.</summary>
public sealed record VehicleClips(string Idle, string Stop, string Leap, string Attack, string Empty)
{
    /// <summary>For the rigs that spell it differently from <see cref="Empty"/>.</summary>
    public string? RunEmpty { get; init; }
}
