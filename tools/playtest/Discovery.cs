namespace Tobba.Playtest;

/// <summary>Commands and case lists take part just by being there.</summary>
static class Discovery
{
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where !type.IsAbstract && type.IsAssignableTo(typeof(T))
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
