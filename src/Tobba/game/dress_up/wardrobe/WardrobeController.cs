/// <summary>What dressing and undressing share: the hero's wardrobe, the hint, and the lock that lets one item move at a time.</summary>
public abstract class WardrobeController : CueListener
{
    public const int maxInemsCountLast = 2;

    const float HintDelay = 5;
    const float TapDelay = 0.3f;
    const float FlightSeconds = 1;
    const float ReturnSpeed = 10;

    public required SceneObject hand;
    public required SceneObject pointToHandInMask;

    /// <summary>One for each hero, named after it.</summary>
    public required SceneObject[] Wardrobes;
    public required ParticleEmitter sparkle;

    public bool canDrug = true;
    public bool canTap = true;

    /// <summary>Flies a pressed item after a moment, in which a drag may still take it over.</summary>
    public void Fly(SceneObject item, SceneObject slot, Action landed, Action? takingOff = null)
    {
        canTap = false;
        Tweens.After(TapDelay, TakeOff);

        void TakeOff()
        {
            canDrug = false;
            takingOff?.Invoke();
            Lift();
            item.TweenMove(slot.Position, FlightSeconds).OnComplete(Land);
        }

        void Land()
        {
            item.Get<Sprite>().Enabled = item.Get<Collider>().Enabled = false;
            Settle(slot);
            landed();
        }
    }

    public void SendBack(SceneObject item, Vec3 home, Action arrived)
    {
        canDrug = canTap = false;
        AudioController.PlaySound("GarmentBack");
        item.TweenMove(home, Vec2.Distance(item.Position, home) / ReturnSpeed)
            .OnComplete(() =>
            {
                canDrug = canTap = true;
                StartHint();
                arrived();
            });
    }

    /// <summary>An item has been picked up, so the hand need not point at it any longer.</summary>
    public void Lift()
    {
        AudioController.PlaySound("GarmentLift");
        DeactivateHand();
    }

    /// <summary>An item has reached its slot.</summary>
    public void Settle(SceneObject slot)
    {
        canDrug = canTap = true;
        AudioController.PlaySound("GarmentLand");
        sparkle.Owner.Position = slot.Position;
        sparkle.Play();
    }

    protected void ShowWardrobe(Heroes hero)
    {
        foreach (var wardrobe in Wardrobes.Where(wardrobe => wardrobe.Name == hero.ToString()))
            wardrobe.SetActive(true);
    }

    protected virtual void ShowHand() => hand.SetActive(true);

    protected void StartHint() => After(HintDelay, ShowHand);

    protected void DeactivateHand()
    {
        CancelCalls(ShowHand);
        hand.SetActive(false);
    }

    /// <summary>After one item, the hint starts over for the other.</summary>
    protected void HintAt(SceneObject point, bool isDone)
    {
        DeactivateHand();
        if (isDone)
            return;

        hand.Position = point.Position;
        StartHint();
    }
}
