/// <summary>Keeps the record of the battle in progress.</summary>
public static class ReplayController
{
    public static ReplayParametrs parametrs = new();

    public static ReplayParametrs GetParametrs() => parametrs;

    public static List<string> GetHeroes() => parametrs.heroesList;

    public static List<int> GetHeroesLevels() => parametrs.heroesLevels;

    public static List<string> GetInputObjects() => parametrs.inputObjects;

    public static List<int> GetInputTimes() => parametrs.inputTimes;

    /// <summary>Starts the record afresh from the chosen level and line-up, however the last battle was left.</summary>
    public static void Begin(C_Game_Controller game)
    {
        ClearParametrs();
        AddMainBossLevel(game.GetTargetBossLevel());
        foreach (var hero in game.addedHeroesInFight)
        {
            AddHero(hero.ToString());
            AddHeroLevel(hero.ToString(), game.GetHeroesLevel(hero));
        }
    }

    public static void AddMainBossLevel(int level) => parametrs.mainBossLevel = level;

    public static void AddTimeLevel(float time) => parametrs.timeLevel = time;

    public static void AddHero(string type) => AddOnce(parametrs.heroesList, type);

    public static void AddHeroLevel(string type, int level)
    {
        if (parametrs.heroesList.IndexOf(type) is >= 0 and var index)
            parametrs.heroesLevels[index] = level;
        else
            parametrs.heroesLevels.Add(level);
    }

    public static void AddInputObject(string inputType) => AddOnce(parametrs.inputObjects, inputType);

    /// <summary>Notes the time of a kind's first press. Call it before <see cref="AddInputObject"/>.</summary>
    public static void AddInputTime(string type, int time)
    {
        if (!parametrs.inputObjects.Contains(type))
            parametrs.inputTimes[parametrs.inputObjects.Count] = time;
    }

    public static void ClearParametrs()
    {
        ClearHeroesParametrs();
        parametrs.inputObjects.Clear();
        (parametrs.mainBossLevel, parametrs.timeLevel) = (0, 0);
    }

    public static void ClearHeroesParametrs() => parametrs.heroesList.Clear();

    public static string SaveToString() => parametrs.ToText();

    /// <summary>Parses a record's text. One that is no record gives none.</summary>
    public static void SaveToData(string input, out ReplayParametrs? data) => data = ReplayParametrs.Parse(input);

    /// <summary>Keeps the record as its level's replay, if it is the fastest so far.</summary>
    public static void Save() => ReplayDataJsonSaver.Instance.SaveByTime(parametrs, parametrs.mainBossLevel);

    public static bool IsHasReplay(int lvl) => ReplayDataJsonSaver.Instance.TryLoadMyDataByTime(lvl);

    /// <summary>Makes the level's stored replay the current record. Without one it gives none and changes nothing.</summary>
    public static ReplayParametrs? Load(int lvl)
    {
        if (!ReplayDataJsonSaver.Instance.TryLoadMyDataByTime(lvl, out var stored))
            return null;

        // The next battle writes into these by position.
        foreach (var numbers in new[] { stored.heroesLevels, stored.inputTimes })
            numbers.AddRange(new int[Math.Max(0, ReplayParametrs.MostHeroes - numbers.Count)]);
        return parametrs = stored;
    }

    [StartUp(StartUpMoment.BeforeFirstScene)]
    static void Reset() => parametrs = new();

    static void AddOnce(List<string> names, string name)
    {
        if (!names.Contains(name))
            names.Add(name);
    }
}
