/// <summary>Starts the old bosses' entrance, and takes their buttons away while a main boss's card is in play.</summary>
public sealed class OldBossesOffer : Behaviour
{
    public required BossesChoseController choice;
    public required SceneObject buttons;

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

    void Withdraw(Enums.MainBosses _) => buttons.SetActive(false);

    void Offer() => buttons.SetActive(true);
}
