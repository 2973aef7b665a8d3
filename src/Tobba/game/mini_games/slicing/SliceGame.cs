/*
 * Runs one round of cutting. Init puts the pieces out of play, and Begin resets the count and
 * readies the blade. While the round is active, OnFrame moves the blade after the held pointer,
 * tells it whether the stroke is fast, and asks the subclass for new pieces. AdjustSliceCount
 * advances the round, and the cut that reaches RequiredCuts calls Stop, then Won, then raises
 * Solved.
 */
namespace QelStudio;

/// <summary>What the two slicing games share: the blade, the zone over the pot, and the count that fills it.</summary>
public abstract class SliceGame : Behaviour
{
    /// <summary>The square of the pixels that the pointer must cover in one frame to cut.</summary>
    public const float MIN_SLICE_DISTANCE = 75;
    public const int CutsPerSprite = 2;

    protected const float WinSeconds = 2;

    const float RevealSeconds = 1;
    const float BladeDepth = Camera.StandingDepth + 1;

    public required SceneObject m_LeftBorder;
    public required SceneObject m_RightBorder;
    public required SliceBlade m_SliceTrail;
    public required float m_SpawnCooldown;

    /// <summary>What appears in the pot, one after the other.</summary>
    public required Sprite[] m_SlicedObjecs;
    public required SlicePiece[] m_SliceObjects;
    public required string[] m_AllowedSkins;

    bool m_IsActive;
    float m_SpawnTime;
    Vec2 m_LastMousePosition;

    /// <summary>A cut has counted.</summary>
    public event Action? Progressed;
    public event Action? Solved;

    public int m_SlicedObjectsCount { get; private set; }

    protected abstract int RequiredCuts { get; }
    protected virtual bool Spawns => true;
    protected string RandomSkin => Utils.GetRandomElement(m_AllowedSkins);
    /// <summary>
    /// Null when all pieces are in play. A piece becomes free again once it deactivates its owner.
    /// </summary>
    protected SlicePiece? FreePiece => Array.Find(m_SliceObjects, piece => !piece.Owner.ActiveSelf);

    public void Init()
    {
        foreach (var piece in m_SliceObjects)
            piece.Init();
        Begin();
    }

    public void HideSlices() => Array.ForEach(m_SlicedObjecs, Hide);

    public bool IsUnderPot(float x) => x > m_LeftBorder.Position.X && x < m_RightBorder.Position.X;

    public virtual void AdjustSliceCount()
    {
        // The old count decides, so the win runs once: with 36 required, the 36th cut sees 35 and
        // goes on, a 37th sees 36 and returns.
        var before = m_SlicedObjectsCount++;
        if (before >= RequiredCuts)
            return;

        // Cuts 1, 3, 5 reveal sprites 0, 1, 2, so 36 cuts need 18 sprites.
        if (before % CutsPerSprite == 0)
            m_SlicedObjecs[before / CutsPerSprite].TweenColor(Color.White, RevealSeconds);
        Progressed?.Invoke();
        if (m_SlicedObjectsCount < RequiredCuts)
            return;

        Stop();
        Won();
        Solved?.Invoke();
    }

    public virtual void Stop()
    {
        m_IsActive = false;
        m_SliceTrail.isActive = false;
        foreach (var piece in m_SliceObjects.Where(piece => piece.Owner.ActiveSelf))
            piece.Fall();
    }

    public abstract void Won();

    protected static void Hide(Sprite sprite)
    {
        // A reveal still running would otherwise bring the colour back.
        sprite.KillTweens();
        sprite.Tint = Color.White.WithAlpha(0);
    }

    protected virtual void Begin()
    {
        m_IsActive = true;
        // Lets the first spawn happen without waiting for the cooldown.
        m_SpawnTime = float.NegativeInfinity;
        m_SlicedObjectsCount = 0;
        m_SliceTrail.Init(this);
    }

    protected abstract void SpawnObject();

    protected override void OnFrame()
    {
        if (!m_IsActive)
            return;

        if (WorldPointer.Held)
            m_SliceTrail.MoveTo(new(Input.PointerInWorld.X, Input.PointerInWorld.Y, BladeDepth), WorldPointer.Pressed);
        m_SliceTrail.SetPace(
            isFast: WorldPointer.Held && (Input.Pointer - m_LastMousePosition).LengthSquared > MIN_SLICE_DISTANCE
        );
        // Updated even while nothing is held, so a new press is measured against the last frame
        // only.
        m_LastMousePosition = Input.Pointer;
        SpawnerUpdate();
    }

    void SpawnerUpdate()
    {
        if (Clock.Time - m_SpawnCooldown < m_SpawnTime || !Spawns)
            return;

        SpawnObject();
        m_SpawnTime = Clock.Time;
    }
}
