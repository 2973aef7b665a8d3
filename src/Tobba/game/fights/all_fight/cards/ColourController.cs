/// <summary>A hero's card in the all-fight. It waits in the top row, or stands in a slot and carries its hero.</summary>
public sealed class ColourController : Behaviour
{
    public static readonly Vec3 RestingScale = new(2, 2, 0);

    const int FramesBeforePulse = 500;
    const float PulsePeriod = 7;

    /// <summary>The template of its hero.</summary>
    public Template? Mirla;
    public SceneObject? Light;

    /// <summary>The card is fresh: it belongs to the top row and has no hero.</summary>
    public bool isFirstDrag = true;
    public int IDpos;
    public float timerScale;
    public SceneObject? mirla;

    public Vec3 startPosition { get; set; }

    /// <summary>Its place in the top row.</summary>
    public SceneObject? startParentUp { get; set; }

    /// <summary>The slot that it was last dragged from.</summary>
    public SceneObject? startParentRoad { get; set; }
    public bool isStandOnPos { get; set; }
    public bool startHit { get; set; }
    public bool startTimerScale { get; set; }
    public bool isInSlot { get; set; }
    public bool isCanDrag { get; set; } = true;
    public bool isCanTapBack { get; set; }
    public Vec3 positionDestination { get; set; }

    protected override void OnEnable() => AllFightController.DestroyAllBoss += On_DestroyAllBoss;

    protected override void OnDisable() => AllFightController.DestroyAllBoss -= On_DestroyAllBoss;

    protected override void OnFrame()
    {
        if (!startTimerScale || ++timerScale < FramesBeforePulse)
            return;

        (startTimerScale, timerScale) = (false, 0);
        StartScale();
    }

    public void On_DestroyAllBoss() => Get<DragablePersAllFight>().candrug = false;

    /// <summary>Sends the card back to the top row, without its hero.</summary>
    public void ReturnToUpPosition()
    {
        DestroyMirla();
        isFirstDrag = true;
        PutOn(startParentUp);
        startParentUp = startParentRoad = null;
    }

    public void StandIn(DropPesonResiverAllFight slot)
    {
        (isStandOnPos, IDpos) = (true, slot.IDPos);
        PutOn(slot.Owner);
    }

    void PutOn(SceneObject? place)
    {
        Owner.SetParent(place);
        Owner.LocalPosition = Vec3.Zero;
        ResetScale();
    }

    public void CreateMirla()
    {
        mirla = Mirla!.Instantiate(Owner);
        (mirla.LocalPosition, mirla.LocalScale) = (Vec3.Zero, new(1, 1, 0));
    }

    public void DestroyMirla()
    {
        mirla?.Destroy();
        mirla = null;
    }

    public void ResetScale() => Owner.LocalScale = RestingScale;

    /// <summary>A card whose monsters go unanswered asks to be played.</summary>
    public void StartScale()
    {
        if (isFirstDrag && !HasCallPending(Scale))
            Every(0, PulsePeriod, Scale);
    }

    public void Scale() => Owner.PunchScale(new Vec3(0.5f, 0.5f, 0), duration: 3, vibrato: 10, elasticity: 1);

    public void StopScale()
    {
        (startTimerScale, timerScale) = (false, 0);
        Owner.KillTweens();
        CancelCalls();

        // A punch that is cut short would leave its size behind.
        ResetScale();
    }

    public void StartRedLight() => Light?.SetActive(true);

    public void StopRedLight() => Light?.SetActive(false);
}
