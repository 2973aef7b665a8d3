/// <summary>A water valve with two jets, which a shot from any distance closes.</summary>
public sealed class KranScript : AWaterOutlet
{
    const string Squeak = "wt_valve";
    const float OpenAngle = 90;

    /// <summary>An angle beyond this has wrapped round from below zero.</summary>
    const float WrappedAngle = 260;
    const float StepDegrees = 2;
    const float StepSeconds = 0.01f;

    public required ParticleEmitter Water2;

    /// <summary>The handle's spindle, which turns about its x axis.</summary>
    public required SceneObject Kran;
    public required SceneObject HitPosition;

    public float HandleAngle => Maths.Repeat(Kran.LocalEuler.X, 360);

    protected override void OnEnable()
    {
        base.OnEnable();
        Kran.LocalEuler = new(0, -90, -90);
    }

    /// <summary>A shot is on its way, so the valve no longer trips the hero.</summary>
    public void Prepare() => Collider.Enabled = false;

    protected override void LetWaterOut()
    {
        Water.Play();
        Water2.Play();
        Turn(StepDegrees, OpenAngle);
    }

    protected override void Seal()
    {
        Water2.Stop();
        Turn(-StepDegrees, WrappedAngle);
    }

    void Turn(float step, float whileBelow)
    {
        // Opening and closing at once would hold the handle still for ever.
        StopAllRoutines();
        Run(Turning(step, whileBelow));
        AudioController.PlaySound(Squeak);
    }

    IEnumerable<Wait> Turning(float step, float whileBelow)
    {
        while (HandleAngle < whileBelow)
        {
            Kran.LocalEuler += new Vec3(step, 0);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}

/// <summary>Marks valves that belong together.</summary>
public sealed class KranPairScr : Behaviour;
