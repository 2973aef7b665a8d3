/*
 * Carries the beam from piece to piece across the grid. Init sets a piece up, and InitLightPath,
 * run once all pieces stand, remembers its neighbours. A tap turns a mirror, and when the turn
 * ends the lamp traces the whole beam again: InitLight lights the next piece through SetLine,
 * which calls that piece's InitLight in turn, until the beam meets the receiver, a mirror's back,
 * the border or a piece already on its path. The links in m_SelectedDirection record that path,
 * and ResetLine must undo them before a new trace.
 */
namespace QelStudio;

/// <summary>One placed piece. A mirror turns when tapped, until it passes the beam on and locks.</summary>
public sealed class MirrorBase : Behaviour, IPointerDown
{
    public const float TurnSeconds = 0.5f;

    const int LastPosition = 3;
    const float RayLength = 100;

    /// <summary>
    /// Set by the lamp in Init, so that a tapped mirror can redraw the beam from its source. It
    /// holds the lamp that was set up last.
    /// </summary>
    static MirrorBase m_StartMirror = null!;

    public required Image m_Image;
    public required Image m_ImageHint;

    /// <summary>Shown once the mirror is locked.</summary>
    public required SceneObject lockedMark;

    /// <summary>The nearest piece on each side.</summary>
    readonly Dictionary<Direction, MirrorBase?> m_AllowedDirections = [];
    CellSlot m_Slot = null!;
    int m_RotationPosition;
    int m_ResultPosition;
    Direction m_IncommingDirection;

    /// <summary>The piece that it sends the beam to.</summary>
    MirrorBase? m_SelectedDirection;
    ReflectionGrid m_Grid = null!;
    BoxCollider m_Collider = null!;
    UiRect m_RectTransform = null!;
    Mirror m_CurrentMirror = null!;
    bool m_IsBusy;
    bool m_IsFixed;
    bool m_HintActivated;

    public CellSlot slot => m_Slot;
    public int resultPosition => m_ResultPosition;
    public UiRect rectTransform => m_RectTransform;
    public bool isFixed => m_IsFixed;
    public Mirror currentMirror => m_CurrentMirror;
    public bool m_IncommingLight { get; private set; }

    public int rotationPosition
    {
        get => m_RotationPosition;
        // One step past either end wraps round: 4 becomes 0, and -1 becomes 3.
        set =>
            m_RotationPosition = value switch
            {
                > LastPosition => 0,
                < 0 => LastPosition,
                _ => value,
            };
    }

    Mirror.Type Kind => m_CurrentMirror.mirrorType;
    Vec2 Centre => m_RectTransform.AnchoredPosition;

    public void Init(CellSlot slot, ReflectionGrid grid, int resultPosition, Vec2 size, Mirror mirror)
    {
        (m_Slot, m_Grid, m_ResultPosition, m_CurrentMirror) = (slot, grid, resultPosition, mirror);
        m_Collider.Size = size;
        m_Image.Picture = mirror.sprite;
        InitRotationHint(resultPosition);
        if (Kind == Mirror.Type.Start)
            m_StartMirror = this;
        // A mirror is left as it stands for the player to turn. The lamp and the receiver ignore
        // taps, so they take their final orientation at once.
        if (Kind == Mirror.Type.Default)
            return;

        rotationPosition = resultPosition;
        InitRotation();
    }

    public void InitRotationHint(int resultPos)
    {
        if (resultPos is >= 0 and <= LastPosition)
            m_ImageHint.Owner.LocalAngle = AngleOf(resultPos);
    }

    public void InitRotation() => m_Image.Owner.LocalAngle = AngleOf(m_RotationPosition);

    public void ShowHint(bool show)
    {
        // The hint is shown at most once: hiding it keeps m_HintActivated, so a later request to
        // show it does nothing.
        if (show && m_HintActivated)
            return;

        m_HintActivated |= show;
        m_ImageHint.Owner.SetActive(show);
    }

    public void InitLightPath()
    {
        // The ray starts at the piece's own centre, so its own collider is switched off, or the
        // ray could hit it.
        m_Collider.Enabled = false;
        foreach (var side in Sides.All)
            m_AllowedDirections[side] = GetAllowedMirror(side);
        m_Collider.Enabled = true;
    }

