using System.Text.RegularExpressions;

namespace Tobba.Playtest;

/// <summary>A toddler: touches anything in any way, and never mind what is going on.</summary>
/// <param name="goesHome">Whether it must afterwards find its way to the map.</param>
sealed partial class Monkey(string scene, float seconds, bool goesHome) : Bot
{
    public const float SecondsToGetHome = 900;

    const string Map = "NewMap";

    /// <summary>After this long in other scenes it is put back into the one under test.</summary>
    const float SecondsAstray = 8;

    static readonly Key[] keys = [Key.Escape, Key.Escape, Key.Home, Key.Menu, Key.Space, Key.Enter];

    readonly Dictionary<string, int> tried = [];

    public override void Play()
    {
        float end = Clock.RealTime + seconds;
        float lastThere = Clock.RealTime;
        while (Clock.RealTime < end)
        {
            if (SceneName == scene || scene == Game.BootScene)
                lastThere = Clock.RealTime;
            else if (Clock.RealTime > lastThere + SecondsAstray)
                Session.Open(scene);
            Fiddle();
        }

        if (goesHome && Catalog.HasScene(Map))
            GoHome();
    }

    static void Fiddle()
    {
        switch (Chance.Next(100))
        {
            case < 35:
                Tap(Anywhere());
                break;
            case < 60:
                Tap(Something());
                break;
            case < 72:
                Drag(Something(), Chance.Next(2) == 0 ? Something() : Anywhere(), Chance.NextSingle());
                break;
            case < 80:
                Swipe(Vec2.FromAngle(90 * Chance.Next(4)), Anywhere());
                break;
            case < 86:
                Hold(Something(), 2 * Chance.NextSingle());
                break;
            case < 90:
                PressKey(keys[Chance.Next(keys.Length)]);
                break;
            case < 92:
                MinimiseAndReturn();
                break;
            case < 94:
                Press(Something());
                SetFocus(false);
                Release();
                WaitSeconds(Chance.NextSingle());
                SetFocus(true);
                break;
            default:
                WaitSeconds(3 * Chance.NextSingle());
                break;
        }
    }

    /// <summary>Tries the buttons in turn, those that look like a way out first, and plays on where there is none.</summary>
    void GoHome()
    {
        float end = Clock.RealTime + SecondsToGetHome;
        while (SceneName != Map)
        {
            Expect(Clock.RealTime < end, $"to get from {scene} back to the map, but is stuck in {SceneName}");
            var button = FindAll<Button>().Where(each => CanTap(each)).MinBy(Weariness);
            if (button is null || Chance.Next(3) == 0)
            {
                Fiddle();
                continue;
            }

            tried[button.Owner.Path] = tried.GetValueOrDefault(button.Owner.Path) + 1;
            TryTap(button);
            TryWaitUntil(() => SceneName == Map, seconds: 1);
        }
    }

    int Weariness(Button button) =>
        (tried.GetValueOrDefault(button.Owner.Path) + 1) * (WayOut().IsMatch(button.Owner.Name) ? 1 : 4);

    static Vec2 Anywhere() => OnScreen(Chance.NextSingle(), Chance.NextSingle());

    /// <summary>The place of a control or a collider, whether or not it is meant to be touched just now.</summary>
    static Vec2 Something()
    {
        var places = SceneObject
            .All()
            .Where(found => found.TryGet<Control>() is not null || found.TryGet<Collider>() is not null)
            .Select(Reach.ScreenPoint)
            .Where(place => Screen.SafeArea.Contains(place))
            .ToList();
        return places.Count > 0 ? places[Chance.Next(places.Count)] : Anywhere();
    }

    [GeneratedRegex("map|home|back|exit|next|skip|pause|play", RegexOptions.IgnoreCase)]
    private static partial Regex WayOut();
}
