namespace Tobba.Engine;

/// <summary>
/// A state of a <see cref="StateMachine"/>. Unless it is told other ways in, the trigger of its own name leads to it from
/// any state. A looping state puts back what it moved when it is left; any other leaves things as they are.
/// </summary>
public sealed class MachineState
{
    internal sealed record Entrance(string Parameter, bool? Flag, string[] From)
    {
        public bool IsOpenFrom(MachineState state) => From.Length == 0 || From.Contains(state.Name);
    }

    readonly KeyedProperty[] keys;
    readonly List<Entrance> entrances;
    bool hasOwnEntrances;

    internal MachineState(string name, float length, bool loops, KeyedProperty[] keys)
    {
        (Name, Length, this.keys) = (name, length, keys);
        Loops = loops && length > 0;
        entrances = [new(name, null, [])];
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }

    internal List<Entrance> Entrances => entrances;
    internal List<(float Time, Action Action)> Events { get; } = [];
    internal string? Next { get; private set; }
    internal string? SpeedParameter { get; private set; }

    /// <summary>A trigger leads here from these states, or from any. It stays set until a state lets it through.</summary>
    public MachineState OnTrigger(string trigger, params string[] from) => Open(new(trigger, null, from));

    /// <summary>The machine comes here from these states, or from any other, while a bool has this value.</summary>
    public MachineState When(string flag, bool value = true, params string[] from) => Open(new(flag, value, from));

    /// <summary>The state to go on to when this one has played.</summary>
    public MachineState Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Calls an action so many seconds into the state, at every lap.</summary>
    public MachineState At(float seconds, Action action)
    {
        var time = MathF.Min(seconds, Length);
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>A float, 1 until it is set, multiplies the state's speed.</summary>
    public MachineState SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    public override string ToString() => Name;

    internal void Begin()
    {
        foreach (var key in keys)
            key.Begin(Loops);
    }

    internal void Apply(float fraction)
    {
        foreach (var key in keys)
            key.Apply(fraction);
    }

    internal void Leave()
    {
        if (Loops)
            foreach (var key in keys)
                key.Restore();
    }

    MachineState Open(Entrance entrance)
    {
        if (!hasOwnEntrances)
            entrances.Clear();
        hasOwnEntrances = true;
        entrances.Add(entrance);
        return this;
    }
}
