/// <summary>A second figure, with four things to put on. No wardrobe holds its items.</summary>
public sealed class C_DogDressControl : CueListener
{
    const int maxInemsCount = 4;

    public static readonly Cue AllDressUp = new();
    public static readonly Cue SlideFinished = new();

    StateMachine dogAnim = null!;
    int currentItemsCount;

    public void SlideEnd() => SlideFinished.Raise();

    protected override void OnEnable() => Follow(CountItem, DropPesonResiver.DogOneItemDressed);

    protected override void OnStart() => dogAnim = Get<StateMachine>();

    void CountItem()
    {
        if (++currentItemsCount != maxInemsCount)
            return;

        AllDressUp.Raise();
        dogAnim.SetBool("Jump", true);
    }
}
