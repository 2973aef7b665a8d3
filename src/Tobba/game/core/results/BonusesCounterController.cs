using NewFightBoss;

/// <summary>Shows the player's crystals, and is the way to earn and spend them while it is on screen.</summary>
public sealed class BonusesCounterController : Behaviour
{
    const int CountingSteps = 20;
    const float StepSeconds = 0.02f;

    static BonusesCounterController? instance;

    public required Label textCount;
    public int totalCount;

    /// <summary>The battle is over, and nothing more is added.</summary>
    public bool finish;

    Routine? counting;

    /// <summary>Raised when a counted change begins, with the new total already in the game state.</summary>
    public static event Action? totalCountMainValueChanged;

    public static BonusesCounterController Instance => instance!;

    static C_Game_Controller Game => C_Game_Controller.Instance;

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
    }

    protected override void OnStart() => Show(totalCount = Game.totalBonusesCount);

    protected override void OnEnable()
    {
        NewFightBossController.heroWin += Final;
        NewFightBossController.enemyWin += Final;
    }

    protected override void OnDisable()
    {
        NewFightBossController.heroWin -= Final;
        NewFightBossController.enemyWin -= Final;

        // Counting ends with the object, and must not leave a figure from half way.
        Show(totalCount);
    }

    /// <summary>Adds crystals without counting up.</summary>
    public void Add(int count)
    {
        if (finish)
            return;

        counting?.Stop();
        Game.analyticBonusesCount += count;
        Show(totalCount = Game.totalBonusesCount += count);
    }

    /// <summary>Adds crystals and counts up to the new total.</summary>
    public void AddProcess(int count)
    {
        if (finish)
            return;

        Game.analyticBonusesCount += count;
        Change(count);
    }

    /// <summary>Spends crystals; the caller has checked that there are enough.</summary>
    public void Remove(int count)
    {
        Log.Info($"Removing {count} crystals, finish: {finish}");
        Change(-count);
    }

    public void Final() => finish = true;

    void Change(int difference)
    {
        var old = Game.totalBonusesCount;
        totalCount = Game.totalBonusesCount = old + difference;
        Log.Info($"Crystals: {old} to {totalCount}");
        totalCountMainValueChanged?.Invoke();

        counting?.Stop();
        if (IsRunning)
            counting = Run(Count(old + difference % CountingSteps, totalCount, step: difference / CountingSteps));
        else
            Show(totalCount);
    }

    IEnumerable<Wait> Count(int shown, int target, int step)
    {
        while (shown != target)
        {
            yield return Wait.Seconds(StepSeconds);
            Show(shown += step);
        }

        Show(target);
    }

    void Show(int count) => textCount.Text = count.ToString();
}

public static class CrystalCounter
{
    /// <summary>Adds the crystal counter to a canvas, by default in the top right corner.</summary>
    public static BonusesCounterController AddCrystalCounter(this Entity parent, Vec2? at = null, Anchor? anchor = null)
    {
        var label = parent.AddCounter(
            "CrystalCounter",
            "ui/crystal",
            at: at ?? new(-120, -56),
            anchor: anchor ?? Anchor.TopRight
        );
        return label.Owner.Parent!.Add(new BonusesCounterController { textCount = label });
    }
}
