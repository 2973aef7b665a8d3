/// <summary>One of the townspeople who live in the houses and sail in the boats.</summary>
public abstract class ACrowdPerson : Behaviour
{
    /// <summary>A person is out of sight this far beyond the screen's edge.</summary>
    protected const float OffScreen = 1;

    protected static readonly string[] voices = ["aaaa1", "aaaa2"];

    public required Skeleton animation;

    /// <summary>The person's place on a house, relative to its parent.</summary>
    public Vec3 posOnNewHouse;

    protected static int LeavingSeconds => Dice.Range(4, 8);

    public static void PlayVoice() => AudioController.PlaySound(Dice.Pick(voices));

    public void Idle() => animation.Keep("Idle");

    public void IdlePanic() => animation.Keep("idle_panic");

    public virtual void Happy() => animation.Keep("happy");

    public void SetOnPosOnNewHouse() => Owner.LocalPosition = posOnNewHouse;

    public void ChangeOrderInLayer(int order) => animation.SortingOrder = order;

    protected override void OnStart() =>
        animation.Completed += clip =>
        {
            if (clip.Name == "hous")
                OnRoof();
        };

    protected virtual void OnRoof() => IdlePanic();
}
