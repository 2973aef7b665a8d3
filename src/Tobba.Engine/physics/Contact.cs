using System.Numerics;

namespace Tobba.Engine;

/// <summary>Two colliders that touch, or have passed through each other since the last step.</summary>
readonly struct Contact(Collider first, Collider second)
{
    public enum Phase
    {
        Begin,
        Stay,
        End,
    }

    readonly int firstTicket = first.Ticket;
    readonly int secondTicket = second.Ticket;
    readonly bool isTrigger = first.IsTrigger || second.IsTrigger;

    public long Key => (long)Math.Min(firstTicket, secondTicket) << 32 | (uint)Math.Max(firstTicket, secondTicket);

    /// <summary>False once either side has been switched off, if only for a moment.</summary>
    bool IsLive => first.Ticket == firstTicket && second.Ticket == secondTicket;

    /// <summary>Tells both sides, even if the first switches itself off on hearing it, as a shot does.</summary>
    public void Report(Phase phase)
    {
        if (phase != Phase.End && !IsLive)
            return;
        Tell(first, second, phase);
        Tell(second, first, phase);
    }

    /// <summary>Parts solid shapes and takes away the speed at which they close.</summary>
    /// <param name="touch">Where the first touched the second.</param>
    /// <param name="motion">The relative motion that <paramref name="touch"/> is a fraction of.</param>
    public void Resolve(Touch touch, Vector2 motion)
    {
        if (isTrigger)
            return;
        var (one, other) = (first.Body, second.Body);
        var (oneYield, otherYield) = (one?.Yield ?? 0, other?.Yield ?? 0);
        var yield = oneYield + otherYield;
        if (yield == 0)
            return;

        var normal = touch.Normal;
        var depth = MathF.Max(0, touch.Depth - Vector2.Dot(motion, normal) * (1 - touch.Fraction));
        Vector2 velocity = (one?.Velocity ?? default) - (other?.Velocity ?? default);
        var closing = MathF.Max(0, -Vector2.Dot(velocity, normal));
        var grip = closing * MathF.Min(one?.Friction ?? 1, other?.Friction ?? 1);
        var tangent = new Vector2(-normal.Y, normal.X);
        var change = normal * closing - tangent * Math.Clamp(Vector2.Dot(velocity, tangent), -grip, grip);

        if (oneYield > 0)
            one!.Push(normal * depth * oneYield / yield, change / yield, otherYield == 0 ? normal : default);
        if (otherYield > 0)
            other!.Push(-normal * depth * otherYield / yield, -change / yield, oneYield == 0 ? -normal : default);
    }

    void Tell(Collider side, Collider other, Phase phase)
    {
        var holder = side.Body?.Owner;
        Tell(side.Owner, other, phase);
        if (holder is not null && !ReferenceEquals(holder, side.Owner))
            Tell(holder, other, phase);
    }

    void Tell(SceneObject listener, Collider other, Phase phase)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { IsRunning: true } behaviour)
                behaviour.HearContact(phase, isTrigger, other);
        }
    }
}
