/// <summary>A level's scrolling scenery. It can be stopped and thrown back, and it drives the clouds.</summary>
public sealed class ParalaxBackground : AParalaxScroller
{
    public enum BackGroundColor
    {
        Green,
        Orange,
        Blue,
        Purple,
    }

    const int PlanesWithOwnSprites = 3;

    public static ParalaxBackground? Instance;

    public CloudsControler? Clouds;
    public Sprite? Sky;
    public Picture? BlueSky;
    public bool goBack;

    bool canMoove = true;

    /// <summary>How fast the ground moves left just now, for things that must keep pace with it.</summary>
    public float GroundSpeed =>
        !canMoove ? 0
        : goBack ? -Movespeed
        : Movespeed;

    protected override float ViewHeight => 8.9f;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        Clouds?.Init();
    }

    protected override void OnFrame()
    {
        if (!canMoove)
            return;

        if (goBack)
            MovePlansBack();
        else
            MovePlans();
        Clouds?.Process();
    }

    public void Stop() => canMoove = false;

    public void Go() => canMoove = true;

    public void MovePlansBack() => Step(forward: false);

    /// <summary>Clears the sky and unshares the far planes' sprite lists. Every colour gives the same look.</summary>
    public void SetUp(BackGroundColor color)
    {
        foreach (var plane in Paralaxers.Take(PlanesWithOwnSprites))
            plane.Sprites = [.. plane.Sprites];
        Sky?.Picture = BlueSky;
    }
}
