/// <summary>One of several things to choose from by tapping.</summary>
public sealed class ItemScr : Behaviour
{
    const float Seconds = 0.5f;
    const float FingerSeconds = 1.5f;
    const float ChangedScale = 1.5f;
    const float WinnerScale = 2;
    const float WinnerLift = 2;

    public string Name = "777";
    public LayerMask LayerMask = Layers.AllButIgnored;
    public SceneObject? Finger;
    public bool isFingerShown;
    public bool winner;

    Sprite Rend = null!;

    /// <summary>
    /// Static, so one handler hears the taps of all items; the second argument tells which item it
    /// was.
    /// </summary>
    public static event Action<string, ItemScr>? TappedObject;

    protected override void OnCreate() => Rend = Get<Sprite>();

    protected override void OnEnable() => Gestures.TouchStarted += OnFingerDown;

    protected override void OnDisable() => Gestures.TouchStarted -= OnFingerDown;

    public SceneObject GetTransform() => Owner;

    public void SetSprite(Picture sprite) => (Rend.Picture, Name) = (sprite, sprite.Name);

    /// <summary>
    /// The picture is swapped only once the old one has faded out, which hides the jump to the
    /// local origin and to 1.5 times scale. Both fades together take one second.
    /// </summary>
    public void ChangeTo(Picture sprite) =>
        Rend.TweenFade(0, Seconds)
            .OnComplete(() =>
            {
                SetSprite(sprite);
                Owner.LocalPosition = Vec3.Zero;
                Owner.LocalScale = Vec3.All(ChangedScale);
                Rend.TweenFade(1, Seconds);
            });

    /// <summary>Leaps up with a somersault and takes no more taps. It is always as quick, whatever the time.</summary>
    public void Winner(float time)
    {
        winner = true;
        Owner.TweenLocalMoveY(Owner.LocalPosition.Y + WinnerLift, Seconds);
        Owner.TweenSpin(360, Seconds);
        // Growth ends after 0.25 s, halfway through the leap and the spin.
        Owner.TweenScale(WinnerScale, Seconds / 2).Ease(Ease.OutBounce);
    }

    public void ShowFinger()
    {
        // A call while the finger is up is dropped, so it neither extends the 1.5 seconds nor
        // starts a second timer.
        if (isFingerShown)
            return;

        SetFinger(true);
        After(FingerSeconds, () => SetFinger(false));
    }

    void SetFinger(bool shown)
    {
        isFingerShown = shown;
        Finger?.SetActive(shown);
    }

    void OnFingerDown(Gesture finger)
    {
        // Every enabled item hears every touch, so each one checks that the collider found under
        // the finger is its own.
        if (!winner && Physics.OverlapPoint(finger.WorldPosition, LayerMask)?.Owner == Owner)
            TappedObject?.Invoke(Name, this);
    }
}
