/*
 * Plays the dressing and undressing scenes by touch and judges the outcome by where an item lies
 * and which attachments the skeleton shows. Open loads a scene and lets 2 seconds pass, or 0.1
 * when a test wants to act during the run-in. The waits between touches decide whether a press
 * falls within a movement or after it.
 */
using Qel;

namespace Tobba.Tests;

public sealed class WardrobeTests : CoreTest
{
    static readonly Vec2 Nowhere = new(640, 20);

    static Skeleton Figure => SceneObject.Find<Skeleton>()!;

    [Fact]
    public void NothingCanBeTakenWhileTobbaRunsIn()
    {
        Open(Scenes.DressUp, settle: false);
        var costume = Named("super");
        var home = costume.Position;

        // The press falls within the run-in, but the release comes 3 seconds later. A drag refused
        // at its start must not come alive once items can be taken.
        Touch(InputKind.Press, PixelOf(costume));
        Touch(InputKind.Move, Nowhere);
        Seconds(3);
        Touch(InputKind.Move, PixelOf(Named("Body")));
        Touch(InputKind.Release, PixelOf(Named("Body")));

        Assert.Equal(home, costume.Position);
        Assert.False(Shows("super-body"));
    }

    [Theory]
    [InlineData(Scenes.DressUp, "super", "Masksuper", true)]
    [InlineData(Scenes.DressOff, "body", "mask", false)]
    public void ADragBegunDuringAFlightIsIgnoredToItsEnd(Scenes scene, string costume, string mask, bool dresses)
    {
        Open(scene);
        var home = Named(mask).Position;
        // The tap sends the costume flying. The press on the mask half a second later falls within
        // that flight, and the release comes after it.
        TapOn(Named(costume));
        Seconds(0.5f);

        Touch(InputKind.Press, PixelOf(Named(mask)) + new Vec2(0, 40));
        Touch(InputKind.Move, Nowhere);
        Seconds(1.5f);
        Touch(InputKind.Move, PixelOf(Named("Head")));
        Touch(InputKind.Release, PixelOf(Named("Head")));

        Assert.Equal(home, Named(mask).Position);
        // The costume's flight still counts: dressing ends with body on and mask off, undressing
        // with body off and mask on.
        Assert.Equal((dresses, !dresses), (Shows("super-body"), Shows("super-mask")));
    }

    [Fact]
    public void TheCapeLeavesAndReturnsWithTheCostumeAndATapStillWorksAfterADrop()
    {
        Open(Scenes.DressOff);
        var costume = Named("body");

        Drag(costume, Nowhere);
        // Read before any time passes, so this is the state straight after the drop; two seconds
        // later the costume and cape are back on.
        Assert.Equal((false, false, true), (Shows("super-body"), Shows("super-extra"), Shows("clothes-body")));
        Seconds(2);
        Assert.Equal((true, true, false), (Shows("super-body"), Shows("super-extra"), Shows("clothes-body")));

        // This time the drop lands on the body and the costume stays off, so tapping the mask away
        // finishes the undressing and brings the Joy clip.
        Drag(costume, PixelOf(Named("Body")));
        TapOn(Named("mask"));
        Seconds(1.5f);
        Assert.Equal("Joy", Figure.ClipName);
    }

    [Fact]
    public void TheTubeGivesWayToAWayOutThatIsAlreadyTaken()
    {
        Open(Scenes.DressUp);
        SceneLoader.SwitchToScene(Scenes.NewMap);
        Frames();

        // The slide's end would lead on to another scene, but the switch to the map was asked for
        // first and must stand.
        C_RacconDressControl.SlideFinished.Raise();

        Assert.Equal(nameof(Scenes.NewMap), SceneLoader.GetTargetSceneName());
        Until(() => SceneDirector.Active.Name == nameof(Scenes.NewMap));
    }

    static void Open(Scenes scene, bool settle = true)
    {
        SceneDirector.Load(scene.ToString());
        Seconds(settle ? 2 : 0.1f);
    }

    static SceneObject Named(string name) => SceneObject.Find(name)!;

    /// <summary>
    /// Touch takes screen pixels, while things have world positions.
    /// </summary>
    static Vec2 PixelOf(SceneObject thing) => ScreenSpace.FromWorld(thing.Position, thing);

    static bool Shows(string part) => Figure.GetAttachment(part) is not null;

    static void Drag(SceneObject item, Vec2 to)
    {
        Touch(InputKind.Press, PixelOf(item));
        Touch(InputKind.Move, to);
        Touch(InputKind.Release, to);
    }
}
