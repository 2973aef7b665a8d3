using static QelStudio.Direction;

namespace QelStudio;

// How a chain is laid out: stretches that run up or down and across by turns, drawn anew until they are fair.
public sealed partial class ReflectionGrid
{
    const int MostTries = 500;

    // What a cell of the layout's map holds.
    const int Free = -1;
    const int Crossed = 0;
    const int Taken = 1;

    int[,] m_Matrix = new int[0, 0];
    CellSlot m_StartPoint = null!;

    public MirrorElement[] GetMirrorElements(CellSlot start)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (TryChain(start) is { } chain && CanAlwaysBeWon(chain))
                return [.. chain];
        }

        return [.. Staircase()];
    }

    void CreateStartPoint() => m_StartPoint = new(Dice.Range(0, Columns), 0);

    void InitMatrix() => m_Matrix = NewMap(Free);

    List<MirrorElement>? TryChain(CellSlot start)
    {
        InitMatrix();
        m_Matrix[start.x, start.y] = Taken;

        // As if the lamp were reached from the side, so that the first stretch runs down.
        List<MirrorElement> chain = [new(start, Right)];
        for (var left = m_Settings.mapElements; left > 0; left--)
        {
            var here = chain[^1];
            if (GetAllowedDirection(here.slot, here.incommingDirection, out var slots) is not { } way)
                return null;

            var (next, direction) =
                left > 1
                    ? (GetRandomPosition(slots), way.direction)
                    : (new CellSlot(way.allowedPosition.x, Rows - 1), Bottom);
            if (next.Equals(here.slot))
                return null;

            SetPath(here.slot, next);
            Extend(chain, next, direction);
        }

        return chain;
    }

    /// <summary>Down and to the right by turns, which is fair on any field.</summary>
    List<MirrorElement> Staircase()
    {
        var steps = Math.Min((m_Settings.mapElements - 1) / 2, Math.Min(Columns - 1, Rows - 2));
        List<MirrorElement> chain = [new(new(0, 0), Right)];
        for (var step = 1; step <= steps; step++)
        {
            Extend(chain, new(step - 1, step), Bottom);
            Extend(chain, new(step, step), Right);
        }

        Extend(chain, new(steps, Rows - 1), Bottom);
        return chain;
    }

    void Extend(List<MirrorElement> chain, CellSlot next, Direction direction)
    {
        var last = chain[^1];
        last.resultPosition = GetDirectionId(last.incommingDirection.Opposite() | direction);
        last.incommingDirection = direction;
        chain.Add(new(next, direction));
    }

    /// <summary>
    /// The solved beam must meet the pieces in order. And since a mirror locks as soon as it lights another piece,
    /// none may be able to do so by its wrong exit.
    /// </summary>
    bool CanAlwaysBeWon(List<MirrorElement> chain)
    {
        var slots = chain.ConvertAll(element => element.slot);
        return slots.Distinct().Count() == slots.Count && Enumerable.Range(0, chain.Count - 1).All(IsFair);

        bool IsFair(int index)
        {
            var exit = chain[index].incommingDirection;
            return chain[index].resultPosition >= 0
                && IndexMet(index, exit) == index + 1
                && IndexMet(index, exit.Opposite()) == 0;
        }

        // Meeting nothing is as harmless as meeting the lamp, and counts as that.
        int IndexMet(int index, Direction side) =>
            Outward(slots[index], side).Select(slot => slots.IndexOf(slot)).FirstOrDefault(met => met >= 0);
    }

    AllowedDirection? GetAllowedDirection(CellSlot slot, Direction insertDirection, out CellSlot[] allowedSlots)
    {
        var ways = new List<AllowedDirection>();
        Direction[] turns = insertDirection is Top or Bottom ? [Right, Left] : [Top, Bottom];
        foreach (var turn in turns)
            AddAllowedDirection(ways, slot, turn);

        var way = ways.Count > 1 ? Dice.Pick(ways) : ways.FirstOrDefault();
        allowedSlots = way is null ? [] : GetAllowedDirectionCount(slot, way.direction);
        return way;
    }

    void AddAllowedDirection(List<AllowedDirection> ways, CellSlot slot, Direction direction)
    {
        var free = GetAllowedDirectionCount(slot, direction);
        if (!free.IsNullOrEmpty())
            ways.Add(new(direction, free[^1]));
    }

    /// <summary>The free cells on one side, nearest first, as far as the next piece.</summary>
    CellSlot[] GetAllowedDirectionCount(CellSlot slot, Direction direction) =>
        [
            .. Outward(slot, direction)
                .TakeWhile(cell => m_Matrix[cell.x, cell.y] != Taken)
                .Where(cell => m_Matrix[cell.x, cell.y] == Free),
        ];

    /// <summary>The farthest is taken only when there is no other.</summary>
    static CellSlot GetRandomPosition(CellSlot[] allowedSlots) =>
        allowedSlots[Dice.Range(0, Math.Max(allowedSlots.Length - 1, 1))];

    void SetPath(CellSlot start, CellSlot end)
    {
        var (side, length) = (end - start) switch
        {
            { x: 0 } way => (way.y > 0 ? Bottom : Top, way.y),
            var way => (way.x > 0 ? Right : Left, way.x),
        };
        foreach (var cell in Outward(start, side).Take(Math.Abs(length) - 1))
            m_Matrix[cell.x, cell.y] = Crossed;
        m_Matrix[end.x, end.y] = Taken;
    }

    IEnumerable<CellSlot> Outward(CellSlot from, Direction side)
    {
        for (var slot = from + side.Step(); Contains(slot); slot += side.Step())
            yield return slot;
    }

    /// <summary>A piece of the chain.</summary>
    public sealed class MirrorElement(CellSlot place, Direction arrival)
    {
        public CellSlot slot => place;
        public int resultPosition { get; set; } = -1;

        /// <summary>The way the beam arrives, until the chain goes on from here; then the way it leaves.</summary>
        public Direction incommingDirection { get; set; } = arrival;
    }

    /// <summary>A way that the next stretch may take, and the farthest free cell on it.</summary>
    public sealed record AllowedDirection(Direction m_Direction, CellSlot m_AllowedPosition)
    {
        public Direction direction => m_Direction;
        public CellSlot allowedPosition => m_AllowedPosition;
    }
}
