using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tobba.Engine;

/// <summary>
/// The precompiled build holds no code for the library's collections of the engine's own value types, which would
/// each be compiled on the main thread in the frame that first uses it, and neither does it for the tweens of numbers.
/// These are the ones that collisions, tweens, keys, text and the removal of objects use in a scene's first frames:
/// another thread tries each of their methods out on a blank instance while the game starts, which has the runtime
/// compile them there.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    static readonly Type[] used =
    [
        typeof(List<Hit>),
        typeof(List<Hit>.Enumerator),
        typeof(List<Contact>),
        typeof(List<(Contact, Touch, Vector2)>),
        typeof(List<(Contact, Touch, Vector2)>.Enumerator),
        typeof(HashSet<long>),
        typeof(List<Vec3>),
        typeof(List<Key>),
        typeof(List<(Vec2, float)>),
        typeof(List<(Vec2, float)>.Enumerator),
        typeof(List<(Entity, double)>),
        typeof((Contact, Touch, Vector2)),
        typeof((float, Vector2)),
        typeof((float, Vec2)),
        typeof((Vec2, float)),
        typeof((Vec2, Vec2, Vec2)),
        typeof(ValueTween<float>),
    ];

    /// <summary>Any thread may call it, once. Nothing but the blank instances is touched.</summary>
    public static void Prepare()
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled)
            return;
        TryOutSpans();
        TryOut(used);
    }

    /// <summary>Has the methods of these types compiled on the calling thread, as <see cref="Prepare"/> does the engine's.</summary>
    public static void TryOut(params IEnumerable<Type> types)
    {
        // A native program was compiled whole before it started.
        if (!RuntimeFeature.IsDynamicCodeCompiled)
            return;
        foreach (var type in types)
        {
            // Blank, since the engine's constructors may have the object join the game; a tween's does.
            object target = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var method in type.GetMethods(Declared))
                TryOut(method, method.IsStatic ? null : target);
            if (type.Assembly != typeof(CodeWarmUp).Assembly)
                foreach (
                    var constructor in type.GetConstructors(
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                    )
                )
                    TryOut(constructor, null);
        }
    }

    /// <summary>
    /// Reflection cannot call the methods of spans, so those of the colliders' outlines, of meshes and of text are
    /// called here.
    /// </summary>
    static void TryOutSpans()
    {
        Vector2[] outline = [default];
        ReadOnlySpan<Vector2> points = outline;
        var point = new ReadOnlySpan<Vector2>(in outline[0]);
        Vertex[] corners = [default];
        ReadOnlySpan<Vertex> mesh = corners;
        List<Vertex> meshes = [];
        if (!points.IsEmpty && !point.IsEmpty && !mesh.IsEmpty)
            meshes.AddRange(corners.AsSpan());
        mesh.CopyTo(corners);

        // Text is shaped letter by letter.
        var letters = "ab".EnumerateRunes().ToArray();
        _ = string.Concat(letters[0..1]);
    }

    /// <summary>Called with empty arguments, most methods throw; they have been compiled by then all the same.</summary>
    static void TryOut(MethodBase method, object? target)
    {
        if (method.IsAbstract || method.ContainsGenericParameters)
            return;
        var arguments = method.GetParameters().Select(each => EmptyOf(each.ParameterType)).ToArray();
        try
        {
            if (method is ConstructorInfo constructor)
                constructor.Invoke(arguments);
            else
                method.Invoke(target, arguments);
        }
        catch (Exception failure)
            when (failure
                    is TargetException
                        or TargetInvocationException
                        or ArgumentException
                        or NotSupportedException
                        or MemberAccessException
            )
        {
            // Expected: a method that needs real arguments has still been compiled.
        }
    }

    static object? EmptyOf(Type type) =>
        type.IsValueType && !type.IsByRefLike && !type.IsPointer ? Activator.CreateInstance(type) : null;
}
