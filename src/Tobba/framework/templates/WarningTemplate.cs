/*
 * Lays a dimmed sheet that catches the pointer over its parent's area, puts a board on it and
 * hands the pieces to a WarningPanel. Build makes a column for the texts, pictures and check box,
 * and a separate row for the two buttons. Hidden switches each of these pieces off as it is made,
 * so nothing shows until it is switched on. FitToColumn then measures the column every frame and
 * sizes the board to match, while AddAnimator supplies the show and hide animations.
 */
namespace Qel;

/// <summary>The look of <see cref="WarningPanel"/>: a board as tall as the elements that are switched on.</summary>
static class WarningTemplate
{
    const float Width = 760;
    const float TextWidth = 640;
    const float ButtonSize = 128;

    public static void Build(SceneObject root)
    {
        UiRect.Of(root).Place(Anchor.Fill);
        root.Add(new Image { Tint = Palette.Dim, CatchesPointer = true });
        // The pop-up starts fully transparent; the show animation raises this alpha, so the group
        // has to exist before AddAnimator is called.
        var group = root.Add(new UiGroup { Alpha = 0 });

        // The height of 300 is only a start, since FitToColumn replaces it on each frame.
        var board = root.AddBoard("Board", new(Width, 300), at: new(0, -60));
        board.AddPeeker("framework/tobba_wondering");

        // A click that the board takes does not count as one around the pop-up.
        board.Owner.Add<PointerClickHandler>();

        var column = board
            .AddRect("Column")
            .Owner.Add(
                new ColumnLayout
                {
                    Stretch = false,
                    Spacing = 10,
                    Padding = new(0, 52, 0, 86),
                }
            );
        board.Owner.Add(new FitToColumn { column = column });
        // The buttons hang on the board, not in the column, so FitToColumn does not count them and
        // only the column's padding leaves room for them.
        var buttons = board.AddRect("Buttons", at: new(0, 6), size: new(TextWidth, ButtonSize), Anchor.Bottom);
        buttons.Owner.Add(new RowLayout { Stretch = false, Spacing = 110 });

        // The order of these lines matters: it is the order in which the column gets its children,
        // and AddCheckBox must run before toggle_text can take the label it passes out.
        var warning = root.Add(
            new WarningPanel
            {
                animator = AddAnimator(root, group, board.Owner),
                panel = board.Rect,
                tigle_text = Hidden(
                    column.AddText("Title", "", 50, size: new(TextWidth, 66), color: Color.Hex("#55287f"))
                ),
                image = Hidden(column.AddImage("Picture", "framework/Nointernet")),
                warning_text = Hidden(
                    column.AddText("Message", "", 42, size: new(TextWidth, 116), color: Palette.Plum)
                ),
                process_indicator = Hidden(column.AddImage("Progress", "framework/progress_ring")),
                toggle = Hidden(AddCheckBox(column, out var label)),
                toggle_text = label,
                cancel_button = Hidden(buttons.AddRoundButton("Cancel", "close", Hue.Red, size: ButtonSize)),
                accept_button = Hidden(buttons.AddRoundButton("Accept", "tick", Hue.Green, size: ButtonSize)),
            }
        );
        // A question that wraps reads as two even lines, not one full line and a word left alone under it.
        warning.tigle_text!.Balanced = warning.warning_text!.Balanced = true;
        warning.image!.KeepAspect = true;
        warning.process_indicator!.Fill = FillMode.Clockwise;
    }

    static StateMachine AddAnimator(SceneObject root, UiGroup group, SceneObject board)
    {
        var animator = root.Add(new StateMachine { UnscaledTime = true });
        // The board overshoots to 1.06 before it settles at 1, and the alpha is already full at
        // that middle key. Hiding mirrors this: the alpha stays full until the middle key, then
        // falls as the board shrinks.
        animator.State(WarningPanel.ShowTrigger, 0.3f, Animate.Scale(board, "0.5 1.06 1"), Fade("0 1 1"));
        animator.State(WarningPanel.HideTrigger, 0.25f, Animate.Scale(board, "1 1.05 0.5"), Fade("1 1 0"));
        return animator;

        KeyedProperty Fade(Curve alpha) => Animate.Value(() => group.Alpha, value => group.Alpha = value, alpha);
    }

    /// <summary>The whole row answers the pointer, the words too.</summary>
    static Toggle AddCheckBox(ColumnLayout column, out Label label)
    {
        var row = column.AddPanel("Toggle", Color.Clear, size: new(580, 84));
        var box = row.AddImage("Box", "ui/button_square_teal", at: new(42, 0), size: new(84, 84), Anchor.Left);
        label = row.AddText("Text", "", 34, at: new(50, 0), size: new(470, 76), color: Palette.Plum);
        label.Alignment = TextAlignment.Left;
        return row.AsControl(
            new Toggle { Mark = box.AddImage("Mark", Kit.Icon("tick"), at: new(0, 3), size: new(56, 56)) }
        );
    }

    /// <summary>
    /// Returns the element it was given, so that a piece can be switched off in the middle of an
    /// initialiser.
    /// </summary>
    static T Hidden<T>(T element)
        where T : Component
    {
        element.Owner.SetActive(false);
        return element;
    }

    sealed class FitToColumn : Widget
    {
        public required ColumnLayout column;

        protected override void OnFrame()
        {
            // One spacing is taken off beforehand because the loop adds one for each active
            // element, though gaps lie only between them. Elements of 66 and 116 with spacing 10
            // add -10 + 76 + 126 = 192 to the padding, which is 66 + 10 + 116.
            var height = column.Padding.Top + column.Padding.Bottom - column.Spacing;
            for (var i = 0; i < column.Owner.Children.Count; i++)
                if (column.Owner.Children[i] is { ActiveSelf: true } element)
                    height += element.Get<UiRect>().Size.Y + column.Spacing;
            Rect.Size = new(Width, height);
        }
    }
}
