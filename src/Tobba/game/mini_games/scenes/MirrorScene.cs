using static QelStudio.PuzzleStage;

namespace QelStudio;

/// <summary>The crystal cave, where sunlight charges the battery.</summary>
static class MirrorScene
{
    const float CellSize = 108;

    /// <summary>A little more of the cave than the board needs, so that the crew stand clear of the screen's edges.</summary>
    const float Room = 1.07f;

    static readonly ReflectionGrid.Settings Layout = new(m_Width: 7, m_Height: 5, m_MapElements: 7);

    public static void Build(Scene scene)
    {
        scene.AddBoardCamera(Room);
        scene.AddBackdrop("mirrors/cave");
        var battery = scene.AddSkeleton("puzzles/battery", "Idle", at: new(5.25f, 0.1f), order: 2);
        var charge = Effects.Glitter(scene.Add("Charge", at: new(5.25f, 1.3f)), size: 1.2f, Palette.Gold).OnDemand();

        // Close by the board, so that a cape and a sunflower's petals keep clear of the screen's edges.
        var crew = scene.AddCrew(scale: 0.88f);
        crew.AddHero(new(-4.8f, -3.15f));
        crew.AddChild(new(5.12f, -3.15f));

        var area = scene.AddGridArea(new(0, 0.42f), new Vec2(Layout.width, Layout.height) * CellSize);
        area.AddImage("Back", Art("mirrors/board"));
        var wire = area.AddImage("Wire", Art("mirrors/wire"));
        var container = area.AddRect("Pieces").Owner;
        container.Add<Mask>();
        var hand = area.AddHand().Owner;
        hand.SetActive(false);

        var grid = area.Owner.Add(
            new ReflectionGrid
            {
                resultPanel = scene.AddResult(),
                m_MirrorBasePrefab = new("Mirror", BuildPiece),
                m_Container = container,
                m_Settings = Layout,
                m_WireImage = wire.Rect,
                m_BattaryAnimaiton = battery,
                m_MirrorDatabase =
                [
                    new(Mirror.Type.Default, Art("mirrors/mirror")),
                    new(Mirror.Type.Start, Art("mirrors/sun")),
                    new(Mirror.Type.End, Art("mirrors/receiver")),
                ],
                m_LineRenderer = AddBeam(container),
                m_Canvas = area,
                hand = hand,
            }
        );
        grid.Applaud(crew, Effects.Sparkle(scene.Add("Sparkle"), size: 0.9f, Palette.Gold));
        grid.Solved += () =>
        {
            AudioController.PlaySound("victory");
            charge.Play();
            crew.Celebrate();
        };

        scene.AddController(new MiniGameRefillMirrors { m_MirrorsGrid = grid });
    }

    static Polyline AddBeam(SceneObject container)
    {
        var rim = AddStroke(container, Palette.Fur, 22);
        AddStroke(rim.Owner, Palette.Gold, 16);
        var core = AddStroke(rim.Owner, Color.White, 6);
        core.Owner.Add<StateMachine>()
            .Cycle("Shimmer", 0.7f, Animate.Value(() => core.Thickness, width => core.Thickness = width, "wave 6 2"));
        return rim;

        static Polyline AddStroke(SceneObject parent, Color colour, float width) =>
            parent.AddRect("Beam").Owner.Add(new Polyline { Tint = colour, Thickness = width });
    }

    static void BuildPiece(SceneObject root)
    {
        root.Tag = Tags.Mirror;
        UiRect.Of(root);
        root.Add(new BoxCollider(CellSize, CellSize) { QueryOnly = true });

        var locked = root.AddImage("Locked", Art("mirrors/locked")).Owner;
        locked.SetActive(false);
        var picture = root.AddImage("Picture", Art("mirrors/mirror"));
        picture.CatchesPointer = true;

        var hint = root.AddImage("Hint", Art("mirrors/hint"));
        hint.Owner.Add<StateMachine>().Cycle("Show", 1.8f, Animate.Alpha(hint, "0:0 .25:1 .6:1 .85:0 1:0"));
        hint.Owner.SetActive(false);

        root.Add(
            new MirrorBase
            {
                m_Image = picture,
                m_ImageHint = hint,
                lockedMark = locked,
            }
        );
    }
}
