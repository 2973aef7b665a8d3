/*
 * Checks the way from one scene to the next: ServiceFade covers the screen, the scene changes
 * behind it, and the cover fades back. Offers can put a detour into that way, and loadables can do
 * work during it. Tests start a switch, step frames or seconds to a chosen stage and look at the
 * scene, the cover and IsLoadingLevel. Detour and Chore supply an offer and a loadable whose
 * outcome the test controls.
 */
using Qel;
using Qel.SceneManagement;
using static Qel.SceneManagement.SceneLoaderBase;

namespace Tobba.Tests.Framework;

public sealed class SceneLoaderTests : FrameworkTest
{
    [Fact]
    public void TheGameLeavesItsBootSceneForTheFirstScene()
    {
        Restart(Game.BootScene);
        // One frame after the restart the switch is already under way, so the target can be read
        // before the new scene is there.
        Frames();
        Assert.Equal("Logo", GetTargetSceneName());
        Assert.Equal(Scenes.None, SceneLoader.GetCurrentScene());
        Assert.NotNull(C_Game_Controller.Instance);
    }

    [Fact]
    public void TheSceneChangesOnlyBehindTheFullCoverEvenWhileTimeStands()
    {
        List<string> story = [];
        string Cover() => $"{Scene.Name} {ServiceFade.Instance!.Get<UiGroup>().Alpha}";
        // The failing handler comes first, so the story also shows that later handlers still run
        // and the switch goes on.
        OnScreenObscured += () => throw new InvalidOperationException();
        OnScreenObscured += () => story.Add(Cover());
        OnLoadProgressChange += progress => story.Add($"{Cover()} {progress:0.00}");
        Clock.Scale = 0;

        SwitchToScene("There");
        Seconds(0.25f);
        // Half cover after a quarter of a second means that the fade takes about half a second of
        // real time, as the clock's scale is 0.
        Assert.InRange(ServiceFade.Instance!.Get<UiGroup>().Alpha, 0.4f, 0.6f);
        Assert.Same(ServiceFade.Instance.Owner, EventSystem.UiAt(Screen.Size / 2));
        FinishTransition();

        ExpectError("SafeEvent");
        // The scene name changes between progress 0.95 and 1.00, with the cover's alpha at 1 in
        // each entry.
        Assert.Equal(["Here 1", "Here 1 0.01", "Here 1 0.05", "Here 1 0.95", "There 1 1.00"], story);
        Assert.Equal("Here", GetPreviousSceneName());
    }

    [Fact]
    public void ARefusedSwitchReturnsTheRunningOne()
    {
        Assert.Null(SceneLoader.SwitchToScene(Scenes.None));
        ExpectError("Switch to Null scene is impossible!");

        var running = SwitchToScene("There")!;
        // The refused call returns the running transition, so the zero fades set here shorten that
        // one and it ends within eight frames.
        Assert.Same(running, SwitchToScene("Home")!.FadeInDuration(0).FadeOutDuration(0));
        ExpectError("There is still a transition");
        Frames(8);
        Assert.Equal(("There", false), (Scene.Name, IsCovered));

        Assert.Null(ApplyTransition(running));
        ExpectError("cannot be reused");
    }

    [Fact]
    public void AMissingSceneLeadsToTheFirstSceneAndFailingThatToAWarning()
    {
        GoTo("Nowhere");
        ExpectError("Nowhere");
        Assert.Equal("Home", Scene.Name);

        QelSettings.settings.first_scene_name = "Lost";
        SwitchToScene("Nowhere");
        // This steps time itself because the transition never ends here, and FinishTransition
        // would fail after 600 frames.
        Seconds(3);
        Assert.Contains("First scene Lost are not found.", TakeErrors()[^1]);
        Assert.True(IsCovered && IsLoadingLevel());
        // The warning must come after the fade among its siblings, or the full cover would hide
        // it.
        Assert.True(WarningPanel.Instance!.Owner.SiblingIndex > ServiceFade.Instance!.Owner.SiblingIndex);
    }

    [Fact]
    public void ActivationHoldsTheSceneBackButTheLeastDurationOnlyTheFade()
    {
        // The two seconds count from the start of the switch and not from the release: at 1.9
        // seconds the new scene is in but the transition runs on, and at 2.1 it has ended.
        var transition = SwitchToScene("There", 0)!.AllowSceneActivation(false).AnimationDuration(2);
        Seconds(1);
        Assert.Equal("Here", Scene.Name);

        transition.AllowSceneActivation();
        Seconds(0.9f);
        Assert.Equal(("There", true), (Scene.Name, IsLoadingLevel()));
        Seconds(0.2f);
        Assert.False(IsLoadingLevel());
    }

    [Fact]
    public void AStoppedTransitionLoadsNothingWheneverItIsStopped()
    {
        // Each round stops the switch one frame later, starting with none, until a round gets as
        // far as the new scene. This covers the stages before, at and after the load.
        for (var frames = 0; Scene.Name == "Here"; frames++)
        {
            SwitchToScene("There", 0.1f);
            Frames(frames);
            var scene = Scene;
            TransitionHandler.Stop();
            Seconds(1);
            Assert.Same(scene, Scene);
            Assert.False(IsCovered || IsLoadingLevel());
        }
    }

