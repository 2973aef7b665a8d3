public static class GameStateSetup
{
    /// <summary>Adds the game state and the reading of the balance tables, which later scenes rely on.</summary>
    public static void AddGameState(this Scene scene)
    {
        scene.Add("GameController").Add(new C_Game_Controller { Order = HookOrder.GameState });
        scene.Add(nameof(NetworkManager)).Add(new NetworkManager());
    }

    /// <summary>The game state with its tables read, made now if the boot scene has not run.</summary>
    public static C_Game_Controller Ensure()
    {
        if (C_Game_Controller.Instance == null)
            SceneDirector.Persistent.Add("GameController").Add(new C_Game_Controller());

        var game = C_Game_Controller.Instance!;
        game.LoadLocalData();
        return game;
    }

    /// <summary>Back to a fresh install. The game state is made anew, or its next save would bring the progress back.</summary>
    public static void StartAfresh()
    {
        var old = C_Game_Controller.Instance;

        // It saves as it goes, so it has to go first.
        old.Owner.DestroyNow();
        StoredSettings.DeleteAll();
        StoredSettings.Save();

        var fresh = Ensure();
        (fresh.showBossSettings, fresh.showHeroesSettings) = (old.showBossSettings, old.showHeroesSettings);
    }
}
