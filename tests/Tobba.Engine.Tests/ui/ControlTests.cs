/*
 * Drives the interactive controls with a simulated finger and keyboard and checks the values and
 * callbacks that result. Callbacks write to Heard, so one comparison covers their number and their
 * order. Positions follow from the 1280 by 720 screen with y growing upwards, and a control added
 * without a position sits at Middle.
 */
namespace Tobba.Engine.Tests;

public class ControlTests : UiTest
{
    sealed class Overlay : ImmediatePanel
    {
        public float Speed = 0.6f;
        public bool Open;

        protected override void OnGui(Gui gui)
        {
            Open = gui.Toggle(new(0, 0, 100, 40), Open, "Open");
            Speed = gui.Slider(new(200, 0, 240, 40), Speed, 0, 2);
        }
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAlsoAmongCopies()
    {
        var first = Page.AddToggle("A", Square, Square, isOn: true, on => Heard.Add($"A {on}"));
        first.Group = Page.Owner.Add(new ToggleGroup());
        var copy = first.Owner.Clone(Page.Owner, new(100, 100)).Get<Toggle>();
        copy.Changed = on => Heard.Add($"copy {on}");
        // The copy was cloned while on, so it is switched off without a callback before the taps
        // begin.
        copy.SetSilently(false);

        // Tapping the toggle that is on does nothing, as the group keeps one on. In a change the
        // toggle going off reports before the one going on.
        Tap(first);
        Tap(copy);
        Assert.False(first.Mark!.Enabled);
        Tap(first);

        Assert.Equal(["A False", "copy True", "copy False", "A True"], Heard);
    }

    [Fact]
    public void AScrollViewTakesADragFromItsButtonAndSpringsBackAtItsEnd()
    {
        var view = Page.AddScrollView("List", 600, size: new(200, 200));
        // The button lies 100 below the content's top, which is exactly Middle, so the first drag
        // starts on it and must scroll without clicking.
        view.Content.AddButton("Row", Square, Note("click"), new(0, -100), anchor: Anchor.Top);
        view.Glides = false;

        Drag(Middle, Middle + new Vec2(30, 100));
        Near(new(0, 100), view.Content.AnchoredPosition);
        // Content of 600 in a view of 200 can scroll 400. Position 1 is the top, so 100 scrolled
        // gives 1 - 100/400 = 0.75.
        Assert.Equal(0.75f, view.VerticalPosition, 0.001f);

        Drag(Middle, Middle - new Vec2(0, 300));
        Seconds(1);
        Near(Vec2.Zero, view.Content.AnchoredPosition);
        Assert.Empty(Heard);

        view.VerticalPosition = 0;
        Near(new(0, 400), view.Content.AnchoredPosition);
    }

    [Fact]
    public void ASliderFollowsTheFingerWithinItsEnds()
    {
        var slider = Page.AddSlider("Volume", Square, Square, Square, size: new(400, 40));
        slider.Max = 8;
        // The slider spans x 440 to 840, so 740 is 0.75 of the way, or 6 of 8.
        Tap(Middle + new Vec2(100, 0));
        Assert.Equal((6, 0.75f), (slider.Value, slider.FillImage!.FillAmount));

        Drag(Middle, Vec2.Zero);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void ADropdownOpensOverEverythingAndClosesOnAChoice()
    {
        var kind = Page.AddDropdown("Kind", ["Air", "Ground"], index => Heard.Add($"{index}"), size: new(200, 50));
        Tap(kind);
        Tap(Middle - new Vec2(0, 100));

        Assert.Equal(["1"], Heard);
        Assert.Equal("Ground", kind.Label.Text);
        // An empty screen corner shows that nothing spread over the screen outlives the choice.
        Assert.Null(EventSystem.UiAt(Vec2.One));
    }

    /// <summary>
    /// Characters are filtered as they arrive: an integer field keeps -123 of the input and a
    /// decimal one -1.23, then Backspace removes the 3. The later 9 is ignored because the tap
    /// outside has ended the selection.
    /// </summary>
    [Theory]
    [InlineData(FieldKind.Text, "-1.a.-2", "-1.a.-2")]
    [InlineData(FieldKind.Integer, "-12", "-12")]
    [InlineData(FieldKind.Decimal, "-1.2", "-1.2")]
    [InlineData(FieldKind.Pin, "12", "••")]
    public void AFieldTakesWhatSuitsItsKindWhileItIsSelected(FieldKind kind, string text, string shown)
    {
        var input = Page.AddInputField("Field", kind, size: new(200, 50));
        input.Submitted = Heard.Add;
        Tap(input);
        Input.Send(new(InputKind.Text, Text: "-1.a.-23"));
        Input.Send(new(InputKind.KeyDown, Key: Key.Backspace));
        Tap(Vec2.Zero);
        Input.Send(new(InputKind.Text, Text: "9"));
        Frames(4);

        Assert.Equal([text], Heard);
        Assert.Equal(shown, input.Label!.Text);
    }

    [Fact]
    public void ImmediateControlsWorkWithoutEventsAndChangeNothingUntouched()
    {
        var overlay = Scene.Add("Overlay").Add(new Overlay());
        EventSystem.Ensure().Enabled = false;
        // Panel rectangles count from the top of the screen, so y 0 to 40 is reached at height
        // 700. Then x 320 is the slider's middle, 1 in the range 0 to 2.
        Tap(new Vec2(50, 700));
        Assert.Equal((true, 0.6f), (overlay.Open, overlay.Speed));

        Tap(new Vec2(320, 700));
        Assert.Equal(1, overlay.Speed);
    }
}
