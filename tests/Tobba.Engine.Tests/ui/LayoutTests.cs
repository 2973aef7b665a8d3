/*
 * Checks where rectangles end up: canvas scaling, anchoring, changes of parent, camera canvases
 * and rows. Expected numbers are worked out from a 1280 by 720 reference area with y growing
 * upwards. The screen size is a field that Configure reads, so a test that changes it must call
 * Restart before it first touches Page.
 */
namespace Tobba.Engine.Tests;

public class LayoutTests : UiTest
{
    (int Width, int Height) screen = (1280, 720);

    protected override Host Configure(Host host) =>
        host with
        {
            ScreenWidth = screen.Width,
            ScreenHeight = screen.Height,
        };

    /// <summary>
    /// The smaller of the two ratios sets the scale. For 1024 by 768 that is 0.8, giving 1280 by
    /// 960 units; for 2400 by 1080 it is 1.5, giving 1600 by 720.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2400, 1080, 1600, 720)]
    public void TheReferenceAreaIsSeenOnAnyScreenAndCornersStayInCorners(
        int width,
        int height,
        float seenWidth,
        float seenHeight
    )
    {
        screen = (width, height);
        Restart();
        var corner = Page.AddImage("Corner", Square, new(-50, -50), anchor: Anchor.TopRight);

        Near(new(seenWidth, seenHeight), Page.Rect.Size);
        Near(Screen.Size, ScreenSpace.BoundsOf(corner.Owner).Max);
    }

    [Fact]
    public void ARectangleAndItsObjectMoveTogether()
    {
        var panel = Page.AddRect("Panel", size: new(400, 200));
        var child = panel.AddRect("Child", new(10, 0), new(20, 20), Anchor.Left);
        // The parent's left edge is at -200, and 10 further right is -190. Moving the object to 0
        // therefore makes the anchored x 200, which is kept when the wider parent's edge goes to
        // -300.
        Near(new(-190, 0), child.Owner.LocalPosition);

        child.Owner.TweenLocalMoveX(0, 0.1f);
        Seconds(0.2f);
        panel.Size = new(600, 200);
        Near(new(200, 0), child.AnchoredPosition);
        Near(new(-100, 0), child.Owner.LocalPosition);

        child.TweenAnchored(new(0.1f, 0.7f), 0.1f);
        Seconds(0.2f);
        // Compared exactly, not with Near: the tween must land on its target without rounding left
        // over from a conversion to local position.
        Assert.Equal(new(0.1f, 0.7f), child.AnchoredPosition);
    }

    [Fact]
    public void ANewParentKeepsEitherTheAnchoringOrThePlace()
    {
        var small = Page.AddRect("Small", size: new(200, 100));
        var bar = Page.AddRect("Bar", new(0, -10), new(0, 20), Anchor.TopEdge);
        var copy = bar.Owner.Clone(small.Owner);
        var anchored = bar.Owner.Clone(Page.Owner);
        anchored.SetParent(small.Owner, keepWorld: false);
        bar.Owner.SetParent(small.Owner);

        // Cloning into a parent, or moving with keepWorld off, stretches the bar along the new
        // parent's top edge. A plain SetParent leaves it where it was, across the whole screen.
        Assert.Equal(new(540, 390, 200, 20), ScreenSpace.BoundsOf(copy));
        Assert.Equal(new(540, 390, 200, 20), ScreenSpace.BoundsOf(anchored));
        Assert.Equal(new(0, 700, 1280, 20), ScreenSpace.BoundsOf(bar.Owner));
    }

    [Fact]
    public void ACameraCanvasFollowsTheCameraWithItsCollidersAndButtons()
    {
        var camera = Scene.AddCamera(3.6f);
        var button = Scene.AddCanvas(mode: CanvasMode.Camera).AddButton("Go", Square, Note("go"), new(200, 0));
        var collider = button.Owner.Add(new BoxCollider(100, 100));
        // A half height of 3.6 makes 100 pixels one world unit, so the collider covers x 1.5 to
        // 2.5.
        Assert.Same(collider, Physics.OverlapPoint(new(2.4f, 0)));

        camera.Owner.Position = new(30, 0);
        Frames();
        Near(new(32, 0), button.Owner.Position);
        Tap(Middle + new Vec2(200, 0));
        Assert.Equal(["go"], Heard);
    }

    [Fact]
    public void ARowSharesItsRoomAmongActiveChildren()
    {
        var row = Page.AddRect("Row", size: new(220, 50)).Owner.Add(new RowLayout { Spacing = 10, Padding = 5 });
        UiRect[] cells = [row.AddRect("A"), row.AddRect("Off"), row.AddRect("B")];
        cells[1].Owner.SetActive(false);
        Frames();

        // The inactive child takes neither width nor spacing: 220 less 10 of padding and 10 of
        // spacing leaves 100 for each of two.
        Assert.Equal(new(535, 340, 100, 40), ScreenSpace.BoundsOf(cells[0].Owner));
        Assert.Equal(new(645, 340, 100, 40), ScreenSpace.BoundsOf(cells[2].Owner));
    }
}
