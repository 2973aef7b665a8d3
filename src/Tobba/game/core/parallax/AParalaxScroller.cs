/// <summary>Moves planes of scenery left past a still camera, so that the hero seems to run right.</summary>
public abstract class AParalaxScroller : Behaviour
{
    /// <summary>The centre of the view.</summary>
    public required SceneObject ActionCamT;

    /// <summary>From far to near. The last plane's factor is the reference for the height of the others.</summary>
    public List<ParalaxPlan> Paralaxers = [];

    /// <summary>The level's speed in world units a second, read anew every frame.</summary>
    public float Movespeed;

    /// <summary>The distance travelled, and what it was a step ago.</summary>
    public float CamPos,
        LastCamPos;

    /// <summary>The height of the view that the planes are laid out for.</summary>
    protected abstract float ViewHeight { get; }

    protected override void OnStart()
    {
        foreach (var plane in Paralaxers)
            plane.Init(ActionCamT.Position, Screen.Aspect * ViewHeight / 2);
        ResetPlans();
        MovePlans();
    }

    public void SetSpeed(float t) => Movespeed = t;

    public float GetSpeed() => Movespeed;

    public void ResetPlans() => Owner.Position = new(0, ActionCamT.Position.Y);

    public void MovePlans() => Step(forward: true);

    public void Release() => Paralaxers.ForEach(plane => plane.Release());

    protected void Step(bool forward)
    {
        CamPos += Clock.Delta * (forward ? Movespeed : -Movespeed);
        var shift = new Vec2(CamPos - LastCamPos, 0);
        foreach (var plane in Paralaxers)
        {
            if (forward)
                plane.MoveBackground(shift, ActionCamT.Position, Paralaxers[^1].secondPlanParalax);
            else
                plane.MoveBackgroundBack(shift, ActionCamT.Position, Paralaxers[^1].secondPlanParalax);
        }

        LastCamPos = CamPos;
    }
}
