/// <summary>
/// A field of clouds that drift left and come back on the right, now and then casting a shadow.
/// Its owner calls <see cref="Init"/> once and <see cref="Process"/> on every frame in which the scenery moves.
/// </summary>
public sealed class CloudsControler : Behaviour
{
    const float min_a = 0.7f;
    const float max_a = 0.9f;
    const int All = -1;

    public required Camera Cam;

    /// <summary>The centre of the view.</summary>
    public required SceneObject ActionCamera;
    public required SceneObject ParentObj;

    /// <summary>Each has a sprite, and a body that carries it along.</summary>
    public required List<Template> CloudPrefabs;
    public SceneLight? GeneralLight;
    public int CloudsCount;

    public float min_velocity = 0.1f,
        max_velocity = 1;

    /// <summary>Heights above the view's centre.</summary>
    public float min_y = 2.5f,
        max_y = 7;

    /// <summary>How far outside the view a cloud vanishes and reappears.</summary>
    public float left_margin = 5,
        right_margin = 5;

    /// <summary>The width of the band in which clouds reappear.</summary>
    public float offset_range = 10;

    // Only for moving the whole field like a plane of scenery.
    public Vec2 Offset;
    public float y_max_shift;
    public float Paralax = 2;

    readonly List<(Body Body, Sprite Sprite)> clouds = [];
    float ScreenHalfWidth;
    float SunIntensity;
    bool Shadow;
    bool InTween;
    Color CloudsColor;

    /// <summary>The smallest and the largest scale.</summary>
    Vec2 CloudsScale;
    Sequence? SunSeq;

    Vec2 View => ActionCamera.Position;

    protected override void OnCreate()
    {
        for (var i = 0; i < CloudsCount; i++)
        {
            var cloud = Dice.Pick<Template>(CloudPrefabs).Instantiate(ParentObj, at: new(0, 0, Owner.Position.Z));
            clouds.Add((cloud.Get<Body>(), cloud.GetInChildren<Sprite>()!));
        }
    }

    protected override void OnPhysicsStep() => Owner.Position = Owner.Position with { Y = View.Y };

    protected override void OnDestroy() => SunSeq?.Kill();

    public void Init()
    {
        Owner.Position = new(0, 0, Owner.Position.Z);
        ScreenHalfWidth = Cam.HalfWidth;
        RepositionCloud(All);
        SetCloudSpeed(All);
        SetCloudsParams(Color.White, Vec2.One, shadow: true, transitionTime: 0);
        if (GeneralLight != null)
            SunIntensity = GeneralLight.Intensity;
    }

    public void Process()
    {
        var LeftBound = View.X - ScreenHalfWidth - left_margin;
        for (var index = 0; index < clouds.Count; index++)
        {
            if (clouds[index].Body.Owner.Position.X >= LeftBound)
                continue;

            RepositionCloud(index);
            SetCloudSpeed(index);
            Restyle(index, transitionTime: 0);
        }

        if (Shadow && !InTween)
            CastShadow();
    }

    /// <summary>Changes the weather. With the colour that the clouds already have, nothing changes at all.</summary>
    public void SetCloudsParams(Color col, Vec2 scale, bool shadow, float transitionTime)
    {
        if (col.IsNear(CloudsColor))
            return;

        (CloudsColor, CloudsScale, Shadow) = (col, scale, shadow);
        for (var index = 0; index < clouds.Count; index++)
            Restyle(index, transitionTime);
    }

    public void ColorClouds(int index, float transitionTime)
    {
        var color = CloudsColor.WithAlpha(Dice.Range(min_a, max_a));
        if (transitionTime > 0)
            clouds[index].Sprite.TweenColor(color, transitionTime);
        else
            clouds[index].Sprite.Tint = color;
    }

    public void ScaleClouds(int index, float transitionTime)
    {
        var scale = Dice.Range(CloudsScale.X, CloudsScale.Y);
        if (transitionTime > 0)
            clouds[index].Body.Owner.TweenScale(scale, transitionTime);
        else
            clouds[index].Body.Owner.LocalScale = Vec3.All(scale);
    }

    /// <summary>Puts one cloud beyond the right edge or, for a negative index, scatters all over the view.</summary>
    public void RepositionCloud(int index)
    {
        var bandStart = ScreenHalfWidth + right_margin;
        var from = index < 0 ? left_margin - ScreenHalfWidth : bandStart;
        foreach (var (body, _) in Chosen(index))
            body.Owner.Position = new(
                View.X + Dice.Range(from, bandStart + offset_range),
                View.Y + Dice.Range(min_y, max_y),
                body.Owner.Position.Z
            );
    }

    /// <summary>Gives one cloud or, for a negative index, every cloud a new speed.</summary>
    public void SetCloudSpeed(int index)
    {
        foreach (var (body, _) in Chosen(index))
            body.Velocity = Vec2.Left * Dice.Range(min_velocity, max_velocity);
    }

    public void MoveBackground(Vec2 shift, Vec2 CamPos, float max_paralax) =>
        Owner.Position = ParalaxPlan.Shifted(
            Owner.Position,
            shift with
            {
                X = MathF.Max(shift.X, 0),
            },
            CamPos,
            Offset,
            Paralax,
            max_paralax,
            y_max_shift
        );

    List<(Body Body, Sprite Sprite)> Chosen(int index) => index < 0 ? clouds : clouds.GetRange(index, 1);

    void Restyle(int index, float transitionTime)
    {
        ColorClouds(index, transitionTime);
        ScaleClouds(index, transitionTime);
    }

    void CastShadow()
    {
        InTween = true;
        if (GeneralLight is not { } light)
            return;

        SunSeq = Tweens
            .Sequence()
            .AppendInterval(Dice.Range(3f, 9f))
            .Append(EaseLight(0.85f, 0.9f))
            .AppendInterval(Dice.Range(2f, 4f))
            .Append(EaseLight(0.95f, 1));
        SunSeq.OnComplete(() => InTween = false);

        Tween EaseLight(float dimmest, float brightest) =>
            light
                .TweenIntensity(SunIntensity * Dice.Range(dimmest, brightest), Dice.Range(4f, 6f))
                .Ease(Ease.InOutQuad);
    }
}
