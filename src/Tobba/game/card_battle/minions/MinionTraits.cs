namespace NewFightBoss;

/// <summary>All that the code of one minion kind differs in.</summary>
/// <param name="Sounds">The start of its sounds' names: its boss's number and its own place in that boss's set.</param>
/// <param name="BulletOffset">Where its bullet starts, from its middle.</param>
/// <param name="WindUp">The share of its attack clip that passes before it shoots.</param>
/// <param name="BurstOffset">Where it bursts when beaten, from its middle.</param>
public sealed record MinionTraits(int Number, string Sounds, Vec2 BulletOffset, float WindUp, Vec2 BurstOffset)
    : IShared
{
    public string Move { get; init; } = "Move";
    public string Idle { get; init; } = "Idel";
    public string Attack { get; init; } = "Attack";

    /// <summary>Those without a bullet strike with an unseen one.</summary>
    public bool HasBullet { get; init; } = true;
    public bool HasExplodeSound { get; init; } = true;
    public string? DeathEffect { get; init; }
    public float DeathEffectSeconds { get; init; } = 1;

    /// <summary>The name of its pool part and of its rows in the balance table.</summary>
    public string Name => $"Enemy{Number}";
    public string Bullet => HasBullet ? $"{Name}Bullet" : BattlePools.EmptyBullet;
    public string Explosion => $"{Name}Explosion";

    public string DeathSound => $"{Sounds}_Death";
    public string HitSound => $"{Sounds}_Hit";
    public string? ExplodeSound => HasExplodeSound ? $"{Sounds}_Explode" : null;
}
