/*
 * Runs one sky flight from the greeting to the continue button. OnCreate flags the sky level,
 * OnStart picks the hero's obstacles, gauge picture and engine sound, and a routine waits out the
 * greeting before SetOff. Running out of time or of fuel stops the engine, raises the matching
 * event and shows the continue button after a delay; SkyScenes wires that button to GoToBoss. The
 * hero has to be copied from the game before RescueName or the greeting reads it.
 */
using static Heroes;

/// <summary>The sky runner: a flight over the roofs, which the flying cut scene then brings to an end.</summary>
public sealed class SkyController : ARunController
{
    public delegate void CallBackMoveToroad(int index);

    const string Engine = "samolet";
    const float GreetingSeconds = 1;
    const float ArrivalSeconds = 2;

    Heroes currentHero;

    public static event CallBack? TimeEnd;
    public static event CallBack? FuelEnd;

    /// <summary>Never raised: the finger steers freely, so nothing sends the flyer to a lane.</summary>
    public static event CallBackMoveToroad MoveToRoad = delegate { };

    /// <summary>
    /// Has to match the name under which SkyScenes registers the pick-up in its pool, spelling
    /// included.
    /// </summary>
    protected override string RescueName => currentHero == SuperTobba ? "Crystal" : "Battary";
    protected override float AlarmVolume => 1;
    protected override Vec3 RestingLightScale => new(1, 2, 1);

    public static bool CanFly(Heroes hero) => hero is SuperTobba or SpiderTobba or IronTobba;

    public override void GoToBoss() => SceneLoader.SwitchToScene(Scenes.RoadMylt);

    public override void StartTrain()
    {
        base.StartTrain();
        AudioControllerBase.PlayVoice("hp - 51");
    }

    // Set this early, or the keeper of the world's speed might start first and take the sky for a city playground.
    protected override void OnCreate() => Game.isSkyLevel = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        AHeroRoadController.GotInBalloon += BurnBlue;
        AHeroRoadController.GotInPlane += BurnViolet;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AHeroRoadController.GotInBalloon -= BurnBlue;
        AHeroRoadController.GotInPlane -= BurnViolet;
    }

    protected override void OnStart()
    {
        currentHero = Game.currentHero;
        if (CanFly(currentHero))
        {
            // RescueName fills three of the eight places, so an even pick would bring the rescue
            // item three times in eight.
            obsticles = ["Fluffy", "Crow", "Eagle", "Plane", RescueName, "Arow", RescueName, RescueName];
            // The index relies on the order in SkyScenes: 0 is the crystal, 1 the battery.
            hud.fuelIndicator.Picture = indicators[currentHero == SuperTobba ? 0 : 1];
        }

        if (currentHero != SuperTobba)
            AudioController.PlaySound(Engine, loop: true);
        Prepare(currentHero.ToString());
        StartGame();
    }

    protected override void StartGame() => Run(GreetAndSetOff());

    protected override void EndSceneWhenTimeEnd()
    {
        AudioControllerBase.StopSound(Engine);
        TimeEnd?.Invoke();
        LoadNextLevel(ArrivalSeconds);
    }

    protected override void EndSceneWhenFuelEnd()
    {
        AudioControllerBase.StopSound(Engine);
        FuelEnd?.Invoke();
        // Waits for as long as the spoken line lasts, where running out of time uses a fixed 2
        // seconds.
        LoadNextLevel(AudioControllerBase.PlayVoice("hp - 47").Length());
    }

    IEnumerable<Wait> GreetAndSetOff()
    {
        yield return Wait.Seconds(GreetingSeconds);
        yield return Wait.For(AudioControllerBase.PlayVoice(currentHero == SuperTobba ? "hp - 52" : "hp - 39"));
        SetOff();
    }

    void LoadNextLevel(float delay)
    {
        // Cleared at once rather than after the delay, so the flag is already down while the
        // button is still hidden.
        Game.isSkyLevel = false;
        Tweens.After(
            delay,
            () =>
            {
                AudioControllerBase.ReleaseLeaveMusic();
                hud.continue_button.Owner.SetActive(true);
            }
        );
    }
}
