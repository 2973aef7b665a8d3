using System.Numerics;

namespace Tobba.Engine;

/// <summary>
/// Lets go many small pictures that fly, grow, fade and turn. An effect is often several emitters, on
/// an object and its children; the topmost plays and stops them all.
/// </summary>
public sealed partial class ParticleEmitter : Renderer, ITinted
{
    struct Particle
    {
        public Vec2 Position,
            Velocity;
        public float Age,
            Lifetime,
            Size,
            Scale,
            Angle,
            Spin;
        public Color Colour;
        public Picture? Picture;
        public Collider? LastHit;
    }

    const int FirstCapacity = 16;

    [NotCloned]
    Particle[]? particles;

    float cycleTime;
    float owed;

    /// <summary>The particles drawn beyond the quality level's share; the next is drawn once that is paid off.</summary>
    float drawnAhead;

    [field: NotCloned]
    public int Count { get; private set; }

    [field: NotCloned]
    public bool IsEmitting { get; private set; }

    /// <summary>It emits, or some of its particles still fly.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    [field: NotCloned]
    bool AwaitsEnd { get; set; }

    Span<Particle> Live => particles.AsSpan(0, Count);

    Matrix3x2 ParticlesToWorld => WorldSpace ? Matrix3x2.Identity : Owner.WorldMatrix;

    /// <summary>Starts a cycle; a looping emitter that runs already just goes on. An effect that switched itself off comes back.</summary>
    public void Play(bool withChildren = true)
    {
        if (WhenDone == WhenDone.SwitchOff)
            Owner.SetActive(true);
        ForEach(static emitter => emitter.Start(), withChildren);
    }

