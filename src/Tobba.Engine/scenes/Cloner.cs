/*
 * Clones a scene object with its children and components in two passes. The first makes an empty
 * counterpart for each object and component and notes the pair in a map; the second copies the
 * fields by reflection. Map decides for each value whether to share it, drop it or copy it deeply,
 * and consults the pairs first, so links inside the tree lead to the copies while links to
 * entities outside it stay as they were. One Cloner serves one copy, since the pairs hold for that
 * copy alone.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tobba.Engine;

/// <summary>An asset: a clone refers to the same one.</summary>
public interface IShared;

/// <summary>Something under way, such as a routine or a tween: a clone does not inherit it.</summary>
public interface IRunningWork;

/// <summary>A clone starts with this field at its type's default.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>Deep-copies a tree of objects. Bindings follow into the copy; subscribers of events do not.</summary>
sealed class Cloner
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Shared by all cloners, so reflection looks through a type once.
    /// </summary>
    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <summary>
    /// Keyed by reference, so two equal but separate objects get separate copies, and one object
    /// reached twice gets one.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copy is dormant.</summary>
    public static SceneObject Copy(SceneObject original, SceneObject? parent)
    {
        var cloner = new Cloner();
        var tree = original.Tree();
        foreach (var node in tree)
        {
            var isRoot = ReferenceEquals(node, original);
            // The parent's copy must exist by now, so this relies on Tree listing parents before
            // their children.
            var above = isRoot ? parent : (SceneObject)cloner.copies[node.Parent!];
            var copy = new SceneObject(node.Name, SceneDirector.Active, above, dormant: isRoot);
            copy.Set(node.LocalPosition, node.Tag, node.Layer, node.ActiveSelf, scale: 1);
            (copy.LocalScale, copy.LocalEuler) = (node.LocalScale, node.LocalEuler);
            cloner.copies[node] = copy;
            // No constructor or field initialiser runs; a field that CopyFields skips therefore
            // stays zero, false or null.
            foreach (var component in node.Components)
                cloner.copies[component] = RuntimeHelpers.GetUninitializedObject(component.GetType());
        }

        // Waits until all the pairs exist, because a component may refer to one further on in the
        // tree.
        foreach (var component in tree.SelectMany(node => node.Components))
        {
            var copy = (Component)cloner.copies[component];
            // This also fills Owner, mapped to the copied object, which the next line reads.
            cloner.CopyFields(component, copy);
            copy.Owner.Add(copy);
        }
        return (SceneObject)cloner.copies[original];
    }

    object? Map(object? value)
    {
        if (value is null or IRunningWork)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        // An entity that got this far has no counterpart in the tree, so the clone refers to the
        // same one.
        if (value is string or Entity or IShared or MemberInfo || type.IsPrimitive || type.IsEnum)
            return value;
        // Each callback in the chain is rebound by itself, as their targets may differ.
        if (value is Delegate callback)
            return Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]);
        if (value is Array array)
            return CopyArray(array);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return CopyDictionary((IDictionary)value);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>))
            return CopySet((IEnumerable)value);

        // The pair is noted before the fields are copied, so a cycle back to this value finds the
        // copy instead of recursing without end.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        CopyFields(value, copy);
        return copy;
    }

    /// <summary>
    /// Static methods, which have no target, and targets that map to themselves or to null keep the
    /// callback as it is.
    /// </summary>
    Delegate Rebind(Delegate callback) =>
        Map(callback.Target) is { } target && !ReferenceEquals(target, callback.Target)
            ? Delegate.CreateDelegate(callback.GetType(), target, callback.Method)
            : callback;

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        // The shallow clone already holds primitive elements. Arrays of several dimensions keep it
        // too, so their elements are shared with the source.
        if (array.Rank == 1 && !array.GetType().GetElementType()!.IsPrimitive)
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(Map(array.GetValue(i)), i);
        return copy;
    }

    // Hashed collections are refilled, because the copies of their keys hash differently.
    IDictionary CopyDictionary(IDictionary table)
    {
        var copy = (IDictionary)EmptyLike(table);
        // A key that maps to null, such as running work, is kept itself, as a dictionary takes no
        // null key.
        foreach (DictionaryEntry entry in table)
            copy[Map(entry.Key) ?? entry.Key] = Map(entry.Value);
        return copy;
    }

    object CopySet(IEnumerable set)
    {
        var copy = EmptyLike(set);
        foreach (var item in set)
            set.GetType().GetMethod("Add")!.Invoke(copy, [Map(item)]);
        return copy;
    }

    /// <summary>
    /// Keeps the source's comparer, and notes the pair before filling, so that an entry can refer
    /// back to its own collection.
    /// </summary>
    object EmptyLike(object hashed) =>
        copies[hashed] = Activator.CreateInstance(
            hashed.GetType(),
            hashed.GetType().GetProperty("Comparer")!.GetValue(hashed)
        )!;

    void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, Map(field.GetValue(from)));
    }

    /// <summary>
    /// Goes up the base types one by one, because reflection on a subclass leaves out the private
    /// fields of its bases. The field behind a plain event bears the event's name, which is how
    /// subscribers are left out.
    /// </summary>
    static FieldInfo[] FieldsOf(Type type) =>
        fieldsByType.GetValueOrDefault(type)
        ?? (
            fieldsByType[type] = [
                .. type.GetFields(Own)
                    .Where(field =>
                        !field.IsDefined(typeof(NotClonedAttribute)) && type.GetEvent(field.Name, Own) is null
                    ),
                .. type.BaseType is { } above ? FieldsOf(above) : [],
            ]
        );
}
