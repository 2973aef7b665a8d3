/*
 * Holds one cell's piece, its links to the cells beside it and its turn, and shows the piece
 * through a picture and an outline. PipeGrid creates the cell, calls Init, sets the neighbours and
 * then calls SetPipe, from which the rotation methods take the number of orientations. Activate
 * marks the cell as finished and reports to the grid, which then checks for a win. Caps use the
 * same class but get only a place and an angle.
 */
namespace QelStudio;

/// <summary>One cell of the network, or a cap at one of its two ends.</summary>
public sealed class PipeBase : Behaviour
{
    const int Quarters = 4;

    CellSlot m_Slot = null!;
    Image m_Image = null!;
    Image m_Outline = null!;
    int m_NeighborsCount;
    int m_RotationPosition;
    int m_MaxRotationPosition;
    /// <summary>
    /// Quarter turns of the picture, 0 to 3, counted apart from the orientation: with two
    /// orientations, two steps bring the orientation back to 0 but leave the picture at 2, or 180
    /// degrees.
    /// </summary>
    int m_DisplayedPosition;
    bool m_IsFinished;
    PlaceType m_PlaceType;
    Dictionary<Direction, PipeBase?> m_Neighbors = [];
    Pipe m_CurrentPipe = null!;
    PipeGrid m_Grid = null!;

    public enum PlaceType
    {
        /// <summary>
        /// Caps keep this value, since Init is not called for them.
        /// </summary>
        None,

        /// <summary>On the main line.</summary>
        Base,

        /// <summary>On a branch.</summary>
        Root,
    }

    public CellSlot slot => m_Slot;
    public Image image => m_Image;
    public Image outline => m_Outline;
    public int neighborsCount => m_NeighborsCount;
    public bool isFinished => m_IsFinished;
    public Direction direction => GetDirection(m_RotationPosition);
    public PlaceType placeType => m_PlaceType;
    public Dictionary<Direction, PipeBase?> neighbors => m_Neighbors;
    public Pipe currentPipe => m_CurrentPipe;

    /// <summary>Every change also turns the picture on by a quarter.</summary>
    public int rotationPosition
    {
        get => m_RotationPosition;
        set
        {
            m_RotationPosition = value < m_MaxRotationPosition ? value : 0;
            displayedPosition++;
        }
    }

    public int displayedPosition
    {
        get => m_DisplayedPosition;
        set => m_DisplayedPosition = value < Quarters ? value : 0;
    }

    public void Init(PipeGrid grid, CellSlot slot, PlaceType type) =>
        (m_Grid, m_Slot, m_PlaceType) = (grid, slot, type);

    public void SetNeighbors(Dictionary<Direction, PipeBase?> dictionary) => m_Neighbors = dictionary;

    public void InitNeighborsCount() => m_NeighborsCount = m_Neighbors.Values.Count(cell => cell is not null);

    public void RemoveNeighbor(Direction direction, bool unlinkNeighbor)
    {
        if (m_Neighbors.GetValueOrDefault(direction) is not { } neighbor)
            return;

        // The neighbour gets false, or the two cells would go on unlinking each other without end.
        if (unlinkNeighbor)
            neighbor.RemoveNeighbor(direction.Opposite(), unlinkNeighbor: false);
        // The key stays, with null, so that the side can still be looked up.
        m_Neighbors[direction] = null;
    }

    public void RemoveNeighbor(PipeBase pipeBase, bool unlinkNeighbor) =>
        RemoveNeighbor(m_Neighbors.FirstOrDefault(link => link.Value == pipeBase).Key, unlinkNeighbor);

    public void SetPipe(Pipe pipe)
    {
        m_Image.Picture = pipe.sprite;
        m_Outline.Picture = pipe.spriteOutline;
        m_CurrentPipe = pipe;
        m_MaxRotationPosition = pipe.pipeDirections.Length;
        InitRotation();
    }

    /// <summary>
    /// A change of rotationPosition only counts; the angle follows when this runs.
    /// </summary>
    public void InitRotation() => Owner.LocalAngle = m_DisplayedPosition * 90;

    public Direction GetDirection(int rotationValue) => m_CurrentPipe.pipeDirections[rotationValue];

    /// <summary>
    /// Starts again from 0 so that the picture and the orientation agree, then turns to a random
    /// orientation other than ignoredValue. A piece with only one stays at 0.
    /// </summary>
    public void SetRandomRotationPosition(int ignoredValue)
    {
        m_RotationPosition = m_DisplayedPosition = 0;
        TurnTo(
            m_MaxRotationPosition > 1
                ? Dice.Pick(Enumerable.Range(0, m_MaxRotationPosition).Where(turns => turns != ignoredValue).ToList())
                : 0
        );
    }

    /// <summary>
    /// The position must be a valid orientation index: the loop steps forward, wrapping to 0, and
    /// ends only on an exact match.
    /// </summary>
    public void TurnTo(int position)
    {
        while (m_RotationPosition != position)
            rotationPosition++;
        InitRotation();
    }

    /// <summary>Fits the piece in.</summary>
    public void Activate()
    {
        m_Outline.Owner.SetActive(false);
        m_Image.Tint = Color.White;
        // Must come before Check, which looks for unfinished cells.
        m_IsFinished = true;
        Owner.PunchScale(0.3f, duration: 0.4f, vibrato: 5);
        m_Grid.ReportProgress(Owner);
        m_Grid.Check();
        AudioController.PlaySound("trubi");
    }

    protected override void OnCreate()
    {
        m_Image = Get<Image>();
        // The outline has to be the first child in the template.
        m_Outline = Owner.Children[0].Get<Image>();
    }
}
