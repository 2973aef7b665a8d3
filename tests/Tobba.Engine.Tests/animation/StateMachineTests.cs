/*
 * Drives a card through a state machine that starts in "Idle", pulses while a bool holds, and
 * shows and hides on triggers. The constructor builds the states for every test, and the tests set
 * parameters, let time pass and read the state's name together with what its animation did to the
 * card.
 */
namespace Tobba.Engine.Tests;

public sealed class StateMachineTests : EngineTest
{
    readonly SceneObject card;
    readonly StateMachine machine;

    public StateMachineTests()
    {
        // The signal in "Show" captures this local, not the test's field, so a clone can put its
        // own object in its place: the clone test sees only the copy's layer rise.
        var own = card = Scene.Add("Card");
        machine = card.Add(new StateMachine());
        machine.State("Idle").When("hint", false, "Pulse");
        machine.Cycle("Pulse", 1, Animate.Scale(card, "1 2 1")).When("hint", from: "Idle").SpeedFrom("pace");
        // "Show" names no trigger of its own, yet the trigger of the same name leads to it.
        machine.State("Show", 0.5f, Animate.X(card, "0 4")).At(0.5f, () => own.Layer++).Then("Shown");
        machine.State("Shown");
        machine.State("Hide", 0.5f, Animate.X(card, "4 -1")).OnTrigger("Hide", "Shown");
    }

    [Fact]
    public void ATriggerWaitsForAStateThatLetsItThroughUnlessItIsReset()
    {
        // "Hide" may only be entered from "Shown", so its trigger waits through the 0.5 s of
        // "Show" and is used up afterwards.
        machine.SetTrigger("Hide");
        machine.SetTrigger("Show");
        Seconds(0.3f);
        Assert.Equal("Show", machine.StateName);
        Seconds(1);
        Assert.Equal(("Hide", -1, 1), (machine.StateName, card.LocalPosition.X, card.Layer));

        machine.SetTrigger("Hide");
        machine.SetTrigger("Show");
        machine.ResetTrigger("Hide");
        Seconds(2);
        Assert.Equal(("Shown", 4, 2), (machine.StateName, card.LocalPosition.X, card.Layer));
    }

    [Fact]
    public void ABoolHoldsALoopWhichPutsThingsBackWhenItIsLeft()
    {
        machine.SetBool("hint", true);
        machine.SetFloat("pace", 3);
        // Half a second at pace 3 is one and a half cycles, the middle of "1 2 1", where the scale
        // is 2.
        Seconds(0.5f);
        Assert.Equal(2, card.LocalScale.X, 0.05f);

        machine.SetBool("hint", false);
        Frames();
        Assert.Equal(("Idle", Vec3.One), (machine.StateName, card.LocalScale));
    }

    [Fact]
    public void ACloneMovesItselfAndStartsOverAfterBeingSwitchedOff()
    {
        var copy = card.Clone();
        copy.Get<StateMachine>().SetTrigger("Show");
        Seconds(1);
        Assert.Equal((4, 1, 0, 0), (copy.LocalPosition.X, copy.Layer, card.LocalPosition.X, card.Layer));

        copy.SetActive(false);
        copy.SetActive(true);
        Frames();
        Assert.Equal("Idle", copy.Get<StateMachine>().StateName);
    }

    [Fact]
    public void AParameterThatNoStateKnowsIsReportedUnlessItIsIgnored()
    {
        machine.Ignore("Stop");
        machine.SetBool("Stop", true);
        machine.SetTrigger("Shwo");

        Assert.Contains("Shwo", Assert.Single(TakeErrors()));
    }
}
