/*
 * Takes the rating dialogue through its endings by tapping its stars and buttons, and checks the
 * counters, the opened store page and when it may show again. Show opens it and waits until it can
 * be tapped. The last test does not ask for the dialogue itself but registers it as an offer,
 * which the scene loader puts between two scenes.
 */
using System.Text;
using Qel;
using Qel.SceneManagement;
using RateMePlugin;
using static RateMePlugin.RateMeModule;

namespace Tobba.Tests.Phone;

public sealed class RateMeTests : PhoneTest
{
    public RateMeTests() => QelSettings.settings.android_store_url = "https://store.test/";

    /// <summary>
    /// A later star replaces an earlier one, so five stars, then three, then Rate count as
    /// disliked. Rate before any star does nothing, Close after five stars still counts as liked,
    /// and hiding the dialogue counts as nothing.
    /// </summary>
    [Theory]
    [InlineData("Star4", 1, 0, 0)]
    [InlineData("Star5 Close", 1, 0, 0)]
    [InlineData("Star5 Star3 Rate", 0, 1, 0)]
    [InlineData("Rate Star1 Close", 0, 0, 1)]
    [InlineData("Star5 Hide", 0, 0, 0)]
    public void EachEndingIsCountedOnceEvenWhileTheGameIsPaused(string steps, int liked, int disliked, int closed)
    {
        Show();
        Clock.Scale = 0;
        foreach (var step in steps.Split(' '))
            if (step == "Hide")
                ShowDialogue(false);
            else
                Tap(SceneObject.Find(step)!.Position);
        Seconds(2);

        Assert.Equal((liked, disliked, closed), (countOfPositiveReview, countOfNegativeReview, countOfCloseDialog));
        // The store page opens only for a liked ending.
        Assert.Equal(liked, opened.Count);
        Assert.False(IsVisible() || rate_me_panel!.IsActive);
    }

    [Fact]
    public void ItRestsAMinuteAndGivesUpAfterThreeDismissals()
    {
        for (var i = 0; i < blockDialogAfterCloseLimit; i++)
        {
            Show();
            Tap("Close");
            // A second short of the minute, so the dialogue still refuses. It must be willing
            // again by the next round's Show.
            Seconds(59);
            Assert.False(ShowDialogue(true));
            GoTo("There");
        }
        Restart();
        Frames();
        // The restart does not clear the dismissals. Only ignoring the delay gets past them, and
        // on a desktop not even that.
        Assert.False(ShowDialogue(true));
        Assert.True(ShowDialogue(true, ignoreInternalDelay: true));

        RestartOn(Platform.Desktop);
        Assert.False(ShowDialogue(true, ignoreInternalDelay: true));
    }

    [Fact]
    public void WithATriggerSceneTheOfferStepsInAfterTheTutorialAndResumesTheJourney()
    {
        var info = new StringBuilder();
        RataMeBaseOffer.AddRateMeInfoToHiddenMenu(info);
        Assert.Equal("Rate Me is <b>disabled!</b>\n", info.ToString());

        GameStateSetup.Ensure();
        var offer = new RateMeOffer();
        offer.ScenesList().Add("Here");
        SceneLoaderBase.AddOffer(offer);
        // At 22 the tutorial is not over, so the journey to "Here" goes undisturbed. At 23,
        // leaving "Here" leads to the offer's scene first.
        C_Game_Controller.Instance.bossMapTutorialAction = 22;
        GoTo("Here");
        Assert.Equal("Here", Scene.Name);

        C_Game_Controller.Instance.bossMapTutorialAction = 23;
        GoTo("There");
        Assert.Equal("RateMeScene", Scene.Name);
        Tap("Close");
        // Closing the offer resumes the journey it interrupted, and the scene is checked once that
        // has ended.
        FinishTransition();
        Assert.Equal("There", Scene.Name);
    }

    static void Show()
    {
        // Lets the scene start before the dialogue is asked for.
        Frames();
        Assert.True(ShowDialogue(true));
        Seconds(0.5f);
    }
}
