/*
 * Opens the dress-up scene on screens of three shapes and checks that the switch and the hint hand
 * lie wholly within the camera's view. The screen field must be set before Restart, because
 * Configure reads it to build the host.
 */
using Qel;

namespace Tobba.Tests;

public sealed class ChangingBoothTests : CoreTest
{
    (int Width, int Height) screen = (1280, 720);

    protected override Host Configure(Host host) =>
        host with
        {
            ScreenWidth = screen.Width,
            ScreenHeight = screen.Height,
        };

    /// <summary>A squarer screen leaves less room beside the booth for the switch and the hand that shows it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1600, 720)]
    public void TheSwitchAndTheHandShowingItStayWithinTheFrame(int width, int height)
    {
        screen = (width, height);
        Restart();
        GameStateSetup.Ensure();
        OpenScene(Scenes.DressUpNew);
        Until(() => SceneObject.Find<HintHand>() is not null, seconds: 20);

        var camera = Camera.Main;
        // Camera.Size is half the height of the view, so the view reaches that far above and below
        // the camera.
        var view = Rect.Between(
            camera.Owner.Position.XY - new Vec2(camera.HalfWidth, camera.Size),
            camera.Owner.Position.XY + new Vec2(camera.HalfWidth, camera.Size)
        );
        var lever = SceneObject.Find<DressUpNewController>()!.switchButton.Owner.GetInChildren<Graphic>()!.WorldBounds;
        var hand = SceneObject.Find<HintHand>()!.WorldBounds;
        // A part is inside the view exactly when intersecting the two leaves the part unchanged.
        Assert.All(
            [("switch", lever), ("hand", hand)],
            part =>
                Assert.True(view.Intersect(part.Item2) == part.Item2, $"the {part.Item1} at {part.Item2} leaves {view}")
        );
    }
}
