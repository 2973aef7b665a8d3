/// <summary>A minion's numbers at one main-boss level.</summary>
public sealed class CharacterInfo(
    string name,
    float speed,
    int health,
    int power,
    int distance,
    int type,
    int active,
    float hitDelay,
    float activationDelay,
    int rewarded,
    int limit
)
{
    public string name = name;
    public float speed = speed;
    public int health = health;
    public int power = power;
    public int distance = distance;

    /// <summary>A value of <see cref="Enums.EnemyTypes"/>.</summary>
    public int type = type;

    /// <summary>1 when the kind takes part in this level.</summary>
    public int active = active;
    public float hitDelay = hitDelay;
    public float activationDelay = activationDelay;

    /// <summary>The crystals that it drops.</summary>
    public int rewarded = rewarded;

    /// <summary>How many of its kind can be about at once.</summary>
    public int limit = limit;

    public CharacterInfo()
        : this("", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0) { }
}

/// <summary>A hero's numbers at one hero level.</summary>
public sealed class CharacterHeroesInfo(
    string name,
    float speed,
    int health,
    int power,
    int power1,
    int power2,
    int distance,
    int type,
    float timeToHint1,
    float timeToHint2,
    float hitDelay,
    float timeToLoad,
    int costUpgrade
)
{
    public string name = name;
    public float speed = speed;
    public int health = health;
    public int power = power;

    // The power of the two super hits.
    public int power1 = power1;
    public int power2 = power2;
    public int distance = distance;

    /// <summary>A value of <see cref="Enums.HeroTypes"/>.</summary>
    public int type = type;

    // The seconds that the two super hits take to charge.
    public float timeToHint1 = timeToHint1;
    public float timeToHint2 = timeToHint2;
    public float hitDelay = hitDelay;

    /// <summary>The seconds that the hero's card takes to refill.</summary>
    public float timeToLoad = timeToLoad;

    /// <summary>The crystals that the next level costs.</summary>
    public int costUpgrade = costUpgrade;

    public CharacterHeroesInfo()
        : this("", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0) { }
}

/// <summary>A main boss's numbers at one level.</summary>
public sealed class GenerationInfo(
    string name,
    float hitDelay,
    int power,
    int rewarded,
    int mainBossHealth,
    int heroBaseHealth,
    float mainCycleInterval = 0,
    float innerCycleInterval = 0,
    int innerCycleCount = 0
)
{
    public string name = name;
    public float hitDelay = hitDelay;
    public int power = power;
    public int rewarded = rewarded;
    public int mainBossHealth = mainBossHealth;
    public int heroBaseHealth = heroBaseHealth;

    // No table holds these three; only the tuning panel sets them.
    public float mainCycleInterval = mainCycleInterval;
    public float innerCycleInterval = innerCycleInterval;
    public int innerCycleCount = innerCycleCount;

    public GenerationInfo()
        : this("", 0, 0, 0, 0, 0) { }
}

/// <summary>The minions and the boss of one main-boss level, in table order.</summary>
public sealed class Save
{
    public readonly List<CharacterInfo> characters = [];
    public readonly List<GenerationInfo> info = [];
}
