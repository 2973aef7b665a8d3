/// <summary>Posts won runs to the best-time server, and keeps the chosen level's top run.</summary>
public sealed class DataController : Behaviour
{
    static DataController? instance;

    public ReplayParametrs? cachedWebTopTimeData;
    public float bestWebTime;

    /// <summary>Set only while a top run is cached.</summary>
    public bool hasBestWebTime;

    /// <summary>The level of the run being handled.</summary>
    public int levelIndex;

    /// <summary>The run being handled.</summary>
    public ReplayParametrs data = new();

    int latestRequest;

    /// <summary>The handling of a won run is over. Its listener clears the record.</summary>
    public static event Action? dataSaved;

    public static DataController Instance => instance!;

    static int CurrentLevel => C_Game_Controller.Instance.GetTargetBossLevel();

    public List<string> GetHeroes() => cachedWebTopTimeData?.heroesList ?? [];

    public List<int> GetHeroesLevels() => cachedWebTopTimeData?.heroesLevels ?? [];

    public List<string> GetInputObjects() => cachedWebTopTimeData?.inputObjects ?? [];

    public List<int> GetInputTimes() => cachedWebTopTimeData?.inputTimes ?? [];

    public void WriteTime(float time)
    {
        TakeCurrentRun();
        data.timeLevel = time;
        if (IsDataValid())
            PathApiRequester.WriteData(levelIndex, time, data.ToText());
        dataSaved?.Invoke();
    }

    /// <summary>Like <see cref="WriteTime"/>, but a run that has a top time to beat is posted only if it does.</summary>
    public void CheckTime()
    {
        TakeCurrentRun();
        if (!hasBestWebTime)
            WriteTime(data.timeLevel);
        else if (data.timeLevel < bestWebTime)
            PostIfConfirmed();
        else
            dataSaved?.Invoke();
    }

    /// <summary>Forgets the cached run, which may be another level's, and asks for the current level's.</summary>
    public void TryToTakeWebValue()
    {
        Cache(null);
        var request = ++latestRequest;
        PathApiRequester.GetTopTimePath(
            CurrentLevel,
            answer =>
            {
                if (request == latestRequest)
                    Cache(ReplayParametrs.Parse(answer) is { } run && run.HasLineUp() ? run : null);
            }
        );
    }

    protected override void OnCreate() => this.TryBecome(ref instance);

    /// <summary>The object outlives the scenes, since the battle replays what the map fetched.</summary>
    [StartUp]
    static void AddToGame()
    {
        var replays = SceneDirector.Persistent.Add(nameof(DataController));
        replays.Add<DataController>();
        replays.Add<ReplayDataJsonSaver>();
    }

    void TakeCurrentRun() => (levelIndex, data) = (CurrentLevel, ReplayController.GetParametrs());

    bool IsDataValid() =>
        data
            is {
                mainBossLevel: > 0,
                timeLevel: > ReplayParametrs.TooFast,
                heroesList.Count: > 0,
                inputObjects.Count: > 0
            }
        && !data.heroesLevels.Contains(0);

    void PostIfConfirmed()
    {
        // The record may have moved on by the time the answer comes.
        var (level, time, text, valid) = (levelIndex, data.timeLevel, data.ToText(), IsDataValid());
        PathApiRequester.CheckIfIsTopResult(
            level,
            time,
            isTop =>
            {
                if (!isTop || !valid)
                    return;
                PathApiRequester.WriteData(level, time, text);
                dataSaved?.Invoke();
            }
        );
    }

    void Cache(ReplayParametrs? run)
    {
        (cachedWebTopTimeData, hasBestWebTime) = (run, run is not null);
        bestWebTime = run?.timeLevel ?? bestWebTime;
    }
}
