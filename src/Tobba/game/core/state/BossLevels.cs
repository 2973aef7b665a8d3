using static Enums;

/// <summary>The twenty card-battle levels are numbered right through; each main boss owns a block of four.</summary>
public static class BossLevels
{
    public const int PerBoss = 4;
    public const int Last = 20;

    /// <summary>The main bosses in the order of their blocks.</summary>
    public static IReadOnlyList<MainBosses> InOrder => Order;

    static readonly MainBosses[] Order =
    [
        MainBosses.Zhaba,
        MainBosses.Osa,
        MainBosses.Brain,
        MainBosses.Drago,
        MainBosses.Gorilla,
    ];

    /// <summary>The global level of a boss's grade, 1 to 4. Zero for no boss.</summary>
    public static int Global(MainBosses boss, int grade) =>
        boss == MainBosses.None ? 0 : Array.IndexOf(Order, boss) * PerBoss + grade;

    /// <summary>The grade, 1 to 4, that a boss card shows for a global level. Zero beyond the last level.</summary>
    public static int Grade(int level) =>
        level switch
        {
            <= PerBoss => level,
            <= Last => (level - 1) % PerBoss + 1,
            _ => 0,
        };

    /// <summary>The boss whose block holds a level. Level 0, before any was chosen, is the first boss's.</summary>
    public static MainBosses Owner(int level) =>
        level is < 0 or > Last ? MainBosses.None : Order[Math.Max(level - 1, 0) / PerBoss];

    /// <summary>The level of a boss in a new game.</summary>
    public static int Initial(MainBosses boss) => boss == Order[0] ? 0 : Global(boss, 1);

    /// <summary>The nearest level inside the boss's own block.</summary>
    public static int Clamp(MainBosses boss, int level) => Math.Clamp(level, Initial(boss), Global(boss, PerBoss));

    /// <summary>A boss's skin at a global level. The opening battle's is that of the first grade.</summary>
    public static string SkinOf(int level) => $"Grade{Math.Max(1, Grade(level))}";
}
