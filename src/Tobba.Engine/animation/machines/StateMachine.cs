namespace Tobba.Engine;

/// <summary>
/// Animates by states, between which triggers and bools lead. It starts in its first state, and starts over whenever its
/// object has been switched off. A parameter that no state knows is reported.
/// <code>
/// var machine = card.Add(new StateMachine());
/// machine.Cycle("Idle", 2, Animate.Turn(picture, "wave 0 3"));
/// machine.State("Show", 0.4f, Animate.Scale(picture, "0 1.2 1")).At(0.3f, Chime).Then("Idle");
/// machine.SetTrigger("Show");
/// </code>
/// </summary>
public sealed class StateMachine : Behaviour
{
    readonly List<MachineState> states = [];
    readonly List<string> triggers = [];
    readonly List<string> ignored = [];
    readonly Dictionary<string, float> values = [];
    MachineState? current;
    float time;
    int nextEvent;
    bool isHolding;

    public bool UnscaledTime { get; set; }
    public string? StateName => (current ?? states.FirstOrDefault())?.Name;

    /// <summary>Adds a state that plays once and holds its end.</summary>
    public MachineState State(string name, float length, params KeyedProperty[] keys) =>
        Add(new(name, length, false, keys));

    /// <summary>Adds a state as long as its skeleton clip; without keys, one in which nothing moves.</summary>
    public MachineState State(string name, params KeyedProperty[] keys) => State(name, LengthOf(keys), keys);

    /// <summary>Adds a state that loops.</summary>
    public MachineState Cycle(string name, float length, params KeyedProperty[] keys) =>
        Add(new(name, length, true, keys));

    public MachineState Cycle(string name, params KeyedProperty[] keys) => Cycle(name, LengthOf(keys), keys);

    public MachineState? FindState(string name) => states.Find(state => state.Name == name);

    /// <summary>Accepts parameters that the game sets and this machine has no use for.</summary>
    public void Ignore(params string[] parameters) => ignored.AddRange(parameters);

    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        if (Uses(name))
            triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (values.ContainsKey(name) || Uses(name))
            values[name] = value;
    }

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <summary>Goes to the start of a state at once.</summary>
    public void Play(string state)
    {
        foreach (var candidate in states)
        {
            if (candidate.Name != state)
                continue;
            Enter(candidate);
            return;
        }
        Log.Missing($"state of {this}:", state);
    }

    protected override void OnDisable()
    {
        if (Owner.IsActive)
            return;
        current?.Leave();
        current = null;
        triggers.Clear();
        values.Clear();
    }

    protected internal override void OnAnimate()
    {
        if (states.Count == 0)
            return;
        if (current is null)
            Enter(states[0]);
        TakeTransition();
        if (current is not null && !isHolding)
            Advance(current, UnscaledTime ? Clock.RealDelta : Clock.Delta);
    }

    static float LengthOf(KeyedProperty[] keys) => keys.Select(key => key.Length).DefaultIfEmpty().Max();

    MachineState Add(MachineState state)
    {
        states.Add(state);
        return state;
    }

    bool Uses(string parameter)
    {
        foreach (var state in states)
        {
            if (state.SpeedParameter == parameter)
                return true;
            foreach (var entrance in state.Entrances)
                if (entrance.Parameter == parameter)
                    return true;
        }
        if (!ignored.Contains(parameter))
            Log.Missing($"parameter of {this}:", parameter);
        return false;
    }

    /// <summary>Triggers come first, one a frame, in the order in which they were set.</summary>
    void TakeTransition()
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            if (FindWay(triggers[i]) is not { } state)
                continue;
            triggers.RemoveAt(i);
            Enter(state);
            return;
        }
        if (FindWay(trigger: null) is { } flagged)
            Enter(flagged);
    }

    MachineState? FindWay(string? trigger)
    {
        foreach (var state in states)
        foreach (var way in state.Entrances)
        {
            var isCalled = way.Flag is { } flag
                ? trigger is null && state != current && GetBool(way.Parameter) == flag
                : way.Parameter == trigger;
            if (isCalled && current is not null && way.IsOpenFrom(current))
                return state;
        }
        return null;
    }

    void Enter(MachineState state)
    {
        current?.Leave();
        (current, time, nextEvent, isHolding) = (state, 0, 0, false);
        state.Begin();
        state.Apply(0);
    }

    void Advance(MachineState state, float seconds)
    {
        time += seconds * (state.SpeedParameter is { } speed ? values.GetValueOrDefault(speed, 1) : 1);
        var laps = state.Length > 0 ? time / state.Length : 1;
        state.Apply(state.Loops ? Maths.Repeat(laps, 1) : Maths.Clamp01(laps));

        // An event may switch the object off, or send the machine elsewhere.
        while (current == state && !isHolding)
        {
            if (nextEvent < state.Events.Count && state.Events[nextEvent].Time <= time)
                Log.Guard(state.Events[nextEvent++].Action, this);
            else if (time < state.Length)
                return;
            else if (state.Next is { } next)
            {
                isHolding = true;
                Play(next);
                return;
            }
            else if (state.Loops)
                (time, nextEvent) = (time - state.Length, 0);
            else
                isHolding = true;
        }
    }
}