    public MirrorBase? GetAllowedMirror(Direction direction) =>
        Physics.Raycast(Owner.Position, direction.Heading().Rotated(Owner.Angle), RayLength)
            is { Owner: { Tag: Tags.Mirror } piece }
            ? piece.Get<MirrorBase>()
            : null;

    public MirrorBase? GetLightPath(Direction direction) => m_AllowedDirections.GetValueOrDefault(direction);

    /// <summary>Traces the beam onward from here.</summary>
    public void InitLight(bool clear = false)
    {
        if (clear)
            m_Grid.ClearLine();

        switch (Kind)
        {
            case Mirror.Type.Start:
                m_IsFixed = true;
                // Walks the old path and unlinks it. Otherwise the check in SetLine would stop the
                // new trace at a mirror still linked from the last one.
                ResetLine();
                SetLine(Centre);
                if (GetLightPath(Direction.Bottom) is { } first)
                    SetLine(first, Direction.Bottom);
                break;
            case Mirror.Type.Default:
                Reflect();
                break;
        }
    }

    public void SetLine(MirrorBase mirrorBase, Direction outgoingDirection)
    {
        m_IncommingLight = true;
        SetLine(mirrorBase.Centre);
        // A piece that already sends the beam on is not followed again, which ends a loop of
        // mirrors. The stroke to it is still drawn, since its point was added first.
        if (mirrorBase.m_SelectedDirection is not null)
            return;

        m_SelectedDirection = mirrorBase;
        mirrorBase.m_IncommingLight = true;
        mirrorBase.m_IncommingDirection = m_Grid.GetIncommingDirection(outgoingDirection);
        mirrorBase.InitLight();
        if (mirrorBase.Kind == Mirror.Type.End)
            m_Grid.Check(outgoingDirection);
    }

    public void SetLine(Vec2 position) => m_Grid.AddLine(position);

    public void ResetLine()
    {
        m_SelectedDirection?.ResetLine();
        m_SelectedDirection = null;
        m_IncommingLight = false;
    }

    /// <summary>A point well outside the field, for a beam that meets nothing.</summary>
    public Vec2 GetBorderDirection(Direction direction)
    {
        var far = m_Grid.canvas.Size * direction.Heading();
        return direction switch
        {
            Direction.Top or Direction.Bottom => Centre with { Y = far.Y },
            Direction.Left or Direction.Right => Centre with { X = far.X },
            _ => Owner.Position,
        };
    }

    public bool Check() => m_RotationPosition == m_ResultPosition;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Kind != Mirror.Type.Default || m_IsBusy || m_IsFixed || m_Grid.IsWon)
            return;

        m_Grid.DeactivateHand();
        m_IsBusy = true;
        rotationPosition++;
        AudioController.PlaySound("Povorot linz");
        m_Image
            .Owner.TweenLocalTurn(new(0, 0, AngleOf(m_RotationPosition)), TurnSeconds)
            .OnComplete(() =>
            {
                // The trace starts at the lamp again, since one turn can change the whole path
                // after this mirror.
                m_StartMirror.InitLight(clear: true);
                m_IsBusy = false;
            });
    }

    protected override void OnCreate()
    {
        m_Collider = Get<BoxCollider>();
        m_RectTransform = UiRect.Of(Owner);
    }

    static float AngleOf(int position) => position * 90;

    void Reflect()
    {
        if (m_SelectedDirection is not null)
            ResetLine();

        // The beam is a sibling: it runs over a mirror's face, and ends beneath its back.
        var exit = m_Grid.GetLightDirection(m_RotationPosition, m_IncommingDirection);
        Owner.SiblingIndex = exit == Direction.None ? Owner.Parent!.Children.Count - 1 : 0;

        // With no exit there is no neighbour, so at a mirror's back both branches are passed over
        // and the beam ends at its centre. The lamp does not count as a neighbour either: the beam
        // runs past it to the border.
        if (GetLightPath(exit) is { Kind: not Mirror.Type.Start } next)
        {
            // Must come before SetLine, which follows the beam to its end: progress is thus
            // reported in the order of the beam, and before the win.
            Lock();
            SetLine(next, exit);
        }
        else if (exit != Direction.None)
        {
            SetLine(GetBorderDirection(exit));
        }
    }

    void Lock()
    {
        if (m_IsFixed)
            return;

        m_IsFixed = true;
        ShowHint(false);
        lockedMark.SetActive(true);
        m_Grid.ReportProgress(Owner);
    }
}
