/// <summary>A web that holds the hero for a moment.</summary>
public sealed class Web : Behaviour
{
    public void HideWeb() => Owner.SetActive(false);
}

/// <summary>The part of a web that catches the hero.</summary>
public sealed class webMoved : Behaviour
{
    public delegate void Callback();

    public static event Callback? ShotInPlayer;

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Personage)
            return;

        if (!Fight_Controller.isAuraActive)
            AudioController.PlaySound("pautina 2");
        ShotInPlayer?.Invoke();
        Owner.GetInParents<Web>()?.HideWeb();
    }
}

/// <summary>Opens a web out and flings it, a second after it appears.</summary>
public sealed class WebScr : Behaviour
{
    const float FlightSeconds = 0.5f;

    public required SceneObject Tr;

    protected override void OnStart() => After(1, Activate);

    public void Activate() =>
        Owner.TweenScale(1, FlightSeconds).OnStart(() => Owner.TweenMove(Tr.Position, FlightSeconds));
}

public sealed class WebSelfDestroy : Behaviour
{
    const float Margin = 3;

    /// <summary>Removes a web that has left the screen.</summary>
    public void FixUpdate()
    {
        if (Owner.Position.X < GetScreen.left - Margin)
            Owner.Destroy();
    }
}
