/// <summary>A hero's beam: a line, particles or both, along the x axis of an object that turns to its target.</summary>
public sealed class ParticleWeapon : Behaviour
{
    public required ParticleEmitter Particles;

    /// <summary>Keeps the particles from ever playing.</summary>
    public bool truger;

    /// <summary>The beam is drawn no longer than this, for an aim point that lies behind what it hits.</summary>
    public float reach = float.PositiveInfinity;

    public SceneObject? target;
    public bool Active;

    /// <summary>The super-hero form shoots its line alone, except in the all-fight.</summary>
    public bool isSuperhero = true;

    Line? line;
    float length;

    protected override void OnStart()
    {
        var game = C_Game_Controller.Instance;
        isSuperhero = !game.isAllFight && game.currentHero == Heroes.SuperTobba;
    }

    /// <summary>Fires for <paramref name="delay"/> seconds, but only to the right.</summary>
    /// <param name="lengh">The beam's length, as a share of the distance.</param>
    public void Activate(SceneObject destanation, float delay, float lengh)
    {
        Ready(destanation);
        if (destanation.Position.X > Owner.Position.X)
            ActivateSuperFight(destanation, delay, lengh);
    }

    /// <summary>Fires in any direction.</summary>
    public void ActivateSuperFight(SceneObject destanation, float delay, float lengh)
    {
        Spray(destanation, delay);
        length = MathF.Min(reach, Vec2.Distance(Owner.Position.XY, destanation.Position.XY) * lengh);
        line?.Enabled = true;
        Aim();
    }

    /// <summary>Fires the particles without the line.</summary>
    public void Spray(SceneObject destanation, float delay)
    {
        Ready(destanation);
        Active = true;
        Aim();
        if (!isSuperhero && !truger)
            Particles.Play();
        CancelCalls(Deactivate);
        After(delay, Deactivate);
    }

    public void Deactivate()
    {
        Active = false;
        line?.Enabled = false;
        Particles.Stop();
    }

    public void StopTweenAction() => Tweens.KillAll();

    protected override void OnLateFrame()
    {
        if (Active)
            Aim();
    }

    void Ready(SceneObject destanation)
    {
        Owner.SetActive(true);
        (target, line) = (destanation, TryGet<Line>());
    }

    void Aim()
    {
        if (target == null)
            return;

        // Measured in the parent's space, so that a hero who has turned round still aims true.
        var inParent = Owner.Parent?.ToLocal(target.Position) ?? target.Position;
        Owner.LocalAngle = (inParent.XY - Owner.LocalPosition.XY).Angle;

        if (line is null)
            return;
        line.Points[0] = Owner.Position;
        line.Points[1] = Owner.Position + (target.Position.XY - Owner.Position.XY).Normalized * length;
    }
}
