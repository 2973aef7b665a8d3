namespace Tobba.Playtest;

/// <summary>A player of a level or a puzzle that ends in the result panel.</summary>
abstract class LevelBot : Bot
{
    const float LongestLevel = 180;
    const float StarsPatience = 6;

    /// <summary>Whether the result panel has come.</summary>
    protected static bool IsLevelOver => TryFind<ResultPanelController>()?.resultPanel.IsActive ?? false;

    /// <summary>Waits for the result panel, its stars and its crystals, takes a shot, and returns the number of stars.</summary>
    protected static int WaitForStars(float seconds = LongestLevel)
    {
        WaitUntil(() => IsLevelOver, seconds);
        var panel = Find<ResultPanelController>();
        WaitUntil(() => panel.crystalPanel?.IsActive ?? true, StarsPatience);
        WaitSeconds(0.4f);
        Shot("result");
        return panel.starsContainer.Children.Count(star => star.LocalScale.X > 0);
    }

    /// <summary>Presses the result panel's button and waits for the scene that it must lead to.</summary>
    protected static void PressNext(Scenes destination)
    {
        Tap(Find<ResultPanelController>().nextButton);
        WaitForScene(destination);
    }

    /// <summary>Sees the level to its end, checks its stars if they are given, and goes on.</summary>
    protected static void FinishLevel(Scenes destination, int? stars = null)
    {
        var earned = WaitForStars();
        ExpectEqual(earned, stars ?? earned);
        PressNext(destination);
    }
}
