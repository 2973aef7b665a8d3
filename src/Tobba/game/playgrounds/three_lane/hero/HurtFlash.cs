/// <summary>Flashes the hero red at every hit, also at those that do not knock it down.</summary>
public sealed class HurtFlash(Skeleton figure) : Behaviour
{
    protected override void OnEnable()
    {
        NewPlaygroundHero.hitIn += Flash;
        NewPlaygroundHero.hitStreamIn += Flash;
    }

    protected override void OnDisable()
    {
        NewPlaygroundHero.hitIn -= Flash;
        NewPlaygroundHero.hitStreamIn -= Flash;
    }

    void Flash() => figure.Flash(Palette.Danger, seconds: 0.4f);
}
