/// <summary>Brings the menu's camera down from the sky to the street.</summary>
public sealed class MenuMainCamera : Behaviour
{
    public const float Seconds = 3;

    public void MoveDoun() => Owner.TweenMoveY(0, Seconds);

    protected override void OnStart() => MoveDoun();
}

/// <summary>Undoes whatever pause or battle speed the last scene left behind.</summary>
public sealed class MenuTimeFix : Component
{
    public void FixTime() => Clock.Scale = 1;
}

/// <summary>Veils the menu once the player has set off, so that nothing else can be pressed.</summary>
public sealed class Loading : Component
{
    const float VeilAlpha = 0.5f;

    public required Canvas Gr;
    public required Image Panel;
    public required Label LoadingTxt;

    public void ShowLoading()
    {
        Panel.Tint = Panel.Tint.WithAlpha(VeilAlpha);
        LoadingTxt.Tint = LoadingTxt.Tint.WithAlpha(1);
        Gr.CatchesPointer = true;
    }
}
