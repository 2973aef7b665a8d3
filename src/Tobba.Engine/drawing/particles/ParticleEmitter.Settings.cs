namespace Tobba.Engine;

/// <summary>Particles that leave together, at a time since the emitter's cycle began.</summary>
public readonly record struct Burst(int Count, float Time = 0);

/// <summary>What becomes of an emitter's object when it and the emitters below it have played out.</summary>
public enum WhenDone
{
    Stay,
    SwitchOff,
    Destroy,
}

// A "variety" is the share by which a particle may fall short of the value or exceed it.
public sealed partial class ParticleEmitter
{
    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>The length of one cycle of emission.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Looping { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public WhenDone WhenDone { get; set; }
    public int MaxParticles { get; set; } = 1000;
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Particles stay where they were let go. Otherwise they move, turn and scale with the object.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Multiplies every length: places, sizes, speeds and gravity. The object's scale does so too.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The middle of where particles start.</summary>
    public Vec2 Offset { get; set; }

    /// <summary>They start anywhere in a box of this size...</summary>
    public Vec2 Area { get; set; }

    /// <summary>...and up to this far along their way from there.</summary>
    public float Radius { get; set; }

    /// <summary>Degrees counter-clockwise from the object's x axis; up unless set.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole width of the fan round <see cref="Direction"/>, in degrees. A burst fills it evenly.</summary>
    public float Cone { get; set; } = 360;

    public float Lifetime { get; set; } = 1;
    public float LifetimeVariety { get; set; } = 0.2f;
    public float Speed { get; set; }
    public float SpeedVariety { get; set; } = 0.35f;

    /// <summary>Units a second gained downwards each second; below zero they rise.</summary>
    public float Gravity { get; set; }

    public float Drag { get; set; }

    /// <summary>Each particle shows one of these.</summary>
    public Picture[] Pictures { get; set; } = [];

    /// <summary>At 1 a new particle is as large as a sprite of its picture.</summary>
    public float Size { get; set; } = 1;

    public float SizeVariety { get; set; } = 0.3f;
    public Ramp SizeOverLife { get; set; } = Ramp.Steady;

    /// <summary>The colour of new particles, times one of the <see cref="Colours"/> if there are any.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How much of every particle, old and new, is drawn: 0 hides them all while they go on moving.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// How much of each particle is seen, from 0 to 1, given its middle in the world and how far its picture reaches
    /// from there; unset, all of every particle is. Lets an effect fade only where it passes behind something.
    /// </summary>
    public Func<Vec2, float, float>? SeenAt { get; set; }

    public Color[] Colours { get; set; } = [];
    public Gradient ColourOverLife { get; set; } = Gradient.Steady;
    public DrawStyle Style { get; set; }

    /// <summary>How many degrees either way a particle may be turned at first.</summary>
    public float Tilt { get; set; }

    /// <summary>The fastest turn, in degrees a second either way.</summary>
    public float Spin { get; set; }

    /// <summary>Turns a second about its own x axis, as paper flutters.</summary>
    public float Flutter { get; set; }

    /// <summary>The picture's x axis points along the flight.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>Colliders on these layers, triggers too, end a particle and call the particle-hit hooks.</summary>
    public LayerMask HitLayers { get; set; }

    /// <summary>Lets particles fly on after a hit; each reports an object once as it enters it.</summary>
    public bool Pierces { get; set; }
}
