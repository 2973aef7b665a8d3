using static Enums;

namespace NewFightBoss;

/// <summary>The names of the battle's pool parts.</summary>
public static partial class BattlePools
{
    public const string Text = "Text";
    public const string Portal = "Portal";
    public const string Booster = "Booster1";
    public const string HeroShot = "StandartBullet";
    public const string Sparks = "SparksForHit";
    public const string MinionExplosion = "BlackMonsterExplosion";
    public const string EnergyPoint = "EnergyPoint";
    public const string EmptyBullet = "EnemyBulletEmpty";

    public static string ThrowOf(MainBosses boss) => $"SuperHit{boss}";

    public static string ExplosionOf(MainBosses boss) => $"Explode{boss}";
}
