using static Enums;

namespace Tobba.Playtest;

/// <summary>What any bot needs to get about on the world map. Each routine starts from the bare map unless it says otherwise.</summary>
abstract class MapBot : Bot
{
    protected static C_Game_Controller State => C_Game_Controller.Instance;

    protected static NewMapController Map => Find<NewMapController>();

    /// <summary>Builds a line-up for a level, 1 to 4, and waits for the battle to open.</summary>
    public static void StartBattle(MainBosses boss, int level, params IEnumerable<HeroPair> heroes)
    {
        OpenLevel(boss, level);
        foreach (var pair in heroes)
            AddHero(pair);
        Fight();
    }

    /// <summary>Opens the VS panel.</summary>
    public static void OpenLevel(MainBosses boss, int level)
    {
        Tap($"Map/{boss}");
        TapWhenOpen(Map.newBossLevelsPanel, $"Levels/Level{level}");
        WaitUntilOpen(Map.heroesPanel);
    }

    /// <summary>On the VS panel. Tobba himself is on offer only from the third hero on.</summary>
    public static HeroBossMapController AddHero(HeroPair pair)
    {
        var count = Map.heroesList.Count;
        if (pair.Child is not null)
            Tap(Map.plusButtons.First(plus => plus.Interactable));
        Tap(pair.Key);
        WaitUntil(() => Map.heroesList.Count > count);
        WaitFrames();
        return Map.heroesList[^1].Get<HeroBossMapController>();
    }

    /// <summary>On the VS panel: buys the next level of a hero in the line-up, if there is one and the crystals suffice.</summary>
    public static bool TryUpgrade(Heroes hero)
    {
        var level = State.GetHeroesLevel(hero);
        var cost = SaveManagerHeroes.Instance.GetCostUpgrade(hero);
        var crystals = State.totalBonusesCount;
        if (level == C_Game_Controller.MaxHeroLevel || cost > crystals)
            return false;

        var button = FindAll<HeroBossMapController>().First(card => card.type == hero).upLevelButton;
        Tap(button);
        WaitUntil(() => !button.Interactable);
        WaitUntil(() => button.Interactable);
        ExpectEqual((level + 1, crystals - cost), (State.GetHeroesLevel(hero), State.totalBonusesCount));
        return true;
    }

    /// <summary>On the VS panel.</summary>
    public static void Fight()
    {
        TapWhenOpen(Map.fightButton, Map.fightButton);
        WaitForScene(Scenes.New_Fingh_Boss);
    }

    public static void CloseVsPanel()
    {
        Tap("Vs/Close");
        WaitUntil(() => !Map.vs.IsActive);
    }

    /// <summary>Starts an open step, 1 to 4, and waits for its scene; for the first that is the dress-up booth.</summary>
    public static void StartLadderStep(Bosses boss, int step, HeroPair pair)
    {
        Tap($"Map/{boss}");
        TapWhenOpen(Map.oldBossesLevelsPanels[(int)boss], $"Step{step}");
        Tap(pair.Key);
        WaitForScene(NewMapController.SceneOfStep(boss, step));
    }

    /// <summary>Whichever way the map was reached, time runs as usual, and only its own music goes on playing.</summary>
    protected static void ExpectNothingLeftOver()
    {
        WaitSeconds(2);
        ExpectEqual(1, Clock.Scale);
        Expect(!AudioListener.Paused && !State.replayMode);
        var loops = AudioListener.Playing.Where(source => source.Loop).Select(source => source.Clip!.Name).ToList();
        Expect(
            loops is [var music] && music.StartsWith("MapMusic"),
            $"the map's music alone, not [{string.Join(", ", loops)}]"
        );
    }

    /// <summary>The high street, at the right edge: no panel ever lies there.</summary>
    protected static void TouchEmptyMap() => Tap(World(new(10.8f, 0)));

    protected static void WaitUntilOpen(SceneObject panel) =>
        WaitUntil(() => panel.IsActive && panel.LocalScale.X == 1);

    static void TapWhenOpen(SceneObject panel, Spot spot)
    {
        WaitUntilOpen(panel);
        Tap(spot);
    }
}
