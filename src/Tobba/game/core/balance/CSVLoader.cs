/// <summary>Keeps the texts of the three balance tables and parses the rows of the current levels on demand.</summary>
public static class CSVLoader
{
    /// <summary>
    /// Each name serves three places: the data folder, the packaged "tables/" path and the server
    /// address, so a rename must happen in all of them.
    /// </summary>
    const string HeroesFile = "assetDataHeroes.csv";
    const string MobsFile = "assetDataMobs.csv";
    const string BossFile = "assetDataBoss.csv";

    /// <summary>A request carries a random number below this, so that no cache answers it.</summary>
    const int CacheBusters = 10_000_000;

    /// <summary>
    /// The fewest fields a row needs, one more than the highest column its reader uses: ReadHero
    /// ends at column 18. TableRow.ReadAll drops shorter rows, so the readers index without
    /// checking. Raise the count when a reader takes a further column.
    /// </summary>
    const int HeroColumns = 19;
    const int MobColumns = 16;
    const int BossColumns = 6;

    // The hero and minion tables begin with four columns of notes for the reader.
    const int LevelColumn = 4;
    /// <summary>
    /// Holds for heroes and minions only; the boss table has its level in column 0 and no name.
    /// </summary>
    const int NameColumn = 5;

    /// <summary>
    /// ParseHeroes looks up just these heroes, and each needs its key in GetHeroName to find a row.
    /// </summary>
    public static readonly Heroes[] allHeroes =
    [
        Heroes.TobbaBetman,
        Heroes.TobbaHulk,
        Heroes.IronTobba,
        Heroes.SpiderTobba,
        Heroes.SuperTobba,
    ];

    /// <summary>
    /// Replacing a text changes no record by itself; the numbers follow when a Get method parses it
    /// again.
    /// </summary>
    public static string loadedHeroes = "";
    public static string loadedMobs = "";
    public static string loadedBoss = "";

    // The results of the last parses.
    public static Dictionary<Heroes, CharacterHeroesInfo> characters = [];
    /// <summary>
    /// SaveManager.LoadAll takes this same object, so its setters change the records seen here too.
    /// </summary>
    public static Save sv = new();

    static C_Game_Controller Game => C_Game_Controller.Instance;

    /// <summary>
    /// ReadLocal gives null when there is no file, and then the text already held stays.
    /// </summary>
    public static void LocalInitializeHeroes() => loadedHeroes = ReadLocal(HeroesFile) ?? loadedHeroes;

    public static void LocalInitializeBosses()
    {
        loadedMobs = ReadLocal(MobsFile) ?? loadedMobs;
        loadedBoss = ReadLocal(BossFile) ?? loadedBoss;
    }

    public static void RemoteInitializeHeroes() => Download(HeroesFile, text => loadedHeroes = text);

    /// <summary>
    /// The requests end independently and in either order, and each answer replaces its own text
    /// only.
    /// </summary>
    public static void RemoteInitializeBosses()
    {
        Download(MobsFile, text => loadedMobs = text);
        Download(BossFile, text => loadedBoss = text);
    }

    /// <summary>Every hero at its own level.</summary>
    public static Dictionary<Heroes, CharacterHeroesInfo> GetTargetHeroes() => ParseHeroes(Game.GetHeroesLevel);

    /// <summary>Every hero at the tuning panel's common level.</summary>
    public static Dictionary<Heroes, CharacterHeroesInfo> GetAllHeroes() => ParseHeroes(_ => Game.heroesLevel);

    /// <summary>The minions and the boss of the current main boss's level.</summary>
    public static Save GetMobsBoss()
    {
        var level = Game.GetTargetBossLevel();
        var key = LevelKey(level);
        var owner = BossLevels.Owner(level);
        // The boss table has no names, so the record takes the enum member's name, and SaveManager
        // finds it by that.
        var bossName = owner == Enums.MainBosses.None ? "" : owner.ToString();

        // A new object instead of a cleared one, so whoever holds the previous Save keeps its
        // records unchanged.
        sv = new Save();
        sv.characters.AddRange(
            TableRow.ReadAll(MobsFile, loadedMobs, MobColumns).Where(row => row[LevelColumn] == key).Select(ReadMinion)
        );
        sv.info.AddRange(
            TableRow
                .ReadAll(BossFile, loadedBoss, BossColumns)
                .Where(row => row[0] == key)
                .Select(row => ReadBoss(bossName, row))
        );
        return sv;
    }

    /// <summary>The hero's key in the table.</summary>
    public static string GetHeroName(Heroes hero) =>
        hero switch
        {
            Heroes.SuperTobba => "super",
            Heroes.TobbaBetman => "batman",
            Heroes.SpiderTobba => "spider",
            Heroes.IronTobba => "iron",
            Heroes.TobbaHulk => "hulk",
            _ => "",
        };

