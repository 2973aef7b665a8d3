using NewFightBoss;

/// <summary>A card of the hand, and its kind.</summary>
public readonly record struct ReplayButtons(Enums.InputObjectsPlayable type, SceneObject button);

/// <summary>A card to press, and the second at which to press it.</summary>
public readonly record struct ObjectsTimes(SceneObject obj, int time);

/// <summary>Presses each card of the server's top run once. From then on the cards play themselves.</summary>
public sealed class ReplayPlayer : Behaviour
{
    const int LatestPress = 1;

    /// <summary>Between two presses of the same second.</summary>
    const float PressGap = 0.2f;

    public readonly List<ReplayButtons> playableButtons = [];
    public readonly HashSet<SceneObject> objectsActivated = [];
    public List<ObjectsTimes> objectsTimes = [];
    public List<string> savedHeroes = [];
    public List<int> savedTimes = [];

    /// <summary>The battle is a replay.</summary>
    public bool started;

    /// <summary>The time of the press before the next one.</summary>
    public float startDelay;

    public void StartPlay() => started = true;

    public void AddButton(Enums.InputObjectsPlayable type, SceneObject button) =>
        playableButtons.Add(new(type, button));

    public void Play()
    {
        if (!started)
            return;

        savedHeroes = DataController.Instance.GetHeroes();
        savedTimes = DataController.Instance.GetInputTimes();
        objectsTimes =
        [
            .. from hero in savedHeroes.Index()
            from card in playableButtons
            where card.type.ToString() == hero.Item
            select new ObjectsTimes(card.button, TimeOf(hero.Index)),
        ];
        Run(PressInTurn());
    }

    public void Stop()
    {
        started = false;
        StopAllRoutines();
    }

    protected override void OnEnable()
    {
        HeroesCardsAligment.cardAdded += AddButton;
        HeroesCardsAligment.cardShowFinished += Play;
    }

    protected override void OnDisable()
    {
        HeroesCardsAligment.cardAdded -= AddButton;
        HeroesCardsAligment.cardShowFinished -= Play;
    }

    int TimeOf(int hero) =>
        savedTimes.Count == 0
            ? LatestPress
            : (int)Math.Clamp(hero < savedTimes.Count ? savedTimes[hero] : savedTimes[^1] + 1L, 0, LatestPress);

    IEnumerable<Wait> PressInTurn()
    {
        foreach (var (index, (card, time)) in objectsTimes.Index())
        {
            var gap = time - startDelay;
            startDelay = time;
            yield return Wait.Seconds(gap == 0 && index > 0 ? PressGap : MathF.Max(gap, 0));
            if (objectsActivated.Add(card))
                card.Get<CardController>().OnClickReplay();
        }
    }
}
