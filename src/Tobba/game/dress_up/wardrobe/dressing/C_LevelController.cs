/// <summary>Runs "DressUp": Tobba puts on his costume and mask, and takes the tube to a runner.</summary>
public sealed class C_LevelController : WardrobeController
{
    const string Alarm = "alarm";
    const float AlarmVolume = 0.2f;

    static C_LevelController? instance;

    public required SceneObject pointToHandInCostume;

    /// <summary>The tube's glass door, which is away while Tobba jumps in.</summary>
    public required SceneObject mainTube;

    /// <summary>Tobba has come to a stop. No item can be taken before.</summary>
    public bool canDress;

    bool maskDressed;
    bool costumeDressed;

    public static C_LevelController Instance => instance!;

    static Heroes Hero => C_Game_Controller.Instance.currentHero;

    public void LoadNextLevel() =>
        SceneLoader.MoveOn(
            Hero is Heroes.TobbaBetman or Heroes.TobbaHulk ? Scenes.PlaygroundRoad : Scenes.PlayGroundSpace
        );

    protected override void OnCreate() => this.TryBecome(ref instance);

    protected override void OnEnable()
    {
        Follow(ActivateHand, C_RacconDressControl.MirlaInPos);
        Follow(MoveHandOnMask, C_RacconDressControl.DressBody);
        Follow(MoveHandOnCostume, C_RacconDressControl.DressMask);
        Follow(HideTube, C_RacconDressControl.AllDressUp);
        Follow(ShowTube, C_RacconDressControl.SlideFinished);
    }

    protected override void OnStart()
    {
        if (!AudioControllerBase.IsSoundPlaying(Alarm))
            AudioController.PlaySound(Alarm, StreamGroup.FX, AlarmVolume, loop: true);
        ShowWardrobe(Hero);
    }

    // The siren belongs to this room, whichever way it is left.
    protected override void OnDestroy() => AudioControllerBase.StopSound(Alarm);

    void ActivateHand()
    {
        canDress = true;
        StartHint();
    }

    void MoveHandOnMask()
    {
        costumeDressed = true;
        HintAt(pointToHandInMask, maskDressed);
    }

    void MoveHandOnCostume()
    {
        maskDressed = true;
        HintAt(pointToHandInCostume, costumeDressed);
    }

    void HideTube()
    {
        DeactivateHand();
        mainTube.SetActive(false);
    }

    void ShowTube()
    {
        mainTube.SetActive(true);
        LoadNextLevel();
    }
}
