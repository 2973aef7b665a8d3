namespace QelStudio;

/// <summary>The trail that follows the finger, and cuts what it touches while it is fast.</summary>
public abstract class SliceBlade : Behaviour
{
    protected SliceGame m_SliceManager = null!;

    /// <summary>A fast stroke has been made that no physics step has seen yet.</summary>
    bool isStrokePending;

    public bool isActive { get; set; }

    public void Init(SliceGame manager) => m_SliceManager = manager;

    /// <summary>Between two touches it leaps, and neither cuts nor draws on the way.</summary>
    public void MoveTo(Vec3 point, bool leap)
    {
        Owner.Position = point;
        if (!leap)
            return;

        Get<Collider>().ResetSweep();
        Owner.GetInChildren<Trail>()?.Clear();
    }

    /// <summary>Some frames have no physics step, and a flick in one of those must still cut.</summary>
    public void SetPace(bool isFast) => isActive = isStrokePending |= isFast;

    protected abstract void Touch(Collider other);

    protected void Cut(SlicePiece piece)
    {
        var overPot = m_SliceManager.IsUnderPot(piece.Owner.Position.X);
        piece.Slice(overPot);
        if (overPot)
            m_SliceManager.AdjustSliceCount();
    }

    protected override void OnPhysicsStep() => isStrokePending = false;

    protected override void OnTriggerBegin(Collider other) => Touch(other);

    /// <summary>A small child puts a finger on the piece first, and then swipes.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (isActive)
            Touch(other);
    }
}
