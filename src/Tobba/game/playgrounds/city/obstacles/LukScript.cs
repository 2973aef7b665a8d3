/// <summary>A hatch in the road, which only a punch closes.</summary>
public sealed class LukScript : AWaterOutlet
{
    const float OpenLidX = -2.5f;
    const float LidSeconds = 0.5f;

    /// <summary>The lid.</summary>
    public required SceneObject Krushka;

    protected override void OnEnable()
    {
        base.OnEnable();
        Krushka.KillTweens();
        // A pooled hatch may return with its lid at -2.5, so it is put back over the hole.
        Krushka.LocalPosition = Krushka.LocalPosition with { X = 0 };
    }

    /// <summary>
    /// Water starts when the lid's half-second slide completes, not when the outlet opens.
    /// </summary>
    protected override void LetWaterOut() => SlideLid(OpenLidX, "wt_hatch_open").OnComplete(() => Water.Play());

    protected override void Seal() => SlideLid(0, "wt_hatch_close");

    Tween SlideLid(float x, string sound)
    {
        AudioController.PlaySound(sound);
        // Ends a slide still under way, so that opening and closing do not pull the lid two ways.
        Krushka.KillTweens();
        return Krushka.TweenLocalMoveX(x, LidSeconds);
    }
}
