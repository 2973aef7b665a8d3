/*
 * Registers two builders with the Catalog: the dialog as a template, and a scene that contains it.
 * RateMeModule instantiates the same template over the current scene, so BuildDialog must not rely
 * on anything that BuildScene adds. A pressed StarScript announces the choice through a static
 * event, to which the stars, the rate button and RateMeCheer respond, while the rate and close
 * buttons report to RateMeModule. WayOut listens there for the end of the dialog.
 */
namespace RateMePlugin;

/// <summary>The dialog, with Tobba looking over it and his friends beside it, and the street that it stands in.</summary>
sealed class RateMeContent : IContentModule
{
    const int StarCount = 5;
    /// <summary>
    /// Stars 4 and 5 count as positive, 1 to 3 as negative.
    /// </summary>
    const int FirstPositiveStar = 4;
    const float StarSize = 112;
    const float StarPitch = 122;
    const float RateButtonSize = 132;

    /// <summary>Above an open pause panel, below the fade.</summary>
    const int CanvasOrder = 2000;
    const int ViewOrder = 100;

    public void Register()
    {
        Catalog.AddTemplate(RateMeModule.TemplatePath, BuildDialog);
        Catalog.AddScene(nameof(Scenes.RateMeScene), BuildScene);
    }

    static void BuildScene(Scene scene)
    {
        scene.AddCamera();
        City.Add(scene, CityTheme.Plain, groundY: -1.3f);
        // WayOut is added here and not in BuildDialog, because closing the panel over another
        // scene must not switch scenes.
        Catalog.GetTemplate(RateMeModule.TemplatePath).Instantiate().Add<WayOut>();
    }

    static void BuildDialog(SceneObject root)
    {
        var canvas = root.Add(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = CanvasOrder });
        var panel = canvas.AddPanel("Panel", Palette.Plum.WithAlpha(0));
        panel.Owner.Add(new PanelScript { order = ViewOrder, background = panel });

        var board = panel.AddBoard("Board", new(740, 400), at: new(0, -40));
        board.AddPeeker("framework/tobba_wondering");
        board
            .Owner.Add(new StateMachine { UnscaledTime = true })
            .State("Appear", 0.35f, Animate.Scale(board.Owner, "0.6 1.06 1"));
        board.AddText("Question", "", 42, new(0, 88), new(600, 116), color: Palette.Plum).Owner.Add<TextScript>();
        board
            .AddRoundButton("Close", "close", Hue.Red, at: new(-22, -22), size: 96, anchor: Anchor.TopRight)
            .Owner.Add<CloseButton>();
        AddRateButton(board);

        panel.Owner.Add(
            new RateMeCheer
            {
                stars = [.. Enumerable.Range(1, StarCount).Select(number => AddStar(board, number))],
                friends = [AddFriend(panel, "cast/dorrin", -484), AddFriend(panel, "cast/quill", 484).Flipped()],
            }
        );
    }

    static StarScript AddStar(Image board, int number)
    {
        // Centres the row on the board: star 1 stands at -244, star 3 at 0 and star 5 at 244. X
        // must grow with the number, because StarScript and RateMeCheer light the stars whose X is
        // not beyond the chosen one.
        var place = new Vec2((number - (StarCount + 1) / 2f) * StarPitch, -46);
        // The area is a full pitch wide, 122 against the image's 112, so neighbouring areas meet
        // without a gap.
        var area = board.AddPanel($"Star{number}", Color.Clear, place, Vec2.One * StarPitch);
        var star = area.AddImage("Light", "ui/star", size: Vec2.One * StarSize);
        area.AsClickingButton();
        return area.Owner.Add(new StarScript { positive = number >= FirstPositiveStar, starImage = star });
    }

    static void AddRateButton(Image board)
    {
        var holder = board.AddRect("Send", at: new(0, 6), size: Vec2.Zero, Anchor.Bottom).Owner;

        // It is see-through until a star is chosen, and the board's rim must not show in it.
        holder.AddImage("Back", Kit.RoundFace(Hue.Cream), size: Vec2.One * RateButtonSize);
        var button = holder.AddRoundButton("Rate", "tick", Hue.Green, size: RateButtonSize);
        // The machine sits on the holder, so disc and button pulse together. RateButtonScript
        // keeps it off until a star is chosen.
        var pulse = holder.Add(new StateMachine { UnscaledTime = true });
        pulse.Cycle("Pulse", 1.1f, Animate.Scale(holder, "wave 1 0.06"));
        button.Owner.Add(new RateButtonScript { btn = button, animator = pulse });
    }

    static Skeleton AddFriend(Image panel, string rig, float x) =>
        panel.AddStage("Friend", new(x, -290), scale: 1.1f).AddSkeleton(rig, RateMeCheer.Waiting);

    /// <summary>An offer resumes the journey that it interrupted. Opened any other way, the scene leads to the menu.</summary>
    sealed class WayOut : Component
    {
        protected override void OnEnable() => RateMeModule.OnCloseDialogue += Leave;

        protected override void OnDisable() => RateMeModule.OnCloseDialogue -= Leave;

        static void Leave(bool positive)
        {
            if (!SceneLoaderBase.IsLoadingLevel())
                SceneLoader.SwitchToScene(Scenes.MainMenu);
        }
    }
}
