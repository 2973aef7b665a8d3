/*
 * Keeps the behaviours whose class overrides one hook, sorted as they are added, and calls that
 * hook on them in turn.
 */
using System.Reflection;

namespace Tobba.Engine;

/// <summary>The running behaviours that override one hook, by order and then by arrival.</summary>
sealed class HookList(string hook, Action<Behaviour> call)
{
    readonly Dictionary<Type, bool> overridden = [];
    readonly List<Behaviour> members = [],
        snapshot = [];

    public void Add(Behaviour behaviour)
    {
        if (!Wants(behaviour.GetType()))
            return;
        var index = members.Count;
        // Steps back only past higher orders, so equals keep their arrival: adding 1 to 0, 1, 2
        // puts it after the first 1.
        while (index > 0 && members[index - 1].Order > behaviour.Order)
            index--;
        members.Insert(index, behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        if (Wants(behaviour.GetType()))
            members.Remove(behaviour);
    }

    public void Call()
    {
        // Hooks may switch behaviours on or off, which changes members; newcomers wait for the
        // next call.
        snapshot.AddRange(members);
        foreach (var behaviour in snapshot)
            if (behaviour.IsRunning && behaviour.HasStarted)
                Log.Guard(behaviour, call);
        snapshot.Clear();
    }

    bool Wants(Type type)
    {
        if (!overridden.TryGetValue(type, out var wants))
        {
            // An override is declared by some class below Behaviour; the answer is kept per type.
            var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            overridden[type] = wants = method.DeclaringType != typeof(Behaviour);
        }
        return wants;
    }
}
