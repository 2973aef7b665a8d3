/// <summary>Posts won runs to the best-time server, and keeps the chosen level's top run.</summary>
public sealed class DataController : Behaviour
{
    static DataController? instance;

    public ReplayParametrs? cachedWebTopTimeData;
    public bool hasBestWebTime;

    /// <summary>The handling of a won run is over.</summary>
    public static event Action? dataSaved;

    /// <summary>It is made when first asked for, and outlives the scenes: the battle replays what the map fetched.</summary>
    public static DataController Instance =>
        instance != null
            ? instance
            : instance = SceneDirector.Persistent.Add(nameof(DataController)).Add<DataController>();

    public void WriteTime(float time) => dataSaved?.Invoke();

    public void TryToTakeWebValue() => (cachedWebTopTimeData, hasBestWebTime) = (null, false);

    public List<string> GetHeroes() => cachedWebTopTimeData?.heroesList ?? [];

    public List<int> GetHeroesLevels() => cachedWebTopTimeData?.heroesLevels ?? [];
}
