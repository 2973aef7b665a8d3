/*
 * Runs the mirror puzzle from layout to win. Build clears the field, asks GetMirrorElements for a
 * chain, places a MirrorBase for each element and lights the lamp; OnCreate must have run first,
 * since it fills the cell size, the directions and the pictures that Build uses. The pieces then
 * trace the beam themselves, and call back here for its turns, its points and the final Check. A
 * tap that turns a mirror also comes here through DeactivateHand, which leads from the pointing
 * hand to the picture hint.
 */
using static QelStudio.Direction;

namespace QelStudio;

/// <summary>A chain of mirrors between a lamp in the top row and a receiver in the bottom row.</summary>
public sealed partial class ReflectionGrid : CellGrid
{
    const float HintSeconds = 3;
    const float ResultSeconds = 2;
    const float PieceDepth = -0.3f;

    /// <summary>After so many showings of the hand, the hint is the picture of a solved mirror.</summary>
    const int HandShowings = 2;

    public required Template m_MirrorBasePrefab;
    public required SceneObject m_Container;
    public required Settings m_Settings;
    public required UiRect m_WireImage;
    public required Skeleton m_BattaryAnimaiton;
    public required Mirror[] m_MirrorDatabase;

    /// <summary>The beam's widest stroke; narrower ones may lie under its object.</summary>
    public required Polyline m_LineRenderer;
    public required UiRect m_Canvas;
    public required SceneObject hand;

    readonly MirrorLink m_MirrorsLink = new();
    readonly List<Vec2> m_LightLine = [];
    Dictionary<Mirror.Type, Mirror> m_MirrorDatabaseLink = [];
    List<Direction> m_Directions = [];
    MirrorElement[] m_MirrorElements = [];
    Vec3 handPos;
    int handShowingCounter;

    /// <summary>The two sides that a mirror joins, by its orientation.</summary>
    public List<Direction> directions => m_Directions;
    public MirrorLink mirrorsLink => m_MirrorsLink;
    public UiRect canvas => m_Canvas;

    /// <summary>In the order of the solved beam.</summary>
    public IEnumerable<MirrorBase> Pieces => m_MirrorsLink.mirrors.Values;

    protected override int Columns => m_Settings.width;
    protected override int Rows => m_Settings.height;

    /// <summary>There always is one, since the receiver never locks.</summary>
    MirrorBase FirstFree => Pieces.First(piece => !piece.isFixed);

    public void Build()
    {
        IsWon = false;
        Empty(m_Container, except: m_LineRenderer.Owner);
        m_MirrorsLink.Clear();
        CreateStartPoint();
        m_MirrorElements = GetMirrorElements(m_StartPoint);
        InstantiateElements();
        InitLightPath();
        m_WireImage.Owner.Position = Pieces.Last().Owner.Position;
        // The first trace may already win, as with a single stretch, where the lamp shines
        // straight into the receiver. No hand is needed then.
        if (!IsWon)
            ActivateHand();
    }

    public void Check(Direction outgoingDirection)
    {
        // The last element keeps the way in which the beam must arrive, which is down. A beam that
        // comes in from the side does not win.
        if (outgoingDirection == m_MirrorElements[^1].incommingDirection)
            Won();
    }

    public void Won()
    {
        if (!ClaimWin())
            return;

        HideHand();
        m_BattaryAnimaiton.Play("Active", loop: true);
        Tweens.After(ResultSeconds, () => resultPanel.ShowPanel(PuzzleStage.Stars)).RealTime();
    }

    public void Solve()
    {
        foreach (var piece in Pieces)
        {
            piece.rotationPosition = piece.resultPosition;
            piece.InitRotation();
        }

        Pieces.First().InitLight(clear: true);
    }

    public void AddLine(Vec2 position) => AddLines([position]);

    public void AddLines(Vec2[] positions)
    {
        m_LightLine.AddRange(positions);
        BuildLine();
    }

    /// <summary>
    /// The old strokes stay on screen until the next AddLine, which the lamp makes as soon as it
    /// starts a trace.
    /// </summary>
    public void ClearLine() => m_LightLine.Clear();

    public void BuildLine()
    {
        foreach (var stroke in m_LineRenderer.Owner.GetAllInChildren<Polyline>())
            stroke.SetPoints(m_LightLine);
    }

    public void ActivateHand()
    {
        handPos = FirstFree.Owner.Position;
        // Counts starts, not sightings: the first Build makes it 1 and the first tap 2, so the
        // second tap brings the mirror hint, even if the hand never had time to appear.
        handShowingCounter++;
        Run(ShowHand());
    }

    public void DeactivateHand()
    {
        HideHand();
        if (handShowingCounter < HandShowings)
            ActivateHand();
        else
            ActivateMirrorHint();
    }

