/// <summary>The physics layers, by which casts and contacts choose what they see.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ignored = 2;
    public const int Ground = 8;
    public const int Slice = 9;
    public const int Slise = 10;

    /// <summary>Balloons bump only into each other and their ceiling.</summary>
    public const int Balloon = 11;

    /// <summary>What heroes hit: obstacles, minions, burning windows, anything frozen.</summary>
    public const int Obsticle = 14;

    /// <summary>What villains hit: heroes and townspeople.</summary>
    public const int Personage = 17;

    /// <summary>Where a playground's boss can be tapped.</summary>
    public const int Boss = 18;

    /// <summary>Tappable obstacles that need contact rules of their own.</summary>
    public const int ObsticleApart = 19;

    public static LayerMask AllButIgnored => ~LayerMask.Of(Ignored);
}
