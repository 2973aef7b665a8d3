/// <summary>One plane of scenery: a row of equal tiles, the leftmost of which jumps to the right end once it is out of sight.</summary>
public class ParalaxPlan : Behaviour
{
    /// <summary>The parent of the tiles. It must not be scaled; scale the tiles instead.</summary>
    public required SceneObject BackgroundGroup;
    public List<SceneObject> BacksT = [];
    public List<Sprite> BacksSR = [];
    public List<Picture> Sprites = [];

    /// <summary>The plane moves by this multiple of the distance travelled.</summary>
    public float secondPlanParalax = 2;

    /// <summary>How much higher the plane would sit if it did not move at all.</summary>
    public float y_max_shift;

    /// <summary>The chance, each frame, of drawing another sprite for the next tile.</summary>
    public float backChangeInteval = 30;

    /// <summary>From the view's centre. An x other than 0 is subtracted again on every moving frame.</summary>
    public Vec2 Offset;

    /// <summary>Counts twice in the layout but once in a wrap, so anything but 0 opens a seam.</summary>
    public float OverlapX;

    /// <summary>How many tiles beyond the view's left edge a tile must be before it wraps.</summary>
    public float OfsetChangePosition;

    /// <summary>The leftmost tile, and the sprite that it will get when it wraps.</summary>
    public int ActiveBackground,
        ActiveSprite;

    float SpriteShift;
    float ScreenHalfWidth;

    public void Init(Vec2 CamPos, float screen_h_width)
    {
        if (BacksSR.Count > 0)
            SpriteShift = BacksSR[0].WorldBounds.Width + OverlapX;
        ScreenHalfWidth = screen_h_width;
        ActiveSprite = ActiveBackground = 0;
        BackgroundGroup.Position = (Vec3)(CamPos + Offset) with { Z = BackgroundGroup.Position.Z };

        for (var tile = 0; tile < BacksT.Count; tile++)
        {
            BacksT[tile].LocalPosition = new(tile * (SpriteShift + OverlapX), 0);
            BacksSR[tile].Picture = Sprites[0];
            SpawnDecoration(tile);
        }
    }

    public void MoveBackground(Vec2 shift, Vec2 CamPos, float max_paralax)
    {
        Slide(shift with { X = MathF.Max(shift.X, 0) }, CamPos, max_paralax);
        RepositionBackground(CamPos.X);
    }

    public void MoveBackgroundBack(Vec2 shift, Vec2 CamPos, float max_paralax) =>
        Slide(shift with { X = MathF.Min(shift.X, 0) }, CamPos, max_paralax);

    public void RepositionBackground(float cam_pos)
    {
        if (BacksT.Count == 0)
            return;

        var LeftBound = cam_pos - ScreenHalfWidth - SpriteShift * OfsetChangePosition;
        var tile = BacksT[ActiveBackground];
        if (tile.Position.X < LeftBound)
        {
            tile.LocalPosition += Vec3.Right * (SpriteShift * BacksT.Count);
            BacksSR[ActiveBackground].Picture = Sprites[ActiveSprite];
            SpawnDecoration(-1);
            ActiveBackground = (ActiveBackground + 1) % BacksT.Count;
        }

        if (Dice.Value < backChangeInteval)
            SpriteChange();
    }

    public void SpriteChange() => ActiveSprite = Dice.Range(0, Sprites.Count);

    /// <param name="background">The tile to decorate; a negative index means the one that is wrapping.</param>
    public virtual void SpawnDecoration(int background) { }

    public virtual void Release() { }

    /// <summary>Where a plane goes when the level has moved on by a shift.</summary>
    internal static Vec3 Shifted(
        Vec3 place,
        Vec2 shift,
        Vec2 view,
        Vec2 offset,
        float factor,
        float referenceFactor,
        float maxLift
    ) =>
        place with
        {
            X = shift.X == 0 ? place.X : place.X - (shift.X * factor + offset.X),
            Y = view.Y + offset.Y + maxLift * (1 - shift.Y) * (1 - factor / referenceFactor),
        };

    void Slide(Vec2 shift, Vec2 view, float referenceFactor) =>
        BackgroundGroup.Position = Shifted(
            BackgroundGroup.Position,
            shift,
            view,
            Offset,
            secondPlanParalax,
            referenceFactor,
            y_max_shift
        );
}
