/*
 * Checks the small helpers that scenes share: draw order by height, swipes, the dragged camera,
 * the fade logo, and the motions and fades of StaticParams. Each test builds just the objects it
 * needs, adds the helper and lets frames or seconds pass, since the helpers do their work over
 * time. Motions run as routines on a TransformItem, and whoever started one can watch its Routine
 * for the end.
 */
using Tarvel;

namespace Tobba.Tests;

public class SceneHelperTests : CoreTest
{
    [Fact]
    public void WhatStandsLowerIsDrawnInFrontUnlessFlaggedOtherwise()
    {
        // A nested thing takes its parent's place, so its y is not used.
        Sprite Add(float y, LayerElement element, SceneObject? parent = null) =>
            (parent?.AddChild("Nested") ?? Scene.Add("Thing", at: new(0, y))).Add(element).Owner.Add(new Sprite());

        var high = Add(3, new());
        Sprite[] things =
        [
            high,
            Add(0, new(), high.Owner),
            Add(1, new()),
            Add(2, new()),
            Add(9, new() { sortLayer = 1 }),
            Add(0, new() { lower = true, lowerUpperPosition = 5 }),
            Add(0, new() { lower = true, lowerUpperPosition = 2 }),
            Add(9, new() { upper = true }),
        ];
        Scene.Add("Depth").Add(new LayerController());
        Frames(2);

        // Orders go up by 100 from the highest thing: y 3 gives 0, its child 100, y 2 gives 200
        // and y 1 gives 300. A higher sortLayer comes after these despite y 9. The lower ones stay
        // below zero, ranked by lowerUpperPosition, and the upper one is in front at 900.
        Assert.Equal([0, 100, 300, 200, 400, -99, -100, 900], things.Select(thing => thing.SortingOrder));
    }

    /// <summary>
    /// The longer axis decides, even by one pixel as in -30 against 29. The last case is too short
    /// even when the drag doubles to 8.
    /// </summary>
    [Theory]
    [InlineData(30, 5, "right")]
    [InlineData(-30, 29, "left")]
    [InlineData(0, 30, "up")]
    [InlineData(0.1f, -30, "down")]
    [InlineData(4, 4, "")]
    public void ADragIsAtMostOneSwipe(float x, float y, string expected)
    {
        var heard = "";
        Swipe.OnSwipeRight += () => heard += "right";
        Swipe.OnSwipeLeft += () => heard += "left";
        Swipe.OnSwipeUp += () => heard += "up";
        Swipe.OnSwipeDown += () => heard += "down";
        Scene.AddCamera().Owner.Add(new Swipe());

        var start = Screen.Size / 2;
        Touch(InputKind.Press, start);
        Touch(InputKind.Move, start + new Vec2(x, y));
        // Moving on in the same press must not report a second swipe.
        Touch(InputKind.Move, start + new Vec2(x, y) * 2);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void ADraggedCameraFollowsTheFingerGlidesAndRestsWhereTheBorderIsTooSmall()
    {
        var border = Scene.AddSprite("ui/square");
        // Scales the border to 100 by 8 units whatever the picture's size. That leaves room to
        // move sideways but none up or down.
        border.Owner.LocalScale = new(100 / border.WorldBounds.Width, 8 / border.WorldBounds.Height);
        var camera = Scene.AddCamera().Owner;
        camera.Add(new CameraObserve { Borders = border });
        Frames(2);

        Touch(InputKind.Press, new(800, 300));
        Touch(InputKind.Move, new(440, 300));
        // The finger went 360 pixels left and the camera 5 units right, which is 72 pixels to a
        // unit.
        Assert.Equal(5, camera.Position.X, tolerance: 0.01);
        Touch(InputKind.Release, new(440, 300));
        for (var frame = 0; frame < 10; frame++)
        {
            Frames();
            // Checked on each frame of the glide, so that a camera jumping between the two edges
            // would be caught.
            Assert.Equal(-3, camera.Position.Y, tolerance: 0.01);
        }

        Assert.InRange(camera.Position.X, 5.5f, 8);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void TheFadeLogoChangesEachTimeIfItCan(int variants)
    {
        var logo = Scene.AddCanvas().AddImage("Logo", "ui/star");
        var fade = logo.Owner.Add(
            new FadeScreenController
            {
                logo = logo,
                logoVariants = [.. Enumerable.Range(0, variants).Select(hero => Emblems.Of((Heroes)hero))],
            }
        );
        for (var showing = 0; showing < 20; showing++)
        {
            var before = logo.Picture;
            // Enabling again counts as a new showing.
            fade.Enabled = false;
            fade.Enabled = true;
            // With one variant the logo has already changed when the component was added, so
            // nothing changes here; with three, no showing may repeat the one before.
            Assert.Equal(variants > 1, logo.Picture != before);
        }

        Assert.Equal(variants == 0, logo.Picture!.Name == "star");
    }

    [Fact]
    public void MotionsArriveAndAStoppedOneReleasesWhoeverWaits()
    {
        var (thing, goal) = (Scene.Add("Thing"), Scene.Add("Goal", at: new(3, 4)));
        var host = goal.Add(new TransformItem());
        // The three motions run together on one thing, each changing a different part of its
        // transform.
        Routine[] waits =
        [
            host.Run(StaticParams.MoveToCorrectPlace(thing, goal, 5)),
            host.Run(StaticParams.Rotate(thing, new Vec3(0, 0, 270), 5)),
            host.Run(StaticParams.Scale(thing, Vec3.Zero, 5)),
        ];
        Seconds(4);
        Assert.All(waits, wait => Assert.True(wait.IsDone));
        Assert.Equal(0, Vec3.Distance(thing.Position, goal.Position), tolerance: 0.005);
        Assert.Equal(270, thing.Angle, tolerance: 0.3);

        // The goal is now too far to reach in two frames, so the routine can only be done because
        // it was stopped.
        goal.Position = new(99, 0);
        var stopped = host.Run(StaticParams.MoveToCorrectPlaceTowards(thing, goal, 1));
        thing.Get<TransformItem>().StopMover();
        Frames(2);
        Assert.True(stopped.IsDone);
    }

    [Fact]
    public void AFadeRespectsASpritesLimit()
    {
        var root = Scene.Add("Group");
        var (plain, limited) = (root.AddSprite("ui/star"), root.AddSprite("ui/star"));
        limited.Owner.Add(new ColorLimit { colorLimit = 0.4f, staticColor = Color.Red });
        StaticParams.SetColor(root, 0);

        var fade = root.Add(new TransformItem()).Run(StaticParams.LerpColor(root, 1, 2));
        Seconds(0.6f);

        // The fade is over after 0.6 seconds, so its 2 is not a length in seconds. The limited
        // sprite stops at alpha 0.4 in its own colour, while the plain one becomes opaque.
        Assert.Equal((true, Color.White, Color.Red.WithAlpha(0.4f)), (fade.IsDone, plain.Tint, limited.Tint));
    }

    [Fact]
    public void AnInterpolationEndsExactlyOnOne()
    {
        List<float> seen = [];
        Scene
            .Add("Host")
            .Add(new TransformItem())
            .LerpFixedUpdate(5 * Clock.PhysicsStep, t => seen.Add(MathF.Round(t, 3)), t => t);
        // Five steps give six calls, because 0 is reported too. The second runs well past the end,
        // so a call after 1 would show up in the list.
        Seconds(1);

        Assert.Equal([0, 0.2f, 0.4f, 0.6f, 0.8f, 1], seen);
    }
}