    public void ActivateMirrorHint() => Run(ShowMirrorHint());

    /// <summary>The side by which the beam leaves a mirror, or none if it meets the mirror's back.</summary>
    public Direction GetLightDirection(int rotationPosition, Direction incommingDirection)
    {
        // Orientation 0, for example, joins Top and Left, 1 | 2 = 3. A beam heading down comes in
        // by Top, and 3 & ~1 leaves 2, which is Left. If it came in by Right, 3 & 8 would be 0:
        // the mirror's back.
        var joined = m_Directions[rotationPosition];
        return (joined & incommingDirection) == None ? None : joined & ~incommingDirection;
    }

    public Direction GetIncommingDirection(Direction outgoingDirection) => outgoingDirection.Opposite();

    /// <summary>
    /// Gives -1 for a pair that no mirror joins, such as Top and Bottom; the layout rejects a chain
    /// that holds one.
    /// </summary>
    public int GetDirectionId(Direction direction) => m_Directions.IndexOf(direction);

    public int GetEndsRotation(Direction direction) => Array.IndexOf([Bottom, Right, Top, Left], direction);

    public void InitEndPoint(MirrorElement element) =>
        element.resultPosition = GetEndsRotation(element.incommingDirection);

    protected override void OnCreate()
    {
        InitValues();
        InitDirections();
        InitMirrors();
    }

    /// <summary>
    /// Each entry is the one before, turned a quarter counterclockwise. The order must stay in step
    /// with the 90 degrees per position by which MirrorBase turns its picture.
    /// </summary>
    void InitDirections() => m_Directions = [Top | Left, Left | Bottom, Bottom | Right, Right | Top];

    void InitMirrors() => m_MirrorDatabaseLink = m_MirrorDatabase.ToDictionary(mirror => mirror.mirrorType);

    void InstantiateElements()
    {
        foreach (var element in m_MirrorElements)
        {
            var kind =
                element == m_MirrorElements[0] ? Mirror.Type.Start
                : element == m_MirrorElements[^1] ? Mirror.Type.End
                : Mirror.Type.Default;
            // Must come before Init: the receiver still holds -1, and the lamp an orientation
            // worked out as if it were a mirror.
            if (kind != Mirror.Type.Default)
                InitEndPoint(element);

            var piece = m_MirrorBasePrefab.Instantiate(m_Container).Get<MirrorBase>();
            piece.Owner.LocalPosition = new(0, 0, PieceDepth);
            PutOn(element.slot, piece.Owner);
            piece.Init(element.slot, this, element.resultPosition, m_CellSize, m_MirrorDatabaseLink[kind]);
            // The order of these calls is the order of the beam, and Pieces.First and Pieces.Last
            // rely on it.
            m_MirrorsLink.Add(element.slot, piece, canOverride: false);
        }
    }

    void InitLightPath()
    {
        foreach (var piece in Pieces)
            piece.InitLightPath();
        Pieces.First().InitLight(clear: true);
    }

    void HideHand()
    {
        // This also cancels a wait that is still running, or the hand would appear after the tap.
        StopRoutine(ShowHand);
        hand.SetActive(false);
    }

    IEnumerable<Wait> ShowHand()
    {
        yield return Wait.Seconds(HintSeconds);
        hand.Position = handPos;
        hand.SetActive(true);
    }

    IEnumerable<Wait> ShowMirrorHint()
    {
        yield return Wait.Seconds(HintSeconds);
        // Looked up after the wait, to allow for mirrors that have locked meanwhile. Once all of
        // them are locked, the first free piece is the receiver, which gets no hint.
        if (FirstFree is { currentMirror.mirrorType: Mirror.Type.Default } mirror)
            mirror.ShowHint(true);
    }

    /// <param name="m_MapElements">The stretches of the beam. Odd, since it starts and ends going down.</param>
    public sealed record Settings(int m_Width, int m_Height, int m_MapElements, float m_RotationSpeed = 0)
    {
        public int width => m_Width;
        public int height => m_Height;
        /// <summary>
        /// Five stretches make six pieces, the lamp, four mirrors and the receiver, unless the
        /// layout falls back on its staircase, which may be shorter.
        /// </summary>
        public int mapElements => m_MapElements;
        public float rotationSpeed => m_RotationSpeed;
    }

    public sealed class MirrorLink : CellLink<MirrorBase>
    {
        readonly OrderedDictionary<CellSlot, MirrorBase> m_MirrorLink = [];

        public IReadOnlyDictionary<CellSlot, MirrorBase> mirrors => m_MirrorLink;

        protected override OrderedDictionary<CellSlot, MirrorBase> Cells => m_MirrorLink;
    }
}
