/// <summary>The numbers of the minions and the boss of the current main-boss level. Changes stay in memory and end with the scene.</summary>
public sealed class SaveManager : Behaviour
{
    /// <summary>
    /// The two messages tell a failed read from a failed write in the log; neither says which name
    /// was sought.
    /// </summary>
    const string NothingToRead = "Character not found";
    const string NothingToWrite = "Character is out of range";

    static SaveManager? instance;

    /// <summary>
    /// Each load puts another object here, so a reference kept from before a reload shows outdated
    /// numbers.
    /// </summary>
    public Save sv = new();

    /// <summary>
    /// ReloadAll raises this, but the first load in OnCreate does not. The event is static and
    /// holds its subscribers until they unsubscribe.
    /// </summary>
    public static event Action? reloaded;

    /// <summary>The store of a scene that was built with <see cref="BalanceStores.AddBalanceStores"/>.</summary>
    public static SaveManager Instance => instance!;

    protected override void OnCreate()
    {
        // Only the store that becomes the instance loads. It parses the texts CSVLoader holds at
        // that moment, so tables that arrive later need another load.
        if (this.TryBecome(ref instance, takesOwnerAlong: true))
            LoadAll();
    }

    /// <summary>
    /// The records are built afresh from the text, which discards what the setters changed.
    /// </summary>
    public void LoadAll() => sv = CSVLoader.GetMobsBoss();

    public void ReloadAll()
    {
        LoadAll();
        // Raised after the swap, so that handlers already read the new numbers.
        reloaded?.Invoke();
    }

    /// <summary>Nothing is written back: the packaged tables are the only source.</summary>
    public void WriteSaves() { }

    /// <summary>
    /// This is the live list and not a copy; adding to it or removing from it changes the store.
    /// </summary>
    public List<CharacterInfo> GetAllCharacters() => sv.characters;

    /// <summary>
    /// Each getter searches the list by name; an unknown name logs an error and reads as 0.
    /// </summary>
    public float GetSpeed(string name) => Minion(name).speed;

    /// <summary>
    /// The setters write into the record in the list itself, so the value is seen by the next read
    /// and lasts until the next load.
    /// </summary>
    public void SetSpeed(string name, float value) => Minion(name, NothingToWrite).speed = value;

    public int GetHealth(string name) => Minion(name).health;

    public void SetHealth(string name, int value) => Minion(name, NothingToWrite).health = value;

    public int GetPower(string name) => Minion(name).power;

    public void SetPower(string name, int value) => Minion(name, NothingToWrite).power = value;

    public int GetDistance(string name) => Minion(name).distance;

    public void SetDistance(string name, int value) => Minion(name, NothingToWrite).distance = value;

    /// <summary>
    /// 0 stands for a type cell beginning with "air", 1 for another. An unknown minion also reads
    /// 0, so only the log tells them apart.
    /// </summary>
    public int GetType(string name) => Minion(name).type;

    public void SetType(string name, int value) => Minion(name, NothingToWrite).type = value;

    public int GetActive(string name) => Minion(name).active;

    public void SetActive(string name, int value) => Minion(name, NothingToWrite).active = value;

    public float GetHitDelay(string name) => Minion(name).hitDelay;

    public void SetHitDelay(string name, float value) => Minion(name, NothingToWrite).hitDelay = value;

    public float GetActivationDelay(string name) => Minion(name).activationDelay;

    public void SetActivationDelay(string name, float value) => Minion(name, NothingToWrite).activationDelay = value;

    public int GetRewarded(string name) => Minion(name).rewarded;

    public void SetRewarded(string name, int value) => Minion(name, NothingToWrite).rewarded = value;

    public int GetLimit(string name) => Minion(name).limit;

    public void SetLimit(string name, int value) => Minion(name, NothingToWrite).limit = value;

    /// <summary>
    /// From here on the name is that of a main boss, spelled like its Enums.MainBosses member. The
    /// store holds the current level's boss only.
    /// </summary>
    public float GetHitMainBossDelay(string name) => Boss(name).hitDelay;

    public void SetHitMainBossDelay(string name, float value) => Boss(name, NothingToWrite).hitDelay = value;

    public int GetMainBossRewarded(string name) => Boss(name).rewarded;

    public void SetMainBossRewarded(string name, int value) => Boss(name, NothingToWrite).rewarded = value;

    public int GetMainBossPower(string name) => Boss(name).power;

    public void SetMainBossPower(string name, int value) => Boss(name, NothingToWrite).power = value;

    public int GetMainBossHeath(string name) => Boss(name).mainBossHealth;

    public void SetMainBossHealth(string name, int value) => Boss(name, NothingToWrite).mainBossHealth = value;

    public int GetHeroesBaseHeath(string name) => Boss(name).heroBaseHealth;

    public void SetHeroesBaseHealth(string name, int value) => Boss(name, NothingToWrite).heroBaseHealth = value;

    /// <summary>
    /// The tables do not supply this or the two inner-cycle values below. After a load they are
    /// back at the defaults of GenerationInfo until a setter changes them.
    /// </summary>
    public float GetMainCycleInterval(string name) => Boss(name).mainCycleInterval;

    public void SetMainCycleInterval(string name, float value) => Boss(name, NothingToWrite).mainCycleInterval = value;

    public float GetInnerCycleInterval(string name) => Boss(name).innerCycleInterval;

    public void SetInnerCycleInterval(string name, float value) =>
        Boss(name, NothingToWrite).innerCycleInterval = value;

    public int GetInnerCyclesCount(string name) => Boss(name).innerCycleCount;

    public void SetInnerCycleCount(string name, int value) => Boss(name, NothingToWrite).innerCycleCount = value;

    /// <summary>
    /// The match is exact and the first one wins, so of two rows with the same name at one level
    /// the later is never reached.
    /// </summary>
    CharacterInfo Minion(string name, string error = NothingToRead) =>
        sv.characters.Find(minion => minion.name == name) ?? Blank<CharacterInfo>(error);

    /// <summary>
    /// When several boss rows share the level, they all carry the same name, and the first row
    /// answers.
    /// </summary>
    GenerationInfo Boss(string name, string error = NothingToRead) =>
        sv.info.Find(boss => boss.name == name) ?? Blank<GenerationInfo>(error);

    /// <summary>A record that belongs to nobody: it reads as zeros and what is written to it is dropped.</summary>
    static T Blank<T>(string error)
        where T : new()
    {
        // Each miss gets its own new record, so a dropped write cannot show up in a later read.
        Log.Error(error);
        return new T();
    }
}
