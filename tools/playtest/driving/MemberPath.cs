/*
 * Reaches a field or property by its dotted name through reflection, so that bots and scripts can
 * read or set it. Parse and From settle the starting type and object, then Walk takes one name at
 * a time, reading each value to get the object for the next. The result is bound to the last
 * member, and Value reads or writes that member whenever it is used.
 */
using System.Reflection;

namespace Tobba.Playtest;

/// <summary>A field or property reached by its dotted name, private or not.</summary>
sealed class MemberPath(object? target, MemberInfo member)
{
    const BindingFlags Everything =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    public Type Type => (member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType;

    public object? Value
    {
        get => member is FieldInfo stored ? stored.GetValue(target) : ((PropertyInfo)member).GetValue(target);
        set
        {
            if (member is FieldInfo stored)
                stored.SetValue(target, value);
            else
                ((PropertyInfo)member).SetValue(target, value);
        }
    }

    /// <summary>"Type.member": a static member, or one of the first component of that type.</summary>
    public static MemberPath Parse(string text)
    {
        if (text.Split('.', 2) is not [var typeName, var path])
            throw new BotFailure($"\"{text}\" is not Type.member");
        var type =
            Game.Assembly.GetTypes()
                .Concat(typeof(Loop).Assembly.GetTypes())
                .FirstOrDefault(type => type.Name == typeName)
            ?? throw new BotFailure($"There is no type {typeName}");
        // False sorts before true, so components on active objects come first. If none fits, the
        // target is null, which still serves static members.
        var components = SceneObject.FindAll<Component>(includeInactive: true).OrderBy(found => !found.Owner.IsActive);
        return Walk(components.FirstOrDefault(type.IsInstanceOfType), type, path);
    }

    public static MemberPath From(object target, string path) => Walk(target, target.GetType(), path);

    static MemberPath Walk(object? target, Type type, string path)
    {
        string[] names = path.Split('.', 2);
        var member = Declared(type, names[0]) ?? throw new BotFailure($"{type.Name} has no {names[0]}");
        if (target is null && member is FieldInfo { IsStatic: false } or PropertyInfo { GetMethod.IsStatic: false })
            throw new BotFailure($"There is no {type.Name} in the scene");

        var step = new MemberPath(target, member);
        // The next round starts from the value's run-time type, so members of a derived class are
        // found even behind a field of the base type.
        return names.Length == 1 ? step : From(step.Value ?? throw new BotFailure($"{names[0]} is empty"), names[1]);
    }

    /// <summary>
    /// Reflection does not return the private members of a base class, so each base is searched in
    /// turn; the most derived match wins.
    /// </summary>
    static MemberInfo? Declared(Type? type, string name) =>
        type is null
            ? null
            : type.GetMember(name, MemberTypes.Field | MemberTypes.Property, Everything).FirstOrDefault()
                ?? Declared(type.BaseType, name);
}
