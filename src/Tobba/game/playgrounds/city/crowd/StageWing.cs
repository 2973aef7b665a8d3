/// <summary>Marks the control that the crowd fades out under, for as long as it is there.</summary>
public sealed class StageWing : Behaviour
{
    protected override void OnEnable() => APersMassovkaPlayground.Wing = Owner;

    // A wing of a scene that has gone must not keep that scene alive, nor fade the next scene's crowd.
    protected override void OnDisable()
    {
        if (APersMassovkaPlayground.Wing == Owner)
            APersMassovkaPlayground.Wing = null;
    }
}
