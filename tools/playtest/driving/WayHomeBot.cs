using System.Text.RegularExpressions;
using static Enums;

namespace Tobba.Playtest;

/// <summary>
/// Finds its way by pointer alone from wherever the game stands to the map, and starts a battle there: a map
/// that is frozen or covered is a dead end like any other.
/// </summary>
sealed partial class WayHomeBot : MapBot
{
    /// <summary>The story and the intro, which cannot be skipped, fit in with room to spare.</summary>
    public const float LongestWay = 120;

    readonly Dictionary<string, int> tried = [];
    readonly string start = SceneName;
    readonly float deadline = Clock.RealTime + LongestWay;

    static bool IsHome => SceneName == nameof(Scenes.NewMap) && !IsChangingScene;

    public override void Play()
    {
        // The child's last touches may still lead on from the map: a hero picked for a ladder comes a moment later.
        do
        {
            RepeatUntil(() => IsHome, TryAWayOut);
        } while (TryWaitUntil(() => !IsHome, seconds: 1));
        ExpectNothingLeftOver();

        // With --dev, a stray tap in the main menu may have switched the tuning panel on.
        if (State.showHeroesSettings)
            CloseTuning();

        if (State.IsTutorial())
        {
            RepeatUntil(() => IsChangingScene, InTime(TakeTheLesson));
            WaitForScene(Scenes.New_Fingh_Boss);
            return;
        }

        WaitSeconds(1);
        if (Map.vs.IsActive)
            CloseVsPanel();
        RepeatUntil(() => CanTap($"Map/{MainBosses.Osa}") && CanTap($"Map/{MainBosses.Zhaba}"), InTime(TouchEmptyMap));
        StartBattle(MainBosses.Zhaba, level: 1, HeroPair.Costumed[0]);
    }

    /// <summary>Tries the buttons in turn, those that look like a way out first, and the bare screen when there is none.</summary>
    void TryAWayOut()
    {
        ExpectTimeLeft();
        if (IsChangingScene)
            return;

        if (FindAll<Button>().Where(each => CanTap(each)).MinBy(Weariness) is { } button)
        {
            tried[Where(button)] = tried.GetValueOrDefault(Where(button)) + 1;
            TryTap(button);
        }
        else
            Tap(OnScreen(Chance.NextSingle(), Chance.NextSingle()));
        TryWaitUntil(() => IsHome, seconds: 1);
    }

    /// <summary>A list that the panel has open catches the first touch on the close button, and shuts.</summary>
    void CloseTuning()
    {
        Spot close = $"{HeroesSettingSaverController.Root}/Board/Close";
        RepeatUntil(() => close.Middle is null, InTime(() => Tap(close.Middle!.Value)));
    }

    /// <summary>Once the player has backed out of a panel the hand is gone, and only the toad's glow shows the way.</summary>
    static void TakeTheLesson()
    {
        if (TryWaitUntil(() => Find<BossMapTutorialController>().handHint.IsActive, seconds: 5))
            MapTutorialBot.FollowHand();
        else
            TryTap(Map.zhabaButton);
    }

    Action InTime(Action turn) => ExpectTimeLeft + turn;

    void ExpectTimeLeft() =>
        Expect(Clock.RealTime < deadline, $"a way from {start} to the map, but {SceneName} is a dead end");

    int Weariness(Button button) =>
        (tried.GetValueOrDefault(Where(button)) + 1) * (WayOut().IsMatch(button.Owner.Name) ? 1 : 4);

    static string Where(Button button) => $"{SceneName}/{button.Owner.Path}";

    [GeneratedRegex("map|home|back|exit|next|continue|skip|pause|play", RegexOptions.IgnoreCase)]
    private static partial Regex WayOut();
}
