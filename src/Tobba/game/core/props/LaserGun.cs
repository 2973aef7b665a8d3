/// <summary>A beam that shoots out towards a target on its right and then switches itself off.</summary>
public sealed class LaserGun : Behaviour
{
    const float MuzzleWidth = 0.2f;
    const float TipWidth = 0.35f;

    /// <summary>Tenths of the way that the beam covers in a frame.</summary>
    public float drawspeed;
    public bool Activated;

    Line lineRenDerer = null!;
    SceneObject? distanation;
    float counter;
    float dist;

    Vec3 origin => Owner.Position;

    public void Activate(SceneObject target)
    {
        lineRenDerer = Get<Line>();
        lineRenDerer.Points[0] = lineRenDerer.Points[1] = origin;
        (lineRenDerer.Width, lineRenDerer.Taper) = (MuzzleWidth, TipWidth / MuzzleWidth);
        distanation = target.Position.X < origin.X ? Owner : target;
        dist = Vec3.Distance(origin, target.Position);
        (Activated, counter) = (true, 0);
        Owner.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!Activated)
            return;

        if (counter >= dist)
        {
            Activated = false;
            Owner.SetActive(false);
            lineRenDerer.Points[1] = origin;
        }
        else if (distanation != null)
        {
            counter += drawspeed / 10;
            lineRenDerer.Points[1] =
                origin + (distanation.Position - origin).Normalized * (dist * MathF.Min(counter, 1));
        }
    }
}
