/*
 * Runs the puzzle: Build lays out a network, gives the cells the pieces that fit their links,
 * fills the panel with buttons and selects the first cell. A pressed button calls
 * CheckSelectedPipe, which accepts only the type in pipeTypeTarget; it activates the selected
 * cell, which in turn calls Check, and then selects the next one. Once all cells are finished and
 * the win is claimed, Won stops the hints and closes the game. OnCreate has to run before Build,
 * since it indexes the pieces and creates the two caps, which later builds only move.
 */
namespace QelStudio;

/// <summary>A network that the player fills in, cell by cell, by picking each cell's piece from a panel.</summary>
public partial class PipeGrid : CellGrid
{
    const int FewestButtons = 9;
    const float HintSeconds = 3;

    public required SceneObject m_MapContainer;
    public required Template m_MapPrefab;
    public required Template m_MapCapPrefab;
    public required Settings m_Settings;
    public required Pipe[] m_PipesDatabase;
    public required SceneObject m_PipeButtonsPanel;
    public required Template m_PipeButtonPrefab;
    public required Canvas m_Canvas;
    public bool m_IsStartRandom;

    public readonly List<PipePanelButton> PanelButtons = [];
    public Pipe.Type pipeTypeTarget;

    /// <summary>
    /// From a type to its index in m_PipesDatabase; if a type occurs twice there, the later one
    /// wins.
    /// </summary>
    readonly Dictionary<Pipe.Type, int> m_PipesLink = [];
    readonly PipesLink m_MapLineLink = new();

    /// <summary>Every cell, in the order in which they are filled.</summary>
    List<CellSlot> m_MapLine = [];
    int[,] m_MapResult = new int[0, 0];
    PipeBase[] m_CapObjects = [];
    /// <summary>
    /// Index into m_MapLine of the cell being filled, or -1 before the first Build.
    /// </summary>
    int m_SelectedPipeId = -1;

    public Pipe[] pipesDatabase
    {
        get => m_PipesDatabase;
        set => m_PipesDatabase = value;
    }

    public int[,] mapResult => m_MapResult;
    public Canvas canvas => m_Canvas;
    public bool isDragging { get; set; }
    public Pipe? draggingPipe { get; set; }

    public IEnumerable<PipeBase> Cells => m_MapLine.Select(CellAt);

    protected override int Columns => m_Settings.width;
    protected override int Rows => m_Settings.height;

    public void Build()
    {
        IsWon = false;
        LayOut();
        // Needs the finished links, caps included, and the steps below need the pieces that it
        // sets.
        SetPipes();
        m_MapResult = GetSolvedResult();
        InitPipesPanel();
        SelectPipe(0);
        SetTargetPieInPanelButtons(0);
        StopHintInPanel();
    }

    /// <summary>Builds a new puzzle and offers its pieces.</summary>
    public void Present()
    {
        Build();
        isActive = true;
        EnabePipesPanel();
    }

    public void Check()
    {
        if (Cells.All(cell => cell.isFinished) && ClaimWin())
            Won();
    }

    public virtual void Won()
    {
        StopHintInPanelFinal();
        MiniGameRefillPipes.instance.HidePanel();
    }

    public void CheckSelectedPipe(Pipe.Type pipeType)
    {
        // A wrong piece changes nothing, and neither does a press after the win.
        if (IsWon || pipeType != pipeTypeTarget)
            return;

        CellAt(m_MapLine[m_SelectedPipeId]).Activate();
        // After the last cell there is nothing to select, and Activate has already checked for the
        // win.
        if (m_SelectedPipeId == m_MapLine.Count - 1)
            return;

        SelectPipe(m_SelectedPipeId + 1);
        SetTargetPieInPanelButtons(m_SelectedPipeId);
    }

    public void SelectPipe(int id)
    {
        var cell = CellAt(m_MapLine[id]);
        m_SelectedPipeId = id;
        pipeTypeTarget = cell.currentPipe.type;
        cell.outline.Owner.SetActive(true);
    }

    public void SetTargetPieInPanelButtons(int index)
    {
        // Marks are only added here. A pressed button clears its own before it calls the grid, so
        // it can be marked again when the next cell needs the same piece.
        foreach (var button in PanelButtons)
            button.isTarget |= button.CurrentPipe.type == pipeTypeTarget;
    }

    public void StartHintInPanel() => Run(HintPipeInPanel());

    /// <summary>Starts the wait for the hint anew.</summary>
    public void StopHintInPanel()
    {
        // The old wait has to end first, or its hint could still come early.
        StopHintInPanelFinal();
        StartHintInPanel();
    }

    public void StopHintInPanelFinal() => StopRoutine(HintPipeInPanel);

    public void EnabePipesPanel() => m_PipeButtonsPanel.SetActive(true);

    public void DisablePipesPanel() => m_PipeButtonsPanel.SetActive(false);

