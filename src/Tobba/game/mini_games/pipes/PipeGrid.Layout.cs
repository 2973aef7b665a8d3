/*
 * Lays out the network for PipeGrid.Build: LayOut measures each cell's distance to the end, walks
 * a shortest line from the start, grows branches off it and creates the cells. They are linked
 * only when all of them stand, since each link is looked up once and stored; branches then lose
 * their surplus links to the line. The caps are linked last, because InitNeighbors replaces a
 * cell's links. m_MapLine gathers the slots and ends up in the order of filling, and m_MapLineLink
 * maps each slot to its cell.
 */
using static QelStudio.PipeBase;

namespace QelStudio;

// How a network is laid out: a shortest line between the two caps, and branches that wander off it.
public partial class PipeGrid
{
    const int Unreached = -1;

    CellSlot m_StartPoint = null!;
    CellSlot m_EndPoint = null!;

    public Dictionary<Direction, PipeBase?> GetNeighbors(CellSlot slot) =>
        Sides.All.ToDictionary(side => side, side => m_MapLineLink[slot + side.Step()]);

    /// <summary>
    /// Joins the linked sides as flags: cells above and to the left give Top | Left, and no links
    /// give None.
    /// </summary>
    public Direction GetNeighborsDirection(CellSlot slot) =>
        CellAt(slot)
            .neighbors.Where(link => link.Value is not null)
            .Aggregate(Direction.None, (sides, link) => sides | link.Key);

    public int GetNeighborsCount(CellSlot slot) => CellAt(slot).neighborsCount;

    /// <summary>A cell of the left column or of the top row.</summary>
    public CellSlot GetRandomBorderSlot(CellSlot? ignoredSlot)
    {
        var left = Enumerable.Range(0, Rows).Select(y => new CellSlot(0, y));
        var top = Enumerable.Range(0, Columns).Select(x => new CellSlot(x, 0));
        // Union drops the corner that both lists hold, so a 6 by 4 board has 4 + 6 - 1 = 9 border
        // slots.
        return Dice.Pick(left.Union(top).Where(slot => !slot.Equals(ignoredSlot)).ToList());
    }

    public CellSlot GetRandomBorderSlot(int positionX) => new(positionX, Dice.Range(0, Rows));

    void LayOut()
    {
        m_MapLineLink.Clear();
        Empty(m_MapContainer);
        m_EndPoint = new(Columns - 1, Rows - 1);
        m_StartPoint = m_IsStartRandom ? GetRandomBorderSlot(m_EndPoint) : new(0, Rows - 1);

        m_MapLine = GetPath(GetCalculatedPrice());
        InstantiateSlots(m_MapLine, PlaceType.Base);

        var branches = new List<List<CellSlot>>();
        for (var i = 0; i < m_Settings.rootsCount; i++)
        {
            var branch = GetRoots();
            branches.Add(branch);
            // Added at once, so that the next branch keeps off this one and may also start from
            // it.
            m_MapLine.AddRange(branch);
            InstantiateSlots(branch, PlaceType.Root);
        }

        InitNeighbors();
        branches.ForEach(ClearRootNeighbors);
        // GetPath puts the end first; moved to the back, it is the last cell to be filled, after
        // the branches.
        SwipePipes(0, m_MapLine.Count - 1);
        SetStartPoint();
        SetEndPoint();
    }

    /// <summary>How many steps each cell is from the end.</summary>
    int[,] GetCalculatedPrice()
    {
        var price = NewMap(Unreached);
        price[m_EndPoint.x, m_EndPoint.y] = 0;
        var wave = new Queue<CellSlot>([m_EndPoint]);
        while (wave.TryDequeue(out var slot))
        {
            // The wave spreads breadth first, so a cell's first price is its lowest, and the test
            // for Unreached keeps it from being queued twice.
            foreach (var next in Around(slot).Where(next => price[next.x, next.y] == Unreached))
            {
                price[next.x, next.y] = price[slot.x, slot.y] + 1;
                wave.Enqueue(next);
            }
        }

        return price;
    }

