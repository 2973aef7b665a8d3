namespace Tobba.Engine;

/// <summary>A piece of a scene object. It runs while it is enabled and its object is active.</summary>
public abstract class Component : Entity
{
    [NotCloned]
    bool created,
        running,
        dying;
    bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Hooks of components that wake together run by this number, the lowest first.</summary>
    public int Order { get; set; }

    public bool IsRunning => running;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>Runs once, when the object is first active, even if this component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The engine's own bookkeeping, which a subclass cannot forget to call.</summary>
    internal virtual void Attach() { }

    internal virtual void Detach() { }

    /// <summary>It is being destroyed, whether or not it ever ran.</summary>
    internal virtual void Bury() { }

    /// <summary>It was just put on its object, which may still be dormant.</summary>
    internal virtual void OnAttached() { }

    internal virtual void OnParentChanged(bool keptWorldPlace) { }

    /// <summary>The object was switched off, or this component is being destroyed.</summary>
    internal virtual void Halt() { }

    public T Get<T>()
        where T : class => Owner.Get<T>();

    public T? TryGet<T>()
        where T : class => Owner.TryGet<T>();

    public sealed override void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        Refresh();
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
        Halt();
        Bury();
        IsAlive = false;
        Owner.Forget(this);
    }

    /// <summary>Runs whichever hooks are owed. A hook may itself switch the object, so each step looks again.</summary>
    internal void Refresh()
    {
        if (!created && Owner.IsActive && !dying)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        var shouldRun = enabled && Owner.IsActive && !dying;
        if (shouldRun && !running)
        {
            running = true;
            Attach();
            Log.Guard(this, static component => component.OnEnable());
        }
        else if (running && !shouldRun)
        {
            running = false;
            Detach();
            Log.Guard(this, static component => component.OnDisable());
        }

        if (created && !Owner.IsActive)
            Halt();
    }

    public override string ToString() => $"{GetType().Name} on \"{Owner?.Path}\"";
}
