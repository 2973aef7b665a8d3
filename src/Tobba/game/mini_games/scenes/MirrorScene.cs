using static QelStudio.PuzzleStage;

namespace QelStudio;

/// <summary>The crystal cave, where sunlight charges the battery.</summary>
static class MirrorScene
{
    const float CellSize = 108;

    /// <summary>A little more of the cave than the board needs, so that the crew stand clear of the screen's edges.</summary>
    const float Room = 1.07f;

    /// <summary>
    /// Half the width of the cave that the board and its crew need, so that each of the two has floor on either
    /// side of it: the board's frame on one, the screen's edge on the other. A wide screen shows it anyway.
    /// </summary>
    const float CrewHalfWidth = 7.5f;

    /// <summary>How far back the camera may stand for that: a mirror stays 74 pixels across at 720 lines.</summary>
    const float FarthestSize = 5.25f;

    /// <summary>Half the width of the board with its frame.</summary>
    const float BoardHalfWidth = 4.13f;

    /// <summary>How far beyond the frame the battery's cable runs up the board's right side.</summary>
    const float CableOut = 0.35f;

    /// <summary>
    /// How far from their feet the middles of the two figures are, towards the edge: Tobba's cape trails behind
    /// him, and Quill's spines and shield stand out behind her.
    /// </summary>
    const float HeroLean = 0.27f;
    const float ChildLean = 0.21f;

    /// <summary>The farthest from the board that the middle of either stands on a wide screen, so that the two stay by it.</summary>
    const float MostFloor = 1.5f;

    /// <summary>Enough of the cave to fill a 4:3 screen from top to bottom, from the step further back.</summary>
    const float BackdropScale = 1.03f;

    /// <summary>
    /// A squarer screen has floor to spare under the board but no more width: there the two stand further down
    /// and a little smaller, clear of the battery above the child.
    /// </summary>
    static float FloorY => Fit(square: -4.05f, wide: -3.3f);

    static float CrewScale => Fit(square: 0.8f, wide: 0.88f);

    static readonly ReflectionGrid.Settings Layout = new(m_Width: 7, m_Height: 5, m_MapElements: 7);

    public static void Build(Scene scene)
    {
        var camera = scene.AddBoardCamera(Room);
        camera.Size = MathF.Max(camera.Size, MathF.Min(CrewHalfWidth / Screen.Aspect, FarthestSize));
        scene.AddBackdrop("mirrors/cave", BackdropScale);
        var battery = scene.AddSkeleton("puzzles/battery", "Idle", at: new(5.25f, 0.1f), order: 2);
        var charge = Effects.Glitter(scene.Add("Charge", at: new(5.25f, 1.3f)), size: 1.2f, Palette.Gold).OnDemand();

        var crew = scene.AddCrew(CrewScale);
        crew.AddHero(new(-(FloorBeside(BoardHalfWidth, camera) - HeroLean), FloorY));
        crew.AddChild(new(FloorBeside(BoardHalfWidth + CableOut, camera) - ChildLean, FloorY));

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

    /// <summary>The middle of the floor between a side of the board and the screen's edge beyond it.</summary>
    static float FloorBeside(float side, Camera camera) => MathF.Min((side + camera.HalfWidth) / 2, side + MostFloor);

    /// <summary>A value for a 4:3 screen and one for a 16:9 one, and between the two for the shapes between them.</summary>
    static float Fit(float square, float wide) =>
        Maths.Lerp(square, wide, Maths.InverseLerp(4f / 3, 16f / 9, Screen.Aspect));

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