    /// <summary>Emits no more. Particles under way fly on, unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        ForEach(static emitter => emitter.IsEmitting = false, withChildren);
        if (clear)
            Clear(withChildren);
    }

    public void Clear(bool withChildren = true) => ForEach(static emitter => emitter.Count = 0, withChildren);

    /// <summary>Lets go some particles at once.</summary>
    public void Emit(int count)
    {
        var turn = Dice.Value;
        for (var i = 0; i < count; i++)
            Release(Maths.Repeat(turn + (i + Dice.Value) / count, 1), 0);
        AwaitsEnd = true;
    }

    /// <summary>Changes this emitter and those below it.</summary>
    public ParticleEmitter ForEach(Action<ParticleEmitter> change, bool withChildren = true)
    {
        if (withChildren)
            Visit(Owner, change);
        else
            change(this);
        return this;
    }

    /// <summary>Puts the whole effect at one place in the drawing order.</summary>
    public ParticleEmitter Sorted(int order, string? layer = null) =>
        ForEach(emitter => (emitter.SortingOrder, emitter.SortingLayer) = (order, layer ?? emitter.SortingLayer));

    /// <summary>Makes the whole effect wait for <see cref="Play"/>, and leave its object on afterwards.</summary>
    public ParticleEmitter OnDemand()
    {
        Stop(clear: true);
        return ForEach(static emitter => (emitter.PlayOnEnable, emitter.WhenDone) = (false, WhenDone.Stay));
    }

    public override void Draw(DrawList list)
    {
        var toWorld = ParticlesToWorld;
        var worldScale = DrawList.ScaleOf(toWorld);
        foreach (ref readonly var particle in Live)
        {
            if (particle.Picture is null)
                continue;
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * SizeOverLife.At(life);
            var seen = SeenAt is null ? 1 : SeenAt(particle.Position.Transformed(toWorld), Reach(particle, size));
            if (seen <= 0)
                continue;
            var flutter = Flutter == 0 ? 1 : MathF.Cos(particle.Age * Flutter * MathF.Tau + particle.Spin);
            var angle = FacesMotion ? particle.Velocity.Angle : particle.Angle + particle.Spin * particle.Age;
            var place =
                Picture.ToWorldUnits
                * Matrix3x2.CreateScale(size, size * flutter)
                * Matrix3x2.CreateRotation(angle * Maths.ToRadians);
            place.Translation = particle.Position;
            var colour = particle.Colour * ColourOverLife.At(life);
            list.Add(particle.Picture, place * toWorld, colour.WithAlpha(colour.A * Opacity * seen), Style);
        }

        float Reach(in Particle particle, float size)
        {
            var (width, height) = (particle.Picture!.WorldSize.X, particle.Picture.WorldSize.Y);
            return MathF.Max(width, height) / 2 * size * worldScale;
        }
    }

    public override void CollectPictures(PictureFound found)
    {
        foreach (var picture in Pictures)
            found(
                picture,
                Size * (1 + SizeVariety) * Scale * DrawList.ScaleOf(Picture.ToWorldUnits * Owner.WorldMatrix)
            );
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Start();
    }

    protected override void OnDisable() => (IsEmitting, AwaitsEnd, Count) = (false, false, 0);

    // Late, so that particles start where the object ends up in this frame.
    protected internal override void OnLateFrame()
    {
        if (!AwaitsEnd)
            return;

        var delta = Clock.Delta * SimulationSpeed;
        if (delta > 0)
        {
            Fly(delta);
            if (IsEmitting)
                EmitOver(delta);
        }

        if (IsRunning && !IsPlaying && !PlaysWithin(Owner))
            Finish();
    }

    static void Visit(SceneObject node, Action<ParticleEmitter> change)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
                change(emitter);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], change);
    }

    static bool PlaysWithin(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (PlaysWithin(node.Children[i]))
                return true;
        }
        return node.TryGet<ParticleEmitter>() is { IsRunning: true, IsPlaying: true };
    }

    static float Varied(float value, float variety) => value * (1 + Dice.Range(-variety, variety));

    void Start()
    {
        if (!(IsEmitting && Looping))
            (cycleTime, owed) = (0, 1);
        IsEmitting = AwaitsEnd = true;
    }

    void Finish()
    {
        AwaitsEnd = false;
        if (WhenDone == WhenDone.SwitchOff)
            Owner.SetActive(false);
        else if (WhenDone == WhenDone.Destroy)
            Owner.Destroy();
    }

    void EmitOver(float delta)
    {
        var (from, to) = (cycleTime, cycleTime + delta);
        var cycle = Duration;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
            cycle = MathF.Max(cycle, burst.Time);
        }

        // Each starts as far along as it would have come by now, so that a fast jet has no gaps.
        if (Rate > 0)
        {
            for (owed += Rate * delta; owed >= 1; owed--)
                Release(Dice.Value, MathF.Min(delta, (owed - 1) / Rate));
        }

        cycleTime = to;
        if (to > cycle)
            (cycleTime, IsEmitting) = (0, Looping);
    }

    /// <summary>Lets go one particle, at a share of the way across the cone.</summary>
    void Release(float across, float headStart)
    {
        if (Count >= MaxParticles || Lifetime <= 0 || Size <= 0)
            return;
        if (particles is null || Count == particles.Length)
            Array.Resize(ref particles, Math.Max(FirstCapacity, Count * 2));

        var toSpace = Matrix3x2.CreateScale(Scale) * (WorldSpace ? Owner.WorldMatrix : Matrix3x2.Identity);
        var scale = DrawList.ScaleOf(toSpace);
        var heading = Vec2.FromAngle(Direction + (across - 0.5f) * Cone);
        var start =
            Offset
            + Area * new Vec2(Dice.Value - 0.5f, Dice.Value - 0.5f)
            + heading * (Radius * MathF.Sqrt(Dice.Value));
        Vec2 velocity = Vector2.TransformNormal(heading * Varied(Speed, SpeedVariety), toSpace);
        particles[Count++] = new()
        {
            Position = start.Transformed(toSpace) + velocity * headStart,
            Velocity = velocity,
            Age = headStart,
            Lifetime = Varied(Lifetime, LifetimeVariety),
            Scale = scale,
            Size = Varied(Size, SizeVariety) * scale,
            Angle = Dice.Range(-Tilt, Tilt),
            Spin = Dice.Range(-Spin, Spin),
            Colour = Colours.Length > 0 ? Tint * Dice.Pick(Colours) : Tint,
            Picture = Pictures.Length > 0 ? Dice.Pick(Pictures) : null,
        };
        if (!IsNextDrawn())
            particles[Count - 1].Picture = null;
    }

    /// <summary>A lower quality only hides particles, so the game plays the same. What can hit is always seen.</summary>
    bool IsNextDrawn()
    {
        if (Count == 1)
            drawnAhead = 0;
        var isDrawn = drawnAhead < Maths.Tiny || HitLayers != LayerMask.None;
        drawnAhead += (isDrawn ? 1 : 0) - Screen.ParticleShare;
        return isDrawn;
    }

    void Fly(float delta)
    {
        var down = WorldSpace ? Vec2.Down : (Owner.ToLocal(Owner.Position + Vec2.Down)).XY.Normalized;
        var fall = down * (Gravity * delta);
        var slowing = 1 / (1 + Drag * delta);
        var hits = HitLayers != LayerMask.None && Count > 0;
        if (hits)
            ParticleHits.Gather(Owner, HitLayers);

        var kept = 0;
        var toWorld = ParticlesToWorld;
        foreach (ref var particle in Live)
        {
            var from = particle.Position;
            particle.Velocity = (particle.Velocity + fall * particle.Scale) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
            var isSpent = hits && Strikes(ref particle, from, toWorld) && !Pierces;
            if (particle.Age < particle.Lifetime && !isSpent)
                particles![kept++] = particle;
        }
        Count = kept;

        if (hits)
            ParticleHits.Report(Owner);
    }

    static bool Strikes(ref Particle particle, Vec2 from, in Matrix3x2 toWorld)
    {
        // Half as wide as the picture, so that it visibly arrives before it ends.
        var radius = particle.Size * DrawList.ScaleOf(toWorld) / 4;
        var struck = ParticleHits.Strike(
            from.Transformed(toWorld),
            particle.Position.Transformed(toWorld),
            radius,
            particle.LastHit
        );
        particle.LastHit = struck ?? particle.LastHit;
        return struck is not null;
    }
}
