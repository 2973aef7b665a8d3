/// <summary>Starts the old bosses' entrance, and shades them and takes their buttons away while a main boss's card is in play.</summary>
public sealed class OldBossesOffer : Behaviour
{
    public required BossesChoseController choice;
    public required SceneObject buttons;
    public required SceneObject shade;

    protected override void OnEnable()
    {
        BossBossMapController.startTapOn += Withdraw;
        BossBossMapController.cardBack += Offer;
    }

    protected override void OnDisable()
    {
        BossBossMapController.startTapOn -= Withdraw;
        BossBossMapController.cardBack -= Offer;
    }

    protected override void OnStart() => choice.SetBossesInPos();

    void Withdraw(Enums.MainBosses _) => Show(false);

    void Offer() => Show(true);

    void Show(bool show)
    {
        buttons.SetActive(show);
        shade.SetActive(!show);
    }
}
