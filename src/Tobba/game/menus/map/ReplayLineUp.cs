/// <summary>Carries a line-up into the replay record, and out of a record into the battle.</summary>
public static class ReplayLineUp
{
    static C_Game_Controller Game => C_Game_Controller.Instance;

    /// <summary>Notes a hero of the line-up at its present level.</summary>
    public static void Record(Heroes hero)
    {
        ReplayController.AddHero(hero.ToString());
        ReplayController.AddHeroLevel(hero.ToString(), Game.GetHeroesLevel(hero));
    }

    /// <summary>Opens the battle as a replay of a run with these heroes.</summary>
    public static void Start(
        IReadOnlyList<string> names,
        IReadOnlyList<int> levels,
        Func<Heroes, StateQuillAndDorrin> costumeOf
    )
    {
        Prepare(names, levels, costumeOf);
        SceneLoader.SwitchToScene(Scenes.New_Fingh_Boss);
    }

    /// <summary>The run may come from the network, so neither its names nor its levels are trusted.</summary>
    public static void Prepare(
        IReadOnlyList<string> names,
        IReadOnlyList<int> levels,
        Func<Heroes, StateQuillAndDorrin> costumeOf
    )
    {
        if (!Game.replayMode)
            Game.FillMemoriedHeroesLevels();
        Game.replayMode = true;
        Game.ClearHeroesList();

        foreach (var (i, name) in names.Index())
        {
            if (!Enum.GetNames<Heroes>().Contains(name))
                continue;

            var hero = Enum.Parse<Heroes>(name);
            Game.AddHeroInListReplay(hero, costumeOf(hero));
            Game.SetHeroesLevel(hero, Math.Clamp(levels.ElementAtOrDefault(i), 1, C_Game_Controller.MaxHeroLevel));
        }
    }
}
