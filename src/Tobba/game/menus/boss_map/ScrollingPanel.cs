/// <summary>Snaps a row of pages to the nearest one, and turns them by its arrows. A scroll view does the dragging.</summary>
public sealed class ScrollingPanel : Behaviour
{
    /// <summary>The pages outside these two are empty margins.</summary>
    public const int FirstPage = 1;
    public const int LastPage = 3;

    const float SnapRate = 2;
    /// <summary>
    /// Both pulls act while an arrow's turn is under way, so this one must outweigh SnapRate.
    /// Against the old page the row would settle 10 / 12 of the way across; it passes the halfway
    /// point before that, and from there the snap pulls the same way.
    /// </summary>
    const float ArrowRate = 10;

    public required UiRect panel;
    public required UiRect center;
    public required List<UiRect> items;
    public required SceneObject btnRight;
    public required SceneObject btnLeft;
    public required int startPosPanel;

    bool drugging;
    /// <summary>
    /// Stays set after the page has arrived and goes on holding it there, until a drag or a jump
    /// clears it.
    /// </summary>
    bool goToPos;

    /// <summary>From one page to the next.</summary>
    int objDistance;

    /// <summary>The real page nearest the middle.</summary>
    int minObjNum;

    /// <summary>The page that an arrow asked for.</summary>
    int indexItem;

    public delegate void Callback();

    /// <summary>
    /// Raised when a drag begins or an arrow is tapped, but not by a jump or a snap.
    /// </summary>
    public static event Callback? startScroll;

    protected override void OnEnable() => BossesScrollPanelController.panelShow += OnPanelShow;

    protected override void OnDisable() => BossesScrollPanelController.panelShow -= OnPanelShow;

    /// <summary>
    /// Taken from the first two pages only, so the list needs at least two and they must be evenly
    /// spaced.
    /// </summary>
    protected override void OnStart() =>
        objDistance = (int)MathF.Abs(items[1].AnchoredPosition.X - items[0].AnchoredPosition.X);

    protected override void OnFrame()
    {
        // A row dragged out to a margin counts as being at the nearest real page, and so springs
        // back to it.
        minObjNum = Math.Clamp(NearestPage(), FirstPage, LastPage);
        btnLeft.SetActive(minObjNum > FirstPage);
        btnRight.SetActive(minObjNum < LastPage);
        if (!drugging)
            Approach(minObjNum, SnapRate);
        if (goToPos)
            Approach(indexItem, ArrowRate);
    }

    public void StartDrag()
    {
        startScroll?.Invoke();
        (drugging, goToPos) = (true, false);
    }

    public void EndDrag() => drugging = goToPos = false;

    /// <summary>
    /// Counts from the page nearest at the moment of the tap. A second tap before the row is
    /// halfway asks for the same page again.
    /// </summary>
    public void ToLeftScrollTap() => TurnTo(Math.Max(NearestPage(), FirstPage) - 1);

    public void ToRightScrollTap() => TurnTo(Math.Min(NearestPage(), LastPage) + 1);

    /// <summary>Shows a page at once.</summary>
    public void JumpTo(int page)
    {
        // Clears an earlier arrow's request, which would otherwise pull the row away again on the
        // next frame.
        EndDrag();
        // Reads the page's own place instead of objDistance, so it works even before OnStart has
        // measured that.
        MoveTo(-items[page].AnchoredPosition.X);
    }

    void TurnTo(int page)
    {
        startScroll?.Invoke();
        (goToPos, indexItem) = (true, Math.Min(page, items.Count - 1));
    }

    int NearestPage()
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var page = 0; page < items.Count; page++)
        {
            var distance = MathF.Abs(center.Owner.Position.X - items[page].Owner.Position.X);
            // On a tie the later page wins: halfway between pages 1 and 2 counts as page 2.
            if (distance <= least)
                (nearest, least) = (page, distance);
        }

        return nearest;
    }

    /// <summary>
    /// Covers a share of the remaining way each frame, so it slows as it nears. At 60 frames a
    /// second a rate of 2 covers about 3% and a rate of 10 about 17%.
    /// </summary>
    void Approach(int page, float rate) =>
        MoveTo(Maths.Lerp(panel.AnchoredPosition.X, -page * objDistance, rate * Clock.Delta));

    void MoveTo(float x) => panel.AnchoredPosition = panel.AnchoredPosition with { X = x };

    void OnPanelShow(bool show)
    {
        if (!show)
            return;

        MoveTo(startPosPanel);
        btnRight.SetActive(true);
    }
}