    /// <summary>The end, and then a shortest way to it from the start.</summary>
    List<CellSlot> GetPath(int[,] price)
    {
        List<CellSlot> path = [m_EndPoint, m_StartPoint];
        // With the start at (0, 3) and the end at (5, 3), the start's price is 5, so the loop adds
        // cells priced 4, 3, 2 and 1. A start right beside the end adds none.
        for (var left = price[m_StartPoint.x, m_StartPoint.y] - 1; left > 0; left--)
            path.Add(Dice.Pick(Around(path[^1]).Where(next => price[next.x, next.y] == left).ToList()));
        return path;
    }

    /// <summary>A new branch, which is empty if it finds no room.</summary>
    List<CellSlot> GetRoots()
    {
        var branch = new List<CellSlot>();
        // A walk that gets stuck before its second step leaves the branch empty, and another
        // starting cell is drawn.
        for (var tries = m_MapLine.Count; tries > 0 && branch.Count == 0; tries--)
        {
            var here = m_MapLine[Dice.Range(0, m_MapLine.Count - 1)];
            for (var step = 0; step < m_Settings.rootsLength; step++)
            {
                var ways = Around(here).ToList();
                Utils.ShuffleThis(ways);
                if (ways.Find(way => !m_MapLine.Contains(way) && !branch.Contains(way)) is not { } next)
                    break;

                // At step 0 the walk still stands on a cell that exists already. The cell it
                // reaches last is not added either, so 5 steps give at most 4 cells.
                if (step > 0)
                    branch.Add(here);
                here = next;
            }
        }

        return branch;
    }

    void InstantiateSlots(List<CellSlot> slots, PlaceType type) => slots.ForEach(slot => InstantiateSlot(slot, type));

    void InstantiateSlot(CellSlot slot, PlaceType type, Color? color = null)
    {
        if (m_MapLineLink[slot] is not null)
            return;

        var cell = m_MapPrefab.Instantiate(m_MapContainer).Get<PipeBase>();
        PutOn(slot, cell.Owner);
        m_MapLineLink.Add(slot, cell, canOverride: false);
        cell.Init(this, slot, type);
        cell.image.Tint = color ?? cell.image.Tint;
    }

    void InitNeighbors() => m_MapLine.ForEach(InitNeighbor);

    void InitNeighbor(CellSlot slot) => CellAt(slot).SetNeighbors(GetNeighbors(slot));

    /// <summary>Lets a branch join the main line only at its two ends, once at each.</summary>
    void ClearRootNeighbors(List<CellSlot> branch)
    {
        // A lone cell is both ends at once and keeps its links to the line.
        if (branch.Count == 1)
            return;

        foreach (var (index, cell) in branch.Select(CellAt).Index())
        {
            var kept = index == 0 || index == branch.Count - 1 ? 1 : 0;
            // An end cell keeps the first such link in the order of Sides.All, and a middle cell
            // keeps none. Links to other branches stay, since their cells are of type Root.
            foreach (var side in Sides.All.Where(side => cell.neighbors[side]?.placeType == PlaceType.Base).Skip(kept))
                cell.RemoveNeighbor(side, unlinkNeighbor: true);
        }
    }

    void SwipePipes(int position, int newPosition)
    {
        var slot = m_MapLine[position];
        m_MapLine.RemoveAt(position);
        m_MapLine.Insert(newPosition, slot);
    }

    void SetStartPoint() => SetCapPoint(m_CapObjects[0], m_StartPoint);

    void SetEndPoint() => SetCapPoint(m_CapObjects[1], m_EndPoint);

    void SetCapPoint(PipeBase pipe, CellSlot slot)
    {
        // The column is tested before the row, so a cell in a corner gets its cap at the left or
        // right: (0, 3) gets it on the left.
        var (side, angle) =
            slot.x == 0 ? (Direction.Left, 270)
            : slot.x == Columns - 1 ? (Direction.Right, 90)
            : slot.y == 0 ? (Direction.Top, 180)
            : slot.y == Rows - 1 ? (Direction.Bottom, 0)
            : (Direction.None, 0);
        if (side == Direction.None)
            return;

        PutOn(slot + side.Step(), pipe.Owner);
        pipe.Owner.LocalAngle = angle;
        // The cap counts as a neighbour, so SetPipes picks a piece that opens towards it.
        CellAt(slot).neighbors[side] = pipe;
    }

    IEnumerable<CellSlot> Around(CellSlot slot) => Sides.All.Select(side => slot + side.Step()).Where(Contains);
}
