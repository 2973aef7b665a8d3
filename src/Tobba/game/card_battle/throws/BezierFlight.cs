/// <summary>Something that a boss throws along a curve. It does no harm itself: whoever its collider touches reads its power.</summary>
public abstract class BezierFlight : Behaviour
{
    /// <summary>How long an explosion hurts.</summary>
    protected const float BlastSeconds = 0.1f;

    /// <summary>The start, the control point and the end.</summary>
    public readonly Vec3[] point = new Vec3[3];
    public Collider collider = null!;
    public bool move;

    /// <summary>The flight's progress, from 0 to 1.</summary>
    public float count;
    public int power;

    /// <summary>Its lane, in a playground.</summary>
    public int currentLine;
    public SceneObject? hitParticle;

    protected virtual float FlightSeconds => 1;

    public virtual void Initialize(int targetPower) => power = targetPower;

    public int GetPower() => power;

    public void SetLine(int index) => currentLine = index;

    public int GetLine() => currentLine;

    public void SetLineLayer(SceneObject pTransform, string layerName) => pTransform.SetSortingLayer(layerName);

    protected abstract void Arrive();

    protected override void OnCreate() => collider = Get<Collider>();

    protected override void OnFrame()
    {
        if (!move)
            return;
        if (count >= 1)
        {
            Arrive();
            return;
        }

        count += Clock.Delta / FlightSeconds;
        var t = Maths.Clamp01(count);
        Owner.Position = Vec3.Lerp(Vec3.Lerp(point[0], point[1], t), Vec3.Lerp(point[1], point[2], t), t);
    }

    protected void Launch(Vec3 from, Vec3 control, Vec3 to) =>
        (point[0], point[1], point[2], move) = (from, control, to, true);

    /// <summary>Ends the flight, hurts for a moment and then goes back to the pool.</summary>
    protected void Blast(float seconds)
    {
        (move, count, collider.Enabled) = (false, 0, true);
        After(seconds, SwitchOff);
    }

    /// <summary>A playground's explosion, drawn in the lane that the throw was drawn in.</summary>
    protected void ExplodeInLane()
    {
        hitParticle = PoolManager.Take("HitFireBallBigNewPlayground", Owner.Position);
        if (Owner.GetInChildren<Renderer>() is { } picture)
            hitParticle.SetSortingLayer(picture.SortingLayer);
    }

    protected static void PlayAlone(string sound, float volume)
    {
        if (!AudioController.IsSoundPlaying(sound, StreamGroup.FX))
            AudioController.PlaySound(sound, volume_override: volume);
    }

    void SwitchOff()
    {
        collider.Enabled = false;
        Owner.SetActive(false);
    }
}
