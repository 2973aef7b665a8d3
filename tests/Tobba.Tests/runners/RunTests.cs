/*
 * Drives the runner scenes through simulated time and placed contacts, and checks the fuel, the
 * speed, the cut scene after a run, the vehicles and the townspeople. The road tests start from
 * OpenEmptyRoad, so that only what Meet places touches the hero. How a run ended travels in State,
 * whose flags some tests set before they open the scene that reads or clears them.
 */
using Qel;
using Qel.Audio;
using Qel.SceneManagement;

namespace Tobba.Tests;

public sealed class RunTests : RunnerTest
{
    static ParalaxBackground World => PlaygroundController.Instance.ParalaxBack;

    [Fact]
    public void AFullTankLastsTwentyFourSecondsAndRunningDryStillCounts()
    {
        var road = OpenEmptyRoad();
        Seconds(23.5f);
        Assert.False(road.fuelIsEmpty);
        Assert.True(AudioControllerBase.IsSoundPlaying("alarm"));

        // This moves the clock from about 23.5 to 24.5 seconds, so the two groups of checks
        // bracket the moment the tank runs dry.
        Seconds(1);
        Assert.True(road.fuelIsEmpty && State.fuelEnd && IsStepDone);
        Assert.False(AudioControllerBase.IsSoundPlaying("alarm"));
    }

    /// <summary>
    /// Fuel at 0.95 stops at the full bar, Meat adds 0.2, and Hole and Car each take 0.1. The
    /// warning light goes with the red bar at 0.15.
    /// </summary>
    [Theory]
    [InlineData(0.95f, "Fuel", 1, "bar_fill_green", false)]
    [InlineData(0.15f, "Meat", 0.35f, "bar_fill_orange", false)]
    [InlineData(0.65f, "Hole", 0.55f, "bar_fill_orange", false)]
    [InlineData(0.25f, "Car", 0.15f, "bar_fill_red", true)]
    public void AContactChangesTheFuelAndItsLook(float before, string thing, float after, string look, bool warns)
    {
        var road = OpenEmptyRoad();
        // With the steady drain stopped, only the contact can move the bar.
        road.KillFuelTimer();
        road.hud.Fuel.FillAmount = before;
        Meet(road, thing);

        Assert.Equal(after, road.hud.Fuel.FillAmount, tolerance: 0.01f);
        Assert.Equal((look, warns), (road.hud.Fuel.Picture!.Name, road.hud.lightAnim.Enabled));
    }

    [Fact]
    public void ABoostHoldsTheFuelUntilTheLatestContactWearsOff()
    {
        var road = OpenEmptyRoad();
        Meet(road, "Arow");
        var fuel = road.hud.Fuel.FillAmount;
        Seconds(0.5f);
        Assert.Equal(fuel, road.hud.Fuel.FillAmount);

        Meet(road, "Hole");
        // The second contact starts the wait anew: 2.7 seconds after it, over 3 after the first,
        // the speed is still 21, and half a second later it is back to 10.
        Seconds(2.7f);
        Assert.Equal(21, World.Movespeed);
        Seconds(0.5f);
        Assert.Equal((10, 0), (World.Movespeed, road.hud.panelBurn.Tint.A));
    }

    [Theory]
    [InlineData(Scenes.PlaygroundRoad)]
    [InlineData(Scenes.PlaygroundSky)]
    [InlineData(Scenes.PlayGroundSpace)]
    public void ARunForgetsHowTheLastOneEnded(Scenes scene)
    {
        State.fuelEnd = State.timelEnd = true;
        Open<Camera>(scene);
        Assert.False(State.fuelEnd || State.timelEnd);
    }

    [Theory]
    [InlineData(Heroes.SuperTobba)]
    [InlineData(Heroes.IronTobba)]
    public void AFlyerOutOfFuelAttacksOnFoot(Heroes hero)
    {
        (State.currentHero, State.fuelEnd) = (hero, true);
        var cutScene = Open<C_RoadMyltController>(Scenes.RoadMylt);
        Seconds(13);

        Assert.Equal("attack_all", SceneObject.Find<AFlyer>()!.skeletonAnimatorHero.ClipName);
        Assert.InRange(cutScene.Bosses[0].Position.X, 0, Camera.Main.HalfWidth - 2);
        Assert.True(IsStepDone && cutScene.continue_button.IsActive);
    }

    [Fact]
    public void TheCutSceneLeadsToTheMapWhenThereIsNoBoss()
    {
        (State.currentBoss, State.timelEnd) = (Bosses.None, true);
        var cutScene = Open<C_RoadMyltController>(Scenes.RoadMylt);
        Seconds(8);
        TapOn(cutScene.continue_button);
        // The target scene is read right after the tap, so the map itself need not have loaded.
        Assert.Equal(nameof(Scenes.NewMap), SceneLoaderBase.GetTargetSceneName());
    }

    [Theory]
    [InlineData(Scenes.PlaygroundRoad, Heroes.TobbaHulk, StateQuillAndDorrin.QuillCap)]
    [InlineData(Scenes.PlayGroundSpace, Heroes.SpiderTobba, StateQuillAndDorrin.QuillBat)]
    [InlineData(Scenes.PlayGroundSpace, Heroes.TobbaBetman, StateQuillAndDorrin.Assistant)]
    public void AnOddPairStillGetsAVehicle(Scenes scene, Heroes hero, StateQuillAndDorrin costume)
    {
        State.CurrentPair = new(hero, costume);
        // The root object's name joins hero and costume, as in TobbaHulk_QuillCap.
        Assert.Equal($"{hero}_{costume}", Open<Rider>(scene).Owner.Root.Name);
    }

    /// <summary>
    /// The townspeople stroll both ways and stop to wave, yet no two on a pavement ever walk through each other, even
    /// where one comes round from the far side of the view.
    /// </summary>
    [Theory]
    [InlineData(Scenes.PlaygroundRoad)]
    [InlineData(Scenes.NewPlaygroundIce)]
    public void TownspeopleOnThePavementKeepApart(Scenes scene)
    {
        Open<Stroller>(scene);
        var strollers = SceneObject.FindAll<Stroller>();
        var nearest = float.MaxValue;
        for (var step = 0; step < 300; step++, Seconds(0.1f))
        {
            // Sorting puts neighbours side by side, so the smallest gap is among consecutive
            // places: for 1, 4 and 9 the gaps are 3 and 5, and 3 is kept. Min throws when there
            // are fewer than two strollers.
            var places = strollers.Select(each => each.Owner.Position.X).Order().ToArray();
            nearest = MathF.Min(nearest, places.Zip(places.Skip(1), (left, right) => right - left).Min());
        }

        // Without this, townspeople who all stood still would pass.
        Assert.Contains(strollers, each => each.pace != 0);
        Assert.True(nearest > BodyWidth, $"two townspeople came within {nearest:0.00} of each other");
    }

    /// <summary>About as wide as a townsperson on the pavement, in world units.</summary>
    const float BodyWidth = 1.2f;

    /// <summary>A road on which everything is spawned out of the hero's reach.</summary>
    static RoadController OpenEmptyRoad()
    {
        var road = Open<RoadController>(Scenes.PlaygroundRoad);
        foreach (var place in road.box_poses.Concat(road.parent.Children))
            place.Position += Vec3.Up * 50;
        return road;
    }

    /// <summary>
    /// Places the thing on the hero and runs three frames, so that the contact has taken effect
    /// before the caller checks it. The scene must already have a hero.
    /// </summary>
    static void Meet(RoadController road, string thing)
    {
        PoolManager.Take(thing, road.Hero!.Owner.Position);
        Frames(3);
    }
}
