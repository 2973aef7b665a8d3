/// <summary>The numbers of the five heroes. Changes stay in memory and end with the scene.</summary>
public sealed class SaveManagerHeroes : Behaviour
{
    static SaveManagerHeroes? instance;

    public Dictionary<Heroes, CharacterHeroesInfo> characters = [];

    public static event Action? reloaded;

    /// <summary>The store of a scene that was built with <see cref="BalanceStores.AddBalanceStores"/>.</summary>
    public static SaveManagerHeroes Instance => instance!;

    protected override void OnCreate()
    {
        if (instance != null)
            return;

        instance = this;
        LoadAll();
    }

    /// <summary>Loads each hero at its own level.</summary>
    public void LoadAll() => characters = CSVLoader.GetTargetHeroes();

    /// <summary>Loads all heroes at the tuning panel's common level.</summary>
    public void ReloadAll()
    {
        characters = CSVLoader.GetAllHeroes();
        reloaded?.Invoke();
    }

    /// <summary>Nothing is written back: the packaged table is the only source.</summary>
    public void WriteSaves(Heroes hero) { }

    public float GetSpeed(Heroes hero) => Record(hero).speed;

    public void SetSpeed(Heroes hero, float value) => Record(hero).speed = value;

    public int GetHealth(Heroes hero) => Record(hero).health;

    public void SetHealth(Heroes hero, int value) => Record(hero).health = value;

    public int GetPower(Heroes hero) => Record(hero).power;

    public void SetPower(Heroes hero, int value) => Record(hero).power = value;

    public int GetPower1(Heroes hero) => Record(hero).power1;

    public void SetPower1(Heroes hero, int value) => Record(hero).power1 = value;

    public int GetPower2(Heroes hero) => Record(hero).power2;

    public void SetPower2(Heroes hero, int value) => Record(hero).power2 = value;

    public int GetDistance(Heroes hero) => Record(hero).distance;

    public void SetDistance(Heroes hero, int value) => Record(hero).distance = value;

    public int GetType(Heroes hero) => Record(hero).type;

    public void SetType(Heroes hero, int value) => Record(hero).type = value;

    public float GetTimeToHit1(Heroes hero) => Record(hero).timeToHint1;

    public void SetTimeToHit1(Heroes hero, float value) => Record(hero).timeToHint1 = value;

    public float GetTimeToHit2(Heroes hero) => Record(hero).timeToHint2;

    public void SetTimeToHit2(Heroes hero, float value) => Record(hero).timeToHint2 = value;

    public float GetHitDelay(Heroes hero) => Record(hero).hitDelay;

    public void SetHitDelay(Heroes hero, float value) => Record(hero).hitDelay = value;

    public float GetActivationDelay(Heroes hero) => Record(hero).timeToLoad;

    public void SetActivationDelay(Heroes hero, float value) => Record(hero).timeToLoad = value;

    public int GetCostUpgrade(Heroes hero) => Record(hero).costUpgrade;

    public void SetCostUpgrade(Heroes hero, int value) => Record(hero).costUpgrade = value;

    /// <summary>A hero without a row was reported when the table was parsed, and reads as zeros.</summary>
    CharacterHeroesInfo Record(Heroes hero) => characters.GetValueOrDefault(hero) ?? new();
}
