using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Tobba;

/// <summary>
/// The precompiled build holds no code for the library's collections of our own value types, such as a list of hits:
/// the runtime compiles it when it first runs, and a scene that first touches a dozen such methods overruns its frame.
/// At launch, a spare core finds the collections that our fields and locals name, and the library code that our methods
/// call with such types, and runs or compiles each once, so that the code is ready before any scene needs it.
/// </summary>
static class LibraryCodeWarmUp
{
    const BindingFlags Everything =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    static readonly MethodInfo[] exercises = typeof(LibraryCodeWarmUp)
        .GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
        .Where(method => method.Name == nameof(Exercise))
        .ToArray();

    static int started;

    [StartUp(StartUpMoment.BeforeFirstScene)]
    static void Begin()
    {
        // Code compiled as it runs needs no help, and later runs in the same process find it all ready.
        if (Interlocked.Exchange(ref started, 1) == 1 || !IsPrecompiled(typeof(Game).Assembly))
            return;
        new Thread(WarmUp)
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Library code warm-up",
        }.Start();
    }

    static void WarmUp()
    {
        try
        {
            var (types, methods) = LibraryCodeOfOurValues([typeof(Game).Assembly, typeof(Loop).Assembly]);
            foreach (var type in types)
                Prepare(type);
            foreach (var method in methods)
                Prepare(method);
        }
        catch (Exception failure)
        {
            // The game is then as it would have been without it.
            Log.Warning($"The library code could not be made ahead: {failure.Message}");
        }
    }

    /// <summary>The library's generic types and methods that our code uses with a value type in them.</summary>
    static (HashSet<Type>, HashSet<MethodBase>) LibraryCodeOfOurValues(Assembly[] ours)
    {
        var found = new HashSet<Type>();
        var methods = new HashSet<MethodBase>();
        void Note(Type type)
        {
            if (type.HasElementType)
            {
                var element = type.GetElementType()!;
                // An array read through a list's interface runs library code made for its element type.
                if (type.IsSZArray && element.IsValueType && !element.ContainsGenericParameters && !element.IsByRefLike)
                    found.Add(typeof(IList<>).MakeGenericType(element));
                Note(element);
                return;
            }
            if (!type.IsConstructedGenericType || type.ContainsGenericParameters || !found.Add(type))
                return;
            var arguments = type.GetGenericArguments();
            foreach (var argument in arguments)
                Note(argument);
            if (!arguments.Any(argument => argument.IsValueType))
                found.Remove(type);
        }

        foreach (var type in ours.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var field in type.GetFields(Everything))
                Note(field.FieldType);
            foreach (
                var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything))
            )
            {
                if (method.ContainsGenericParameters)
                    continue;
                foreach (var parameter in method.GetParameters())
                    Note(parameter.ParameterType);
                if (method is MethodInfo info)
                    Note(info.ReturnType);
                var body = method.GetMethodBody();
                foreach (var local in body?.LocalVariables ?? [])
                    Note(local.LocalType);
                foreach (var called in Called(method.Module, body?.GetILAsByteArray() ?? []))
                {
                    if (called.DeclaringType is { } declaring)
                        Note(declaring);
                    bool isOfOurValues =
                        called.DeclaringType is { IsConstructedGenericType: true } generic
                        && generic.GetGenericArguments().Any(argument => argument.IsValueType);
                    bool isLibraryGeneric = called.IsGenericMethod && !ours.Contains(called.Module.Assembly);
                    if ((isOfOurValues || isLibraryGeneric) && !called.ContainsGenericParameters)
                        methods.Add(called);
                }
            }
        }
        return (found, methods);
    }

    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The methods that a method's body calls, or takes as a delegate.</summary>
    static IEnumerable<MethodBase> Called(Module module, byte[] code)
    {
        for (int at = 0; at < code.Length; )
        {
            short value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[++at]) : code[at];
            at++;
            if (!opCodes.TryGetValue(value, out var op))
                yield break;
            int operand = op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
            if (op.OperandType == OperandType.InlineMethod)
            {
                MethodBase? called = null;
                try
                {
                    called = module.ResolveMethod(BitConverter.ToInt32(code, at));
                }
                catch (Exception failure) when (failure is ArgumentException or TypeLoadException)
                {
                    // A method of a generic type of ours, which its own instantiations name.
                }
                if (called is not null)
                    yield return called;
            }
            at += operand;
        }
    }

    static void Prepare(MethodBase method)
    {
        try
        {
            if (method is MethodInfo { IsGenericMethod: true, DeclaringType.IsGenericType: false } generic)
                RuntimeHelpers.PrepareMethod(
                    generic.GetGenericMethodDefinition().MethodHandle,
                    [.. generic.GetGenericArguments().Select(argument => argument.TypeHandle)]
                );
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // It is then compiled when it runs.
        }
    }

    /// <summary>
    /// A collection is run through its usual work, which compiles the helpers that it calls as well. Of any other type,
    /// such as a tuple or a span, only what our code calls is compiled.
    /// </summary>
    static void Prepare(Type type)
    {
        var definition = type.GetGenericTypeDefinition();
        var exercise = exercises.FirstOrDefault(method =>
            method.GetParameters()[0].ParameterType.GetGenericTypeDefinition() == definition
        );
        try
        {
            exercise?.MakeGenericMethod(type.GetGenericArguments()).Invoke(null, [null]);
        }
        catch (Exception)
        {
            // A type that cannot be exercised with default values is compiled when it runs.
        }
    }

    // The parameter only says which collection each exercises; it is always null.
    static void Exercise<T>(List<T>? kind)
    {
        var list = new List<T>();
        for (int i = 0; i < 4; i++)
            list.Add(default!);
        list.Insert(0, default!);
        list.Add(default!);
        list[1] = list[0];
        list.Sort((a, b) => 0);
        list.AddRange(list.ToArray());
        foreach (var each in list)
            _ = each;
        _ = list.Contains(default!);
        _ = list.Remove(default!);
        list.RemoveAt(list.Count - 1);
        list.RemoveAll(each => false);
        list.Reverse();
        list.Clear();
    }

    static void Exercise<T>(IList<T>? kind)
    {
        IList<T> array = new T[2];
        array[0] = array[1];
        _ = array.Count;
        _ = array.IndexOf(default!);
        foreach (var each in array)
            _ = each;
        IReadOnlyList<T> read = (T[])array;
        _ = read[read.Count - 1];
    }

    static void Exercise<T>(HashSet<T>? kind)
    {
        var set = new HashSet<T>();
        set.Add(default!);
        _ = set.Contains(default!);
        foreach (var each in set)
            _ = each;
        set.Remove(default!);
        set.Clear();
    }

    static void Exercise<TKey, TValue>(Dictionary<TKey, TValue>? kind)
        where TKey : notnull
    {
        var map = new Dictionary<TKey, TValue>();
        map[default!] = default!;
        _ = map.TryGetValue(default!, out var _);
        _ = map.ContainsKey(default!);
        foreach (var each in map)
            _ = each;
        foreach (var key in map.Keys)
            _ = key;
        foreach (var value in map.Values)
            _ = value;
        map.Remove(default!);
        map.Clear();
    }

    static void Exercise<T>(Queue<T>? kind)
    {
        var queue = new Queue<T>();
        for (int i = 0; i < 5; i++)
            queue.Enqueue(default!);
        _ = queue.Peek();
        foreach (var each in queue)
            _ = each;
        while (queue.TryDequeue(out var _)) { }
    }

    static void Exercise<T>(Stack<T>? kind)
    {
        var stack = new Stack<T>();
        for (int i = 0; i < 5; i++)
            stack.Push(default!);
        _ = stack.Peek();
        foreach (var each in stack)
            _ = each;
        while (stack.TryPop(out var _)) { }
    }

    /// <summary>Whether the assembly carries machine code made ahead of time.</summary>
    static bool IsPrecompiled(Assembly assembly)
    {
        try
        {
            using var reader = new PEReader(File.OpenRead(assembly.Location));
            return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        }
        catch (Exception failure) when (failure is IOException or BadImageFormatException or ArgumentException)
        {
            return false;
        }
    }
}