    /// <summary>
    /// Level 3 gives "level3". Cells are compared exactly, so "Level3" or "level 3" in a table
    /// matches nothing.
    /// </summary>
    static string LevelKey(int level) => "level" + level;

    /// <summary>
    /// The caller's function decides the level for each hero. The dictionary returned is also the
    /// one kept in the static field.
    /// </summary>
    static Dictionary<Heroes, CharacterHeroesInfo> ParseHeroes(Func<Heroes, int> levelOf)
    {
        var rows = TableRow.ReadAll(HeroesFile, loadedHeroes, HeroColumns);
        characters = [];
        foreach (var hero in allHeroes)
        {
            var (level, name) = (LevelKey(levelOf(hero)), GetHeroName(hero));
            // The first matching row wins. TableRow is a struct, so a failed Find would return a
            // row without fields instead of null; the index -1 tells a miss clearly.
            var index = rows.FindIndex(row => row[LevelColumn] == level && row[NameColumn] == name);
            if (index >= 0)
                characters[hero] = ReadHero(hero, rows[index]);
            else
                Log.Error($"{HeroesFile}: no line holds \"{name}\" at {level}.");
        }

        return characters;
    }

    /// <summary>
    /// Column 6 is not read. A type cell beginning with "air" gives 0 and another gives 1. A
    /// carriage return left at the end of the last cell is white space, which the integer parse
    /// accepts.
    /// </summary>
    static CharacterHeroesInfo ReadHero(Heroes hero, TableRow row) =>
        new(
            name: hero.ToString(),
            speed: row.Float(7),
            health: row.Int(8),
            power: row.Int(9),
            power1: row.Int(10),
            power2: row.Int(11),
            distance: row.Int(12),
            timeToHint1: row.Float(13),
            timeToHint2: row.Float(14),
            hitDelay: row.Float(15),
            timeToLoad: row.Float(16),
            type: row.ZeroIf(17, "air"),
            costUpgrade: row.Int(18)
        );

    /// <summary>
    /// An active cell beginning with "no" gives 0 and another gives 1; case counts, so "No" gives
    /// 1.
    /// </summary>
    static CharacterInfo ReadMinion(TableRow row) =>
        new(
            name: row[NameColumn],
            active: row.ZeroIf(6, "no"),
            speed: row.Float(7),
            health: row.Int(8),
            power: row.Int(9),
            distance: row.Int(10),
            hitDelay: row.Float(11),
            activationDelay: row.Float(12),
            rewarded: row.Int(13),
            type: row.ZeroIf(14, "air"),
            limit: row.Int(15)
        );

    /// <summary>
    /// The cycle intervals and the cycle count have no column here, so they keep what
    /// GenerationInfo gives them.
    /// </summary>
    static GenerationInfo ReadBoss(string name, TableRow row) =>
        new(
            name,
            hitDelay: row.Float(1),
            power: row.Int(2),
            rewarded: row.Int(3),
            mainBossHealth: row.Int(4),
            heroBaseHealth: row.Int(5)
        );

    static string? ReadLocal(string file)
    {
        // In this mode only the data folder is asked; a missing file there returns null without a
        // log entry or a try at the packaged table.
        if (Game.isPCLoadingData)
        {
            var edited = Path.Combine(Host.Current.DataFolder, file);
            return File.Exists(edited) ? SafeFile.ReadStoredText(edited, HttpCall.MaxBytes) : null;
        }

        var packaged = "tables/" + file;
        var text = Content.ReadText(packaged);
        if (text is null)
            Log.Missing("table", packaged);
        return text;
    }

    /// <summary>Without a server, or without an answer, the local tables serve.</summary>
    static void Download(string file, Action<string> keep)
    {
        var server = QelSettings.settings.data_server_url;
        // Without a server, keep is not called; LoadLocalData is left to supply the texts.
        if (server.Length == 0)
        {
            Game.LoadLocalData();
            return;
        }

        // Trimming the slash lets the setting end with or without one. The call returns before the
        // answer, so the old text stands until the callback runs.
        Http.Get($"{server.TrimEnd('/')}/SuperTobbo/{file}?r={Dice.Range(0, CacheBusters)}")
            .OnComplete(call =>
            {
                // An empty answer counts as a failure, so it cannot wipe a table that is already
                // held.
                if (call.Succeeded && call.Text.Length > 0)
                {
                    Log.Info("Load_Server_:" + call.Text);
                    keep(call.Text);
                    return;
                }

                Log.Info("Load_Local:" + call.Text);
                Log.Info("Load_Local");
                Game.LoadLocalData();
            });
    }

    /// <summary>
    /// Texts loaded before this runs are lost, so loading must come after it.
    /// </summary>
    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => loadedHeroes = loadedMobs = loadedBoss = "";
}
