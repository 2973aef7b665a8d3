using System.Diagnostics.CodeAnalysis;

namespace Qel;

/// <summary>A service of which there is one, made on first need. The first instance wins.</summary>
public abstract class AgentObject<T> : Behaviour
    where T : AgentObject<T>, new()
{
    protected static T? agent;

    /// <summary>The agent, if there is one already.</summary>
    public static T? Instance => agent;

    protected bool IsAgent => ReferenceEquals(agent, this);

    public static implicit operator bool([NotNullWhen(true)] AgentObject<T>? candidate) => candidate != null;

    public static T CheckAgent() => agent ?? ServiceContainer.AddComponent<T>();

    /// <summary>Makes the agent from a template if need be. False when there is no such template.</summary>
    [MemberNotNullWhen(true, nameof(agent))]
    public static bool CheckAgent(string path) => CheckAgent(path, ServiceContainer.Instantiate);

    [MemberNotNullWhen(true, nameof(agent))]
    public static bool CheckUIAgent(string path, bool add_beginning = false) =>
        CheckAgent(path, template => ServiceContainer.InstantiateUI(template, add_beginning));

    /// <summary>Destroys anything but the object that all agents share.</summary>
    public static void Destroy(Entity obj, float delay = 0)
    {
        if (ServiceContainer.Is(obj))
            Log.Error("It is impossible to destroy a service container!");
        else
            obj.Destroy(delay);
    }

    protected override void OnCreate()
    {
        if (agent is null)
            agent = (T)this;
        else
            DestroyNow();
    }

    protected override void OnDestroy()
    {
        if (IsAgent)
            agent = null;
    }

    [MemberNotNullWhen(true, nameof(agent))]
    static bool CheckAgent(string path, Func<Template, SceneObject> place)
    {
        if (agent is not null)
            return true;

        if (Catalog.FindTemplate(path) is { } template)
            place(template);
        else
            Log.Warning($"{typeof(T).FullName}: Prefab not found to path {path}");
        return agent is not null;
    }
}
