/// <summary>Tobba, who runs in, counts what is put on him, and slides down the tube.</summary>
public sealed class C_RacconDressControl : Behaviour
{
    const float RunSeconds = 1.5f;

    public static readonly Cue MirlaInPos = new();
    public static readonly Cue DressBody = new();
    public static readonly Cue DressMask = new();
    public static readonly Cue AllDressUp = new();
    public static readonly Cue SlideFinished = new();

    public required SceneObject posDestination;

    /// <summary>The winged heels that the two flyers get for the slide.</summary>
    public required FigureLayer[] legs;

    /// <summary>His everyday clothes, which any costume replaces.</summary>
    public required SceneObject[] legs2;

    StateMachine racAnim = null!;
    /// <summary>
    /// Counts costume and mask together, in whichever order they come.
    /// </summary>
    int currentRacconItemsCount;

    public void SlideEnd() => SlideFinished.Raise();

    protected override void OnEnable()
    {
        // Dropping and tapping end in the same handler. Both events are static and outlive this
        // object, so OnDisable has to remove what is added here.
        DropPesonResiver.RacconOneItemDressed += IncrementDressedRacconItems;
        TapablePers.RacconOneItemDressed += IncrementDressedRacconItems;
    }

    protected override void OnDisable()
    {
        DropPesonResiver.RacconOneItemDressed -= IncrementDressedRacconItems;
        TapablePers.RacconOneItemDressed -= IncrementDressedRacconItems;
    }

    protected override void OnStart()
    {
        racAnim = Get<StateMachine>();
        racAnim.SetTrigger("Run");
        ShowLegs(false);
        Owner.TweenMove(posDestination.Position, RunSeconds).Ease(Ease.Linear).OnComplete(Arrive);
    }

    void Arrive()
    {
        // The level controller answers by setting canDress, which lets items be dragged from now
        // on.
        MirlaInPos.Raise();
        racAnim.SetTrigger("Idle");
    }

    /// <summary>
    /// Raises the cue for the single item before counting it, so listeners hear of the second item
    /// before AllDressUp. The first item makes the count 1 and he admires himself; the second makes
    /// it 2 and he jumps.
    /// </summary>
    void IncrementDressedRacconItems(string item)
    {
        if (TapablePers.IsMask(item))
            DressMask.Raise();
        else
        {
            DressBody.Raise();
            Array.ForEach(legs2, part => part.SetActive(false));
        }

        if (++currentRacconItemsCount < WardrobeController.maxInemsCountLast)
        {
            racAnim.SetTrigger("Admire");
            return;
        }

        AllDressUp.Raise();
        ShowLegs(C_Game_Controller.Instance.currentHero is Heroes.SuperTobba or Heroes.TobbaBetman);
        // The "Jump" state built in DressUpScene calls SlideEnd when it is over, and that leads
        // the level controller to load the next scene.
        racAnim.SetTrigger("Jump");
    }

    void ShowLegs(bool show) => Array.ForEach(legs, leg => leg.Enabled = show);
}
