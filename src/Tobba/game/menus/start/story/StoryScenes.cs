namespace Tobba;

/// <summary>The first-run story, and the scenes that each show one of its shots.</summary>
static class StoryScenes
{
    /// <summary>In the order of the shots that they show.</summary>
    public static readonly Scenes[] Excerpts =
    [
        Scenes.CatScene1,
        Scenes.CatScene2,
        Scenes.CatScene3,
        Scenes.CatScene3_1,
        Scenes.CatScene4,
    ];

    public static void BuildFilm(Scene scene)
    {
        var (director, shots, change) = AddShots(scene);
        change.DressBy(director);
        foreach (var (index, shot) in shots.Index())
            shot.EndWith(shot == shots[^1] ? director.NextScene : () => CutTo(director, index + 1, shot));
    }

    /// <summary>The film never goes back, so a shot that has played is taken down, and its pictures go with it.</summary>
    static void CutTo(CutSceneController director, int next, Shot played)
    {
        director.PlayTimeLine(next);
        played.Set.Destroy();
    }

    /// <summary>
    /// The shot plays once and stays on its last picture until the player leaves. The other shots are taken down
    /// before the scene starts, so that their pictures are never made.
    /// </summary>
    public static void BuildExcerpt(Scene scene, Scenes excerpt)
    {
        var (director, shots, change) = AddShots(scene);
        var shot = shots[Array.IndexOf(Excerpts, excerpt)];
        foreach (var other in shots.Where(other => other != shot))
            other.Set.DestroyNow();
        director.objTimeLine = [shot.Set];
        director.Enabled = false;

        var root = scene.Add("Excerpt");
        root.AddTimeline().Signal(0, () => director.PlayTimeLine(0));
        if (shot is PeaceShot or InvasionShot)
            root.Add<MusicController>();
        else
            root.Add<CatScene3Controller>();
        if (shot == change)
            change.DressBy(
                root.Add(new Reincarnation { skeletonQuill_CS3 = change.Quill, skeletonDorri_CS3 = change.Dorrin })
            );

        root.Add(new SwitchBackToScene { target_scene = Scenes.MainMenu });
        scene.AddCanvas(order: 10).AddCornerButton("Home", "home", Hue.Orange, Anchor.TopLeft).LeadsTo(Scenes.MainMenu);
    }

    static (CutSceneController Director, Shot[] Shots, ChangeShot Change) AddShots(Scene scene)
    {
        var camera = scene.AddCamera();
        var (peace, change, showdown) = (new PeaceShot(camera), new ChangeShot(camera), new ShowdownShot(camera));
        Shot[] shots = [peace, new InvasionShot(camera), new SignalShot(camera), change, showdown];

        var director = scene
            .Add("Director")
            .Add(
                new CutSceneController
                {
                    objTimeLine = [.. shots.Select(shot => shot.Set)],
                    skeletonDorri_CS1 = peace.Dorrin,
                    skeletonDorri_CS3 = change.Dorrin,
                    skeletonQuill_CS3 = change.Quill,
                    pfxHummer = showdown.MalletGlow,
                    pfxTarget = showdown.TargetGlow,
                    lightning = showdown.Bolt,
                }
            );
        peace.Timeline.Signal(PeaceShot.DorrinTurns, director.FlipSymbol);
        showdown
            .Timeline.Signal(ShowdownShot.Strike, director.StartTorLightning)
            .Signal(ShowdownShot.StrikeEnd, director.StopTorLightning);
        return (director, shots, change);
    }
}
