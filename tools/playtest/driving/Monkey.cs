namespace Tobba.Playtest;

/// <summary>A toddler: touches anything in any way, and never mind what is going on.</summary>
/// <param name="goesHome">Whether the way to the map must be found from wherever each visit to the scene ends.</param>
sealed class Monkey(string scene, float seconds, bool goesHome) : Bot
{
    /// <summary>Enough for the ways home that follow the last visit.</summary>
    public const float SecondsToFinish = 4 * WayHomeBot.LongestWay;

    /// <summary>After this long in other scenes the visit is over.</summary>
    const float SecondsAstray = 8;

    /// <summary>Longer than any level takes, even with many pauses.</summary>
    const float LongestVisit = 400;

    static readonly Key[] keys = [Key.Escape, Key.Escape, Key.Home, Key.Menu, Key.Space, Key.Enter];

    /// <summary>On every other visit it keeps off the pause panel's ways out, or it would never see a level end.</summary>
    bool stays;

    public override void Play()
    {
        float end = Clock.RealTime + seconds;
        while (true)
        {
            Visit(until: Math.Min(end, Clock.RealTime + LongestVisit));
            if (goesHome)
                new WayHomeBot().Play();
            if (Clock.RealTime >= end)
                return;

            stays = !stays;
            if (scene != Game.BootScene)
                Session.Open(scene);
        }
    }

    void Visit(float until)
    {
        float lastThere = Clock.RealTime;
        while (Clock.RealTime < Math.Min(until, lastThere + SecondsAstray))
        {
            Fiddle();
            if (SceneName == scene || scene == Game.BootScene)
                lastThere = Clock.RealTime;
        }
    }

    void Fiddle()
    {
        switch (Chance.Next(100))
        {
            case < 35:
                Tap(Allowed(Anywhere));
                break;
            case < 60:
                Tap(Allowed(Something));
                break;
            case < 72:
                Drag(Allowed(Something), Chance.Next(2) == 0 ? Something() : Anywhere(), Chance.NextSingle());
                break;
            case < 80:
                Swipe(Vec2.FromAngle(90 * Chance.Next(4)), Anywhere());
                break;
            case < 86:
                Hold(Allowed(Something), 2 * Chance.NextSingle());
                break;
            case < 90:
                PressKey(keys[Chance.Next(keys.Length)]);
                break;
            case < 92:
                MinimiseAndReturn();
                break;
            case < 94:
                Press(Allowed(Something));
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

    Vec2 Allowed(Func<Vec2> pick)
    {
        var place = pick();
        while (
            stays && Reach.TargetAt(place) is { Name: "Map" or "Restart" } button && button.Path.StartsWith("Pause/")
        )
            place = Anywhere();
        return place;
    }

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
}
