/*
 * Opens the dressing scene for a given costume, or taps its switch button, and checks the
 * resulting skin or scene.
 */
using Qel;

namespace Tobba.Tests;

public sealed class BoothTests : RunnerTest
{
    /// <summary>
    /// The skin's number is one below the level: level 3 gives thor2.
    /// </summary>
    [Theory]
    [InlineData(StateQuillAndDorrin.DorrinTor, 3, "thor2")]
    [InlineData(StateQuillAndDorrin.QuillCap, 7, "Cap6")]
    [InlineData(StateQuillAndDorrin.Assistant, 1, "iron_Man0")]
    public void TheCostumeShowsTheHerosLevel(StateQuillAndDorrin costume, int level, string skin)
    {
        (State.statePers, State.isGoToFight) = (costume, false);
        State.SetHeroesLevel(State.currentHero, level);
        Assert.Equal(skin, Open<Skeleton>(Scenes.DressUpNew).SkinName);
    }

    [Fact]
    public void LeavingInTheMiddleOfTheChangeEndsIt()
    {
        var booth = Open<DressUpNewController>(Scenes.DressUpNew);
        Seconds(3);
        TapOn(booth.switchButton.Owner);
        Assert.False(booth.switchButton.Interactable);

        // The locked button shows the change is still running when this scene replaces it.
        Open<Camera>(Scenes.RoadMylt);
        Seconds(10);
        Assert.Equal(nameof(Scenes.RoadMylt), Scene.Name);
    }
}