    [Fact]
    public void AnOfferMakesItsDetourOnceInAWhileAndAFailingOneIsPassedOver()
    {
        var offer = new Detour("Here");
        AddOffer(offer);
        AddOffer(new Detour("Here") { Throws = true });
        GoTo("There");
        ExpectError("offer InvalidOperationException");
        // The detour has replaced the scene asked for, which is kept as suspended until OnComplete
        // leads on to it.
        Assert.Equal(("Home", "There"), (Scene.Name, GetSuspendedSceneName()));

        offer.OnComplete();
        FinishTransition();
        // The previous scene is Here and not Home, so the detour leaves no trace in the history.
        Assert.Equal(("There", "Here"), (Scene.Name, GetPreviousSceneName()));

        // The offer has just been shown, so it skips its turn until the default interval has
        // passed.
        Assert.Equal(OfferReply.Skipped, offer.TryShow("Here", "There"));
        Seconds(SceneOfferBase.default_interval);
        Assert.True(offer.IsDelayShowPassed("Here"));
    }

    [Fact]
    public void ASimulatedChangeShowsAnOffersSceneOnTopAndComesBack()
    {
        var (offer, here, changes) = (new Detour("Shop"), Scene, 0);
        AddOffer(offer);
        SimulateTransition("Shop", () => changes++);
        Seconds(2);
        // The offer's scene is in view without a cover, yet the transition still counts as
        // loading, and the callback waits until the offer is complete.
        Assert.Equal(("Home", false, true, 0), (Scene.Name, IsCovered, IsLoadingLevel(), changes));

        offer.OnComplete();
        FinishTransition();
        Assert.Same(here, Assert.Single(SceneDirector.Scenes));
        Assert.Equal(1, changes);
    }

    [Fact]
    public void ViaEmptyTheOldSceneIsGoneBeforeTheLoadablesRun()
    {
        string? sceneAtWork = null;
        new Chore(_ => sceneAtWork = Scene.Name).LoadForNextScene();
        SwitchViaEmpty("There");
        FinishTransition();
        // The name None belongs to the empty scene in between, so the work ran after Here was gone
        // and before There came.
        Assert.Equal(("None", "There"), (sceneAtWork, Scene.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuietFailureIsRetriedAndAThrowIsLeftBehind(bool inBackground)
    {
        // Runs is already raised when this is called, so runs 1 and 2 fail and the third succeeds.
        var flaky = new Chore(chore => chore.Fails = chore.Runs < 3);
        var broken = new Chore(_ => throw new InvalidOperationException());
        var sound = new Chore(_ => { });
        // The sound chore is queued twice and must still run once.
        foreach (var chore in new[] { flaky, broken, sound, sound })
            _ = inBackground ? chore.LoadOnZeroScene() : chore.LoadForNextScene();
        SwitchToScene("There", 0);
        FinishTransition();

        Assert.Equal("There", Scene.Name);
        Assert.Equal((true, 3), (flaky.isDone, flaky.Runs));
        Assert.Equal((true, 1), (sound.isDone, sound.Runs));
        Assert.False(broken.isDone);
        Assert.Single(TakeErrors(), error => error.Contains("Loadable InvalidOperationException"));
    }

    [Fact]
    public void ALoadableWaitsForTheSceneThatNeedsIt()
    {
        var chore = new Chore(_ => { }).SetNecessaryFor(["Home"]);
        GoTo("There");
        Assert.False(chore.isDone);
        GoTo("Home");
        Assert.True(chore.isDone);
    }

    [Fact]
    public void AnInterruptedFadeCallsBackBeforeTheNextBegins()
    {
        List<string> calls = [];
        ServiceFade.FadeScreen(1, 1, () => calls.Add("first"));
        Seconds(0.4f);
        ServiceFade.FadeScreen(1, 0.5f, () => calls.Add("second"));
        Seconds(0.45f);
        // Only 0.85 seconds have passed, less than the first fade's full second, so its callback
        // came from the interruption. The second fade still has 0.05 seconds to go.
        Assert.Equal(["first"], calls);
        Seconds(1);
        Assert.Equal(["first", "second"], calls);
    }

    sealed class Detour(string from) : SceneOfferBase
    {
        public bool Throws;

        /// <summary>
        /// The failing offer ranks higher, so it is asked before the working one and its error
        /// shows up.
        /// </summary>
        public override int priority => Throws ? 2 : 1;

        public override string OfferScene() => "Home";

        public override HashSet<string> ScenesList() => [from];

        /// <summary>
        /// After this reply the detour stays open until the test calls OnComplete.
        /// </summary>
        public override OfferReply OnShow(string current_scene) =>
            Throws ? throw new InvalidOperationException() : OfferReply.ShownNoAds;
    }

    /// <summary>Does its work in a nested routine, after a few frames.</summary>
    sealed class Chore(Action<Chore> work) : LoadableObject("chore")
    {
        public int Runs;
        public bool Fails;

        public override float progress => 0.5f;

        /// <summary>
        /// Runs rises before the nested work starts, so the work can decide by the number of the
        /// current attempt. Leaving loadPrepared false is the quiet failure that leads to another
        /// attempt.
        /// </summary>
        protected override IEnumerable<Wait> GetInstruction()
        {
            Runs++;
            yield return Wait.For(Work());
            loadPrepared = !Fails;
        }

        IEnumerable<Wait> Work()
        {
            yield return Wait.RealSeconds(0.2f);
            work(this);
        }
    }
}
