using static Enums;

/// <summary>One boss's part of the city.</summary>
/// <param name="Feet">Where the boss stands, in the world.</param>
public sealed record District(string Name, Vec2 Feet, MainBosses Boss = MainBosses.None, Bosses OldBoss = Bosses.None)
{
    const float BossMiddle = 1.05f;

    /// <summary>Along the shore, in the order of their levels.</summary>
    public static IReadOnlyList<District> OfMainBosses { get; } =
    [
        new("zhaba", new(-7.95f, -4.2f), MainBosses.Zhaba),
        new("osa", new(-4, -4.65f), MainBosses.Osa),
        new("brain", new(0, -4.28f), MainBosses.Brain),
        new("drago", new(4, -4.65f), MainBosses.Drago),
        new("gorilla", new(7.95f, -4.2f), MainBosses.Gorilla),
    ];

    /// <summary>Along the hills, in the order of <see cref="Bosses"/>.</summary>
    public static IReadOnlyList<District> OfOldBosses { get; } =
    [
        new("lava", new(-7.95f, 2.35f), OldBoss: Bosses.LavaMonster),
        new("water", new(-4, 2.72f), OldBoss: Bosses.WaterMonster),
        new("stone", new(0.05f, 2.45f), OldBoss: Bosses.StoneMonster),
        new("fire", new(4.05f, 2.72f), OldBoss: Bosses.FireMonster),
        new("ice", new(7.95f, 2.35f), OldBoss: Bosses.IceMonster),
    ];

    public bool IsOld => OldBoss != Bosses.None;

    /// <summary>The middle of the boss, round which its levels fan out.</summary>
    public Vec2 Centre => Feet + Vec2.Up * BossMiddle;

    public string BossName => IsOld ? OldBoss.ToString() : Boss.ToString();
}
