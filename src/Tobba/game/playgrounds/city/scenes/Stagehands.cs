/// <summary>Sends the hero in when the scene starts.</summary>
sealed class HeroEntrance : Behaviour
{
    protected override void OnStart() => Get<PersonageHero>().ShowUp();
}

/// <summary>A shadow that stays on the road while the hero jumps.</summary>
sealed class JumpShadow(SceneObject hero) : Behaviour
{
    const float ScaleAtApex = 0.6f;

    Sprite sprite = null!;

    protected override void OnCreate() => sprite = Owner.GetInChildren<Sprite>()!;

    protected override void OnLateFrame()
    {
        var height = (hero.Position.Y - Owner.Position.Y) / PersonageHero.JumpHeight;
        sprite.Enabled = height > 0.01f;
        Owner.Position = Owner.Position with { X = hero.Position.X };
        Owner.LocalScale = Vec3.All(Maths.Lerp(1, ScaleAtApex, height));
    }
}

/// <summary>Turns warm rays behind a person who waits for a tap. Ice alone is lost against the frozen city.</summary>
sealed class CryForHelp(Sprite rays, Sprite star) : Behaviour
{
    const float DegreesPerSecond = 40;

    APersMassovkaPlayground person = null!;

    protected override void OnStart() => person = Get<APersMassovkaPlayground>();

    protected override void OnLateFrame()
    {
        rays.Enabled = person.frozen && star.Enabled;
        rays.Owner.LocalAngle = DegreesPerSecond * Clock.Time;
    }
}

/// <summary>Keeps something that is placed far down the street asleep, and silent, until it is about to be seen.</summary>
sealed class Ambush(SceneObject sleeper) : Behaviour
{
    const float Notice = 3;

    protected override void OnFrame()
    {
        if (Owner.Position.X > GetScreen.right + Notice)
            return;

        sleeper.SetActive(true);
        Enabled = false;
    }
}

/// <summary>Shows the turn of a valve's spindle, which points at the viewer, on a flat wheel.</summary>
sealed class ValveWheel : Behaviour
{
    const float Gearing = 4;

    public required KranScript valve;

    protected override void OnLateFrame() => Owner.LocalAngle = Gearing * valve.HandleAngle;
}

/// <summary>Lets a stream flow only while a collider is on: a crater smokes and a meteor burns until they burst.</summary>
sealed class WhileSolid(Collider collider) : Behaviour
{
    protected override void OnFrame()
    {
        if (collider.Enabled)
            return;

        Get<ParticleEmitter>().Stop(clear: true);
        Enabled = false;
    }
}
