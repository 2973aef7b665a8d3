/*
 * Keeps an index into a list of texts and, on a click, builds a temporary canvas with one button
 * per option. A row closes that canvas and sets Index, which updates the label and reports the
 * change, while a click on the panel behind the rows only closes it.
 */
namespace Tobba.Engine;

/// <summary>Shows one of a few texts, and all of them to choose from when it is clicked.</summary>
public sealed class Dropdown : Control, IPointerClick
{
    const float FrameWidth = 3;

    static readonly Color RowColor = Color.Hex("#fff3df");
    static readonly Color ChosenRowColor = Color.Hex("#ffd23f");

    [NotCloned]
    SceneObject? list;

    public required Label Label { get; set; }
    public List<string> Options { get; set; } = [];
    public Action<int>? Changed { get; set; }

    public int Index
    {
        get;
        set
        {
            var before = field;
            // The inner Max keeps the range valid for an empty list, where the index becomes 0.
            // With three options, 5 becomes 2.
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            ShowChoice();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Open();
    }

    protected override void OnEnable() => ShowChoice();

    protected override void OnDisable()
    {
        base.OnDisable();
        // The list is created apart from this object, not as its child, so it has to be removed
        // here.
        Close();
    }

    void ShowChoice() => Label.Text = Options.ElementAtOrDefault(Index) ?? "";

    /// <summary>The list has a canvas of its own, so that no mask cuts it and nothing covers it.</summary>
    void Open()
    {
        list = SceneObject.Create("DropdownList");
        var canvas = list.Add(new Canvas { SortingOrder = short.MaxValue });
        canvas.AddPanel("Outside", default).Owner.Add(new PointerBindings { Clicked = Close });

        var box = ScreenSpace.BoundsOf(Owner);
        // With three options and a control 50 high, the list opens upwards if the control's bottom
        // edge is below 150.
        var opensUp = box.Y < box.Height * Options.Count;
        var size = new Vec2(box.Width, box.Height) / canvas.ScaleFactor;
        var step = new Vec2(0, opensUp ? size.Y : -size.Y);
        var origin = box.Centre / canvas.ScaleFactor;
        var frameSize = new Vec2(size.X, size.Y * Options.Count) + Vec2.One * (2 * FrameWidth);
        // Rows sit 1 to Count steps from the control, so the frame of three rows is centred on
        // step 2.
        canvas.AddPanel("Frame", Label.Ink, origin + step * ((Options.Count + 1) / 2f), frameSize, Anchor.BottomLeft);
        for (var i = 0; i < Options.Count; i++)
        {
            var choice = i;
            var at = origin + step * (i + 1);
            var row = canvas.AddPanel(Options[i], i == Index ? ChosenRowColor : RowColor, at, size, Anchor.BottomLeft);
            row.AddCaption(Options[i], Label.FontSize * size.Y / Rect.Size.Y);
            row.AsButton(() =>
            {
                // Closing comes first, so that Changed runs after the list has been dismissed.
                Close();
                Index = choice;
            });
        }
    }

    void Close()
    {
        if (list != null)
            list.Destroy();
    }
}
