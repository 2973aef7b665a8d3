/*
 * Checks how a space flight is rated and how hits, hearts and the final wreck behave, by setting
 * the bar or calling Damage and Heal directly.
 */
using Qel;

namespace Tobba.Tests;

public sealed class SpaceTests : RunnerTest
{
    /// <summary>
    /// A bar at 0.49 earns one star, exactly 0.5 already earns two, and a full one three.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1, 3)]
    public void OnlyAFullBarMarksTheStep(float progress, int stars)
    {
        var level = Open<ShuttleGameManager>(Scenes.PlayGroundSpace);
        level.slider.Value = progress;
        level.GameOver();
        Seconds(4);

        Assert.Equal(stars, level.resultPanel.starsContainer.Children.Count(star => star.LocalScale.X > 0));
        Assert.Equal((stars == 3, stars < 3), (IsStepDone, State.fuelEnd));
    }

    [Fact]
    public void TwoHitsOfferOneHeartWhichAMeteorCannotHide()
    {
        var shuttle = Open<ShuttleController>(Scenes.PlayGroundSpace);
        shuttle.Damage();
        shuttle.Damage();
        // The meteor shares the middle of the view with the heart, and the tap there must still
        // reach the heart.
        SceneObject.Find<MeteorSpawner>()!.meteorController[0].Instantiate(at: new(0, 0, -9.36f));
        Frames(2);
        Assert.Single(SceneObject.FindAll<Heal>());

        TapAt(Camera.Main.WorldToScreen(Vec2.Zero));
        Frames();
        Assert.Equal([true, true, false], shuttle.healthDisplayed.Select(pip => pip.ActiveSelf));
        Assert.Empty(SceneObject.FindAll<Heal>());
    }

    [Fact]
    public void AWreckDriftsAndPaysOnce()
    {
        var shuttle = Open<ShuttleController>(Scenes.PlayGroundSpace);
        var crystals = State.totalBonusesCount;
        // The loop gives one hit more than full health, and a heal follows, yet the wreck must
        // stay at zero and pay once.
        for (var hit = 0; hit <= ShuttleController.FullHealth; hit++)
            shuttle.Damage();
        shuttle.Heal();
        Seconds(6);

        Assert.Equal(0, shuttle.HealthPoints);
        Assert.True(Vec3.Distance(shuttle.Owner.Position, ASteeredShuttle.Berth) > 0.5f);
        Assert.Equal(crystals + ResultPanelController.Crystals, State.totalBonusesCount);
    }
}
