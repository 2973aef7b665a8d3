/*
 * Collects the marked static methods of the given types as delegates, sorted by order and grouped
 * by the moment they are to run at.
 */
using System.Reflection;

namespace Tobba.Engine;

public enum StartUpMoment
{
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>Marks a static method without parameters that runs once at launch; lower orders run first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class StartUpAttribute(StartUpMoment moment = StartUpMoment.AfterFirstScene) : Attribute
{
    public StartUpMoment Moment => moment;
    public int Order { get; init; }

    /// <summary>
    /// Indexing the result by a moment that no method is marked for gives an empty sequence, not an
    /// error.
    /// </summary>
    internal static ILookup<StartUpMoment, Action> FindIn(IEnumerable<Type> types)
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Equal orders keep the sequence in which the scan met them. A marked method that takes
        // parameters or returns a value makes CreateDelegate throw here, as the lookup is built,
        // before any hook has run.
        return (
            from method in types.SelectMany(type => type.GetMethods(statics))
            where method.IsDefined(typeof(StartUpAttribute), inherit: false)
            let mark = method.GetCustomAttribute<StartUpAttribute>()!
            orderby mark.Order
            select (mark.Moment, Hook: method.CreateDelegate<Action>())
        ).ToLookup(found => found.Moment, found => found.Hook);
    }
}