    public Pipe GetPipe(Pipe.Type type) => m_PipesDatabase[m_PipesLink[type]];

    /// <summary>
    /// InitPipes gives each piece one orientation and SetPipes picks the piece by these same sides,
    /// so the index is 0. Sides that the piece lacks would give -1.
    /// </summary>
    public int[,] GetSolvedResult() =>
        Chart(cell => Array.IndexOf(cell.currentPipe.pipeDirections, GetNeighborsDirection(cell.slot)));

    public int[,] GetCurrentResult() => Chart(cell => cell.rotationPosition);

    /// <summary>
    /// Only turns the cells; it finishes none of them, so no win follows.
    /// </summary>
    public void Solve()
    {
        foreach (var cell in Cells)
            cell.TurnTo(m_MapResult[cell.slot.x, cell.slot.y]);
    }

    public void SetPipesRandomRotation()
    {
        foreach (var cell in Cells)
            cell.SetRandomRotationPosition(m_MapResult[cell.slot.x, cell.slot.y]);
    }

    protected override void OnCreate()
    {
        InitPipes();
        InitValues();
        m_CapObjects = [NewCap(), NewCap()];

        PipeBase NewCap() => m_MapCapPrefab.Instantiate(Owner).Get<PipeBase>();
    }

    void InitPipes()
    {
        foreach (var (index, pipe) in m_PipesDatabase.Index())
        {
            m_PipesLink[pipe.type] = index;
            pipe.pipeDirections = [Pipe.SidesOf(pipe.type)];
        }
    }

    void SetPipes()
    {
        foreach (var cell in Cells)
        {
            cell.InitNeighborsCount();
            // A cell without links has no matching type, as Joining would return -1.
            if (cell.neighborsCount > 0)
                cell.SetPipe(GetPipe(Pipe.Joining(GetNeighborsDirection(cell.slot))));
        }
    }

    /// <summary>A button for every piece that is needed, and others to make up the number.</summary>
    void InitPipesPanel()
    {
        Empty(m_PipeButtonsPanel);
        PanelButtons.Clear();

        var needed = Cells.Select(cell => cell.currentPipe).Distinct().ToList();
        var spare = m_PipesDatabase.Where(pipe => !needed.Contains(pipe)).ToList();
        Utils.ShuffleThis(spare);
        // With 5 pieces needed, 4 spares make up the 9. With more than 9 needed, Take gets a
        // negative number and adds none.
        foreach (var pipe in needed.Concat(spare.Take(FewestButtons - needed.Count)))
            InstantiatePipeButton(pipe);
    }

    void InstantiatePipeButton(Pipe currentPipe)
    {
        var button = m_PipeButtonPrefab.Instantiate(m_PipeButtonsPanel).Get<PipePanelButton>();
        button.Init(currentPipe, this);
        PanelButtons.Add(button);
        // Moves some buttons to the front at random, since otherwise the needed pieces would all
        // come before the spares. PanelButtons keeps the order of creation.
        if (CustomExtensions.RandomBool())
            button.Owner.SiblingIndex = 0;
    }

    IEnumerable<Wait> HintPipeInPanel()
    {
        // Repeats until stopped, and looks for the marked button anew each time, since the target
        // changes as cells are filled.
        while (true)
        {
            yield return Wait.Seconds(HintSeconds);
            PanelButtons.Find(button => button.isTarget)?.ShowHint(true);
        }
    }

    /// <summary>
    /// Throws for a slot that has no cell, while the indexer of m_MapLineLink gives null.
    /// </summary>
    PipeBase CellAt(CellSlot slot) => m_MapLineLink.pipes[slot];

    int[,] Chart(Func<PipeBase, int> value)
    {
        // Slots without a cell stay 0, which looks the same as a cell in its first orientation.
        var chart = NewMap(0);
        foreach (var cell in Cells)
            chart[cell.slot.x, cell.slot.y] = value(cell);
        return chart;
    }

    /// <param name="m_RootsCount">How many branches grow off the main line.</param>
    /// <param name="m_RootsLength">The steps of a branch's walk, which is one more than its cells.</param>
    public sealed record Settings(int m_Width, int m_Height, int m_RootsCount, int m_RootsLength = 5)
    {
        public int width => m_Width;
        public int height => m_Height;
        public int rootsCount => m_RootsCount;
        public int rootsLength => m_RootsLength;
    }

    public sealed class PipesLink : CellLink<PipeBase>
    {
        readonly OrderedDictionary<CellSlot, PipeBase> m_PipesLink = [];

        /// <summary>
        /// A read-only view of the dictionary that the base class reaches through Cells.
        /// </summary>
        public IReadOnlyDictionary<CellSlot, PipeBase> pipes => m_PipesLink;

        protected override OrderedDictionary<CellSlot, PipeBase> Cells => m_PipesLink;
    }
}
