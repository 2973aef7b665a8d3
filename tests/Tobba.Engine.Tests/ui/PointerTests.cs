/*
 * Checks who hears a press, drag or release when buttons, colliders, gestures and code that polls
 * the pointer compete for it. Small behaviours and button callbacks write to Heard, and each test
 * compares the whole list, so an extra or misplaced event fails as much as a missing one. Send
 * runs a frame after every event, which makes the order in the list the order of delivery.
 */
namespace Tobba.Engine.Tests;

public class PointerTests : UiTest
{
    sealed class Piece(List<string> heard) : Behaviour, IPointerDown, IPointerClick, IBeginDrag, IDrag, IEndDrag
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        /// <summary>
        /// With its own collider off, the dragged piece no longer lies between the pointer and the
        /// slot below it.
        /// </summary>
        public void OnBeginDrag(PointerEvent pointer) => Get<Collider>().Enabled = false;

        public void OnDrag(PointerEvent pointer) => Owner.Position = pointer.WorldPosition;

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }

    /// <summary>Something of the world that reads the pointer itself.</summary>
    sealed class Reader(List<string> heard) : Behaviour
    {
        protected override void OnFrame()
        {
            if (WorldPointer.Pressed)
                heard.Add("world down");
            if (WorldPointer.Held)
                heard.Add("world held");
            if (WorldPointer.Released)
                heard.Add("world up");
        }
    }

    sealed class Slot(List<string> heard) : Behaviour, IDrop
    {
        public void OnDrop(PointerEvent pointer) => heard.Add($"drop {pointer.Dragged}");
    }

    Button AddButton()
    {
        var button = Page.AddButton("Go", Square, Note("click"));
        (button.Pressed, button.Released) = (Note("press"), Note("release"));
        return button;
    }

    static SceneObject AddBox(string name, Vec2 at, float size = 1) =>
        Scene.Add(name, at).Add(new BoxCollider(size, size)).Owner;

    [Fact]
    public void AButtonClicksOnlyWhenReleasedOnItself()
    {
        var button = AddButton();
        Tap(Middle + new Vec2(49, 49));
        Drag(Middle, Vec2.Zero);
        Drag(Vec2.Zero, Middle);

        // The drag that leaves the button releases without a click, and the one that comes in from
        // outside is not heard at all.
        Assert.Equal(["press", "release", "click", "press", "release"], Heard);
        Assert.True(Reach.WouldReach(button.Owner, Middle));
    }

    /// <summary>
    /// Only the names are handed to the theory, and the test looks up the action by name.
    /// </summary>
    public static TheoryData<string> Obstacles => [.. WaysToBlock.Keys];

    /// <summary>
    /// Each entry stops a tap at Middle in a different way. The covers are fully transparent, so
    /// being invisible does not let a pointer through. In the masked case SetParent keeps the
    /// button's place, which puts it outside the one-unit window.
    /// </summary>
    static readonly Dictionary<string, Action<Button>> WaysToBlock = new()
    {
        ["not interactable"] = button => button.Interactable = false,
        ["disarmed group"] = button => button.Owner.Parent!.Add(new UiGroup { Interactable = false }),
        ["hollow group"] = button => button.Owner.Add(new UiGroup { CatchesPointer = false }),
        ["scale 0"] = button => button.Owner.LocalScale = Vec3.Zero,
        ["later sibling"] = button => button.Owner.Parent!.AddPanel("Cover", Color.Clear),
        ["higher canvas"] = _ => Scene.AddCanvas(order: 1).AddPanel("Cover", Color.Clear),
        ["events off"] = _ => EventSystem.Ensure().Enabled = false,
        ["masked"] = button =>
            button.Owner.SetParent(
                button.Owner.Parent!.AddRect("Window", new(300, 0), Vec2.One).Owner.Add(new Mask()).Owner
            ),
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void ABlockedButtonHearsNothingAndBotsAreToldSo(string obstacle)
    {
        var button = AddButton();
        WaysToBlock[obstacle](button);
        Tap(Middle);

        Assert.Empty(Heard);
        Assert.False(Reach.TryFindTap(button.Owner, out _));
    }

    [Fact]
    public void ADropOnAColliderComesBeforeTheEndOfTheDrag()
    {
        var camera = Scene.AddCamera();
        // The zone lies under both card and slot, so the events must find their handlers where
        // colliders overlap.
        AddBox("Zone", Vec2.Zero, size: 20);
        var card = AddBox("Card", Vec2.Zero).Add(new Piece(Heard));
        AddBox("Slot", new(3, 0)).Add(new Slot(Heard));
        Drag(Middle, camera.WorldToScreen(new(3, 0)));

        // The piece also reaches (3, 0), although the only move went halfway, so the release has
        // to bring it the last position. A drag ends without a click.
        Assert.Equal(["down", "drop Card", "end"], Heard);
        Near(new(3, 0), card.Owner.Position);
    }

    [Fact]
    public void SwitchingEventsOffLetsGoOfAHeldButtonWithoutClicking()
    {
        AddButton();
        Send(InputKind.Press, Middle);
        EventSystem.Ensure().Enabled = false;
        Send(InputKind.Release, Middle);

        // The held button gets one release to match its press, and no click although the finger
        // goes up over it.
        Assert.Equal(["press", "release"], Heard);
    }

    [Fact]
    public void GesturesTellTapsFromSwipesAndLeaveTheUiAlone()
    {
        AddBox("Toad", Vec2.Zero);
        var button = Page.AddButton("Pause", Square, at: new(-300, 0));
        Gestures.TouchStarted += touch => Heard.Add($"touch {touch.Picked}");
        Gestures.Tapped += _ => Heard.Add("tap");
        Gestures.SwipeEnded += swipe => Heard.Add($"{swipe.Direction}");

        // A touch on the button must start no gesture, so the first entry heard belongs to the
        // next line.
        Tap(button);
        Drag(Middle, Middle + new Vec2(5, 5));
        Drag(Middle, Middle + new Vec2(20, 100));
        Drag(new(100, 100), new(20, 20));

        // A drag of about 7 pixels still counts as a tap. The move by (20, 100) is mostly vertical
        // and becomes Up, while equal parts give a diagonal. The last touch picked nothing, hence
        // the empty name.
        Assert.Equal(["touch Toad", "tap", "touch Toad", "Up", "touch ", "DownLeft"], Heard);
    }

    [Fact]
    public void APressThatAControlTookIsNotSeenByTheWorldButOneOnAShadeIs()
    {
        Page.AddPanel("Shade", Color.Clear);
        AddButton();
        Scene.Add("World").Add(new Reader(Heard));

        Tap(Middle);
        Drag(Middle, new(100, 100));
        Drag(new(100, 100), Middle);

        // The first two gestures begin on the button and stay hidden from the world even where the
        // second leaves it. The third begins on the shade and reaches the world, also when it ends
        // over the button. Held is true in the press frame as well as the move frame, hence twice.
        string[] button = ["press", "release", "click", "press", "release"];
        Assert.Equal([.. button, "world down", "world held", "world held", "world up"], Heard);
    }
}
