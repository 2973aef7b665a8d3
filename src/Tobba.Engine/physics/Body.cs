using System.Numerics;

namespace Tobba.Engine;

/// <summary>
/// Moves its object by a velocity. Forces and contacts change the velocity at each physics step, but
/// the object moves every frame, so that it glides although steps and frames do not line up.
/// A body that is switched off comes back at rest.
/// </summary>
public sealed class Body : Component
{
    Vec2 force;
    float torque;
    Vector2 blockedAlong;

    /// <summary>A kinematic body keeps its velocity: gravity, forces and contacts leave it alone.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>When off, solid contacts are still reported but neither move nor stop it.</summary>
    public bool IsPushable { get; set; } = true;

    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    public float Friction { get; set; } = 0.4f;

    /// <summary>The part of the world that its velocity cannot take it out of.</summary>
    public Rect? Limits { get; set; }

    /// <summary>The point that it turns about, in its object's own space.</summary>
    public Vec2 CentreOfMass { get; set; }

    public Vec2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise. Contacts never change it.</summary>
    public float AngularVelocity { get; set; }

    internal float Yield => IsRunning && IsPushable && !IsKinematic ? 1 / Mass : 0;

    /// <summary>Acts for one physics step.</summary>
    public void AddForce(Vec2 push) => force += push;

    /// <summary>Acts at once.</summary>
    public void AddImpulse(Vec2 push)
    {
        if (!IsKinematic)
            Velocity += push / Mass;
    }

    /// <summary>Acts for one physics step, as on a wheel of radius 1.</summary>
    public void AddTorque(float twist) => torque += twist;

    /// <summary>Stops it, and drops the forces that have not acted yet.</summary>
    public void Rest() => (Velocity, AngularVelocity, force, torque, blockedAlong) = (default, 0, default, 0, default);

    protected override void OnEnable() => Physics.Register(this);

    protected override void OnDisable()
    {
        Physics.Unregister(this);
        Rest();
    }

    internal void Accelerate(float delta)
    {
        if (!IsKinematic)
        {
            Velocity = (Velocity + (Physics.Gravity * GravityScale + force / Mass) * delta) / (1 + Drag * delta);
            AngularVelocity =
                (AngularVelocity + float.RadiansToDegrees(torque / Mass) * delta) / (1 + AngularDrag * delta);
        }
        (force, torque, blockedAlong) = (default, 0, default);
    }

    internal void Move(float delta)
    {
        // A velocity that is set every frame must not drive it into the wall that it leans on.
        Vector2 velocity = Velocity;
        velocity -= blockedAlong * MathF.Min(0, Vector2.Dot(velocity, blockedAlong));
        if (velocity != Vector2.Zero)
            Shift(velocity * delta);
        if (AngularVelocity != 0)
            Turn(AngularVelocity * delta);
    }

    internal void Push(Vector2 shift, Vector2 impulse, Vector2 wallNormal)
    {
        Shift(shift);
        AddImpulse(impulse);
        if (wallNormal != Vector2.Zero)
            blockedAlong = wallNormal;
    }

    void Turn(float degrees)
    {
        var pivot = Owner.ToWorld(CentreOfMass);
        Owner.LocalEuler += new Vec3(0, 0, degrees);
        if (CentreOfMass != Vec2.Zero)
            Owner.Position += pivot - Owner.ToWorld(CentreOfMass);
    }

    void Shift(Vector2 by)
    {
        var place = Owner.Position + new Vec3(by.X, by.Y);
        if (Limits is { } limits)
            place = new(
                Math.Clamp(place.X, limits.Min.X, limits.Max.X),
                Math.Clamp(place.Y, limits.Min.Y, limits.Max.Y),
                place.Z
            );
        Owner.Position = place;
    }
}
