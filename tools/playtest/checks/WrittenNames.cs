using System.Reflection;
using System.Reflection.Emit;

namespace Tobba.Playtest;

// Over 400 lines for one walk over the code: it follows a value through the evaluation stack, locals, fields and
// calls, and that is most of it. The instructions themselves are described by the base library's OpCodes (size,
// operand, what each pops and pushes); only the table that finds an OpCode by its bytes and the reading of operands,
// some fifty lines, are written here. System.Reflection.Metadata decodes IL too, but says nothing of the stack and
// speaks in metadata handles where this walk resolves tokens to the loaded methods and fields whose attributes it
// reads; a package that reads whole assemblies would save those fifty lines and load the code a second time beside
// reflection, with the walk unchanged.

/// <summary>
/// The names of content that the code writes out, found in its compiled form: every string constant that reaches a
/// parameter marked with <see cref="AssetNameAttribute"/>, directly, through a local, a field, an array or a choice
/// between two, a method that picks one (<see cref="PicksOneAttribute"/>), or through a parameter of another method
/// that hands it on, as the arguments of a routine are. A name that is put together, returned by a property or read
/// from data is not seen here; the modes list those as <see cref="IAskedContent"/>.
/// </summary>
sealed class WrittenNames
{
    static readonly OpCode[] OneByte = new OpCode[0x100];
    static readonly OpCode[] TwoByte = new OpCode[0x100];

    /// <summary>What each method's parameters take, by the position of the parameter in the call.</summary>
    readonly Dictionary<(Module, int), Dictionary<int, Taken>> takers = [];

    /// <summary>The fields whose values reach such a parameter.</summary>
    readonly Dictionary<(Module, int), Taken> fields = [];
    readonly List<MethodBase> methods;

    // Each method is read again until nothing new is learnt, so what its tokens stand for is kept.
    readonly Dictionary<MethodBase, (byte[] Code, ExceptionHandlingClause[] Clauses)> bodies = [];
    readonly Dictionary<(MethodBase, int), MethodBase?> callees = [];
    readonly Dictionary<(MethodBase, int), (Module, int)?> fieldsOf = [];

    /// <summary>The methods that call a method or write a field, and those that must be read again.</summary>
    readonly Dictionary<(Module, int), HashSet<MethodBase>> users = [];
    readonly HashSet<MethodBase> again = [];

    static WrittenNames()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            if (code.Size == 1)
                OneByte[value] = code;
            else
                TwoByte[value & 0xff] = code;
        }
    }

    public WrittenNames(params Assembly[] assemblies)
    {
        const BindingFlags Everything =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        methods =
        [
            .. assemblies
                .SelectMany(assembly => assembly.GetTypes())
                .SelectMany(type =>
                    type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything))
                )
                .Where(method => method.GetMethodBody() is not null),
        ];
        foreach (var method in methods)
        foreach (var parameter in method.GetParameters())
            if (parameter.GetCustomAttribute<AssetNameAttribute>() is { } mark)
                Take(method, Position(method, parameter.Position), new(mark.Kind, mark.Prefix));
    }

    /// <summary>Every name written out in the code, with the method that writes it.</summary>
    public List<(AssetName Name, string Where)> Find()
    {
        // A method learns that it hands a name on only once its callee is known to take one, so whatever calls a
        // method, or writes a field, that has just learnt it is read again.
        foreach (var method in methods)
            Scan(method, found: null);
        while (again.Count > 0)
        {
            var method = again.First();
            again.Remove(method);
            Scan(method, found: null);
        }

        var found = new List<(AssetName, string)>();
        foreach (var method in methods)
            Scan(method, found);
        return [.. found.Distinct()];
    }

    /// <summary>The parameter's place among the values that a call takes: after the instance, if there is one.</summary>
    static int Position(MethodBase method, int parameter) => method.IsStatic ? parameter : parameter + 1;

    void Take(MethodBase method, int position, Taken taken)
    {
        var key = (method.Module, method.MetadataToken);
        if (!takers.TryGetValue(key, out var parameters))
            takers[key] = parameters = [];
        if (parameters.TryAdd(position, taken))
            again.UnionWith(users.GetValueOrDefault(key) ?? []);
    }

    void Use((Module, int) key, MethodBase user)
    {
        if (!users.TryGetValue(key, out var known))
            users[key] = known = [];
        known.Add(user);
    }

    /// <summary>Follows the values of one method through its instructions, in order.</summary>
    void Scan(MethodBase method, List<(AssetName, string)>? found)
    {
        if (!bodies.TryGetValue(method, out var body))
        {
            var read = method.GetMethodBody()!;
            bodies[method] = body = (read.GetILAsByteArray()!, [.. read.ExceptionHandlingClauses]);
        }
        var code = body.Code;
        var locals = new Dictionary<int, Value>();
        var waiting = new Dictionary<int, Value[]>();
        foreach (var clause in body.Clauses)
        {
            if (clause.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter)
                waiting[clause.HandlerOffset] = [new()];
            if (clause.Flags == ExceptionHandlingClauseOptions.Filter)
                waiting[clause.FilterOffset] = [new()];
        }

        // Twice, so that a local read before the place where it is written, in a loop, is known.
        for (var pass = 0; pass < 2; pass++)
        {
            var stack = new Stack<Value>();
            var reachable = true;
            for (var at = 0; at < code.Length; )
            {
                if (waiting.Remove(at, out var joined))
                    stack = reachable ? Join(stack, joined) : new(joined.Reverse());
                reachable = true;

                var op = code[at] == 0xfe ? TwoByte[code[at + 1]] : OneByte[code[at]];
                at += op.Size;
                var operand = ReadOperand(code, ref at, op.OperandType, out var targets);
                for (var i = 0; i < targets.Length; i++)
                    targets[i] += at;

                if (!Step(method, op, operand, stack, locals, found))
                    return;
                foreach (var target in targets)
                    waiting[target] = waiting.TryGetValue(target, out var before)
                        ? [.. Join(new(stack.Reverse()), before)]
                        : [.. stack];
                if (
                    op.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw
                    || op == OpCodes.Leave
                    || op == OpCodes.Leave_S
                    || op == OpCodes.Endfinally
                )
                {
                    reachable = false;
                    stack.Clear();
                }
            }
        }
    }

    /// <summary>Moves the values on by one instruction. False where this scan cannot follow the method.</summary>
    bool Step(
        MethodBase method,
        OpCode op,
        long operand,
        Stack<Value> stack,
        Dictionary<int, Value> locals,
        List<(AssetName, string)>? found
    )
    {
        if (op == OpCodes.Ldstr)
        {
            stack.Push(Value.Of(method.Module.ResolveString((int)operand)));
            return true;
        }
        if (LoadedArgument(op, operand) is { } argument)
        {
            stack.Push(Value.OfArgument(argument));
            return true;
        }
        if (StoredLocal(op, operand) is { } stored)
        {
            var value = Pop(stack);
            locals[stored] = locals.TryGetValue(stored, out var old) ? old.With(value) : value;
            return true;
        }
        if (LoadedLocal(op, operand) is { } loaded)
        {
            stack.Push(locals.GetValueOrDefault(loaded) ?? new());
            return true;
        }
        if (op == OpCodes.Dup)
        {
            stack.Push(stack.Count > 0 ? stack.Peek() : new());
            return true;
        }
        if (op == OpCodes.Stelem_Ref || op == OpCodes.Stelem)
        {
            var element = Pop(stack);
            Pop(stack);
            Pop(stack).Add(element);
            return true;
        }
        if (op == OpCodes.Ldelem_Ref || op == OpCodes.Ldelem)
        {
            Pop(stack);
            stack.Push(Pop(stack));
            return true;
        }
        if (op == OpCodes.Ldfld || op == OpCodes.Ldsfld)
        {
            if (op == OpCodes.Ldfld)
                Pop(stack);
            stack.Push(FieldOf(method, (int)operand) is { } read ? Value.OfField(read) : new());
            return true;
        }
        if (op == OpCodes.Stfld || op == OpCodes.Stsfld)
        {
            var value = Pop(stack);
            if (op == OpCodes.Stfld)
                Pop(stack);
            if (FieldOf(method, (int)operand) is not { } written)
                return true;
            Use(written, method);
            if (fields.TryGetValue(written, out var taken))
                Reach(method, value, taken, found);
            return true;
        }
        if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
            return Call(method, op, (int)operand, stack, found);
        if (op == OpCodes.Calli || op == OpCodes.Jmp)
            return false;

        for (var i = Pops(op, method); i > 0; i--)
            Pop(stack);
        for (var i = Pushes(op); i > 0; i--)
            stack.Push(new());
        return true;
    }

    bool Call(MethodBase caller, OpCode op, int token, Stack<Value> stack, List<(AssetName, string)>? found)
    {
        if (!callees.TryGetValue((caller, token), out var callee))
            callees[(caller, token)] = callee = Resolve(caller, token);
        if (callee is null)
            return false;

        var count = callee.GetParameters().Length + (callee.IsStatic || op == OpCodes.Newobj ? 0 : 1);
        var values = new Value[count];
        for (var i = count - 1; i >= 0; i--)
            values[i] = Pop(stack);

        // A new object's constructor takes the object before the values that are passed to it.
        var shift = op == OpCodes.Newobj ? 1 : 0;
        Use((callee.Module, callee.MetadataToken), caller);
        if (takers.TryGetValue((callee.Module, callee.MetadataToken), out var parameters))
            foreach (var (position, taken) in parameters)
                Reach(caller, values[position - shift], taken, found);

        // The compiler wraps the values given as a list in a type of its own.
        var passesOn =
            callee.IsDefined(typeof(PicksOneAttribute)) || callee.DeclaringType?.Name.StartsWith('<') == true;
        if (op == OpCodes.Newobj || (callee is MethodInfo info && info.ReturnType != typeof(void)))
            stack.Push(passesOn ? values.Aggregate(new Value(), (all, value) => all.With(value)) : new());
        return true;
    }

    /// <summary>A value reaches a parameter that takes a name: whatever it may have come from takes one too.</summary>
    void Reach(MethodBase method, Value value, Taken taken, List<(AssetName, string)>? found)
    {
        foreach (var argument in value.Arguments)
            Take(method, argument, taken);
        foreach (var field in value.Fields)
            if (fields.TryAdd(field, taken))
                again.UnionWith(users.GetValueOrDefault(field) ?? []);

        // An empty text stands for no name, which the code tests for before it asks.
        found?.AddRange(
            value
                .Texts.Where(text => text != "")
                .Select(text => (new AssetName(taken.Kind, taken.Prefix + text), Describe(method)))
        );
    }

    /// <summary>What a parameter or a field takes: a name of that kind, once the prefix is put before it.</summary>
    readonly record struct Taken(AssetKind Kind, string Prefix);

    static MethodBase? Resolve(MethodBase caller, int token)
    {
        try
        {
            return caller.Module.ResolveMethod(
                token,
                caller.DeclaringType?.GetGenericArguments(),
                caller.IsGenericMethod ? caller.GetGenericArguments() : null
            );
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException)
        {
            return null;
        }
    }

    (Module, int)? FieldOf(MethodBase method, int token)
    {
        if (!fieldsOf.TryGetValue((method, token), out var field))
            fieldsOf[(method, token)] = field = ResolveField(method, token);
        return field;
    }

    static (Module, int)? ResolveField(MethodBase method, int token)
    {
        try
        {
            var field = method.Module.ResolveField(
                token,
                method.DeclaringType?.GetGenericArguments(),
                method.IsGenericMethod ? method.GetGenericArguments() : null
            )!;
            return (field.Module, field.MetadataToken);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException)
        {
            return null;
        }
    }

    static Value Pop(Stack<Value> stack) => stack.Count > 0 ? stack.Pop() : new();

    static Stack<Value> Join(Stack<Value> stack, Value[] other)
    {
        var mine = stack.ToArray();
        var depth = Math.Min(mine.Length, other.Length);
        return new(Enumerable.Range(0, depth).Select(i => mine[i].With(other[i])).Reverse());
    }

    static readonly OpCode[] Arguments = [OpCodes.Ldarg_0, OpCodes.Ldarg_1, OpCodes.Ldarg_2, OpCodes.Ldarg_3];
    static readonly OpCode[] Loads = [OpCodes.Ldloc_0, OpCodes.Ldloc_1, OpCodes.Ldloc_2, OpCodes.Ldloc_3];
    static readonly OpCode[] Stores = [OpCodes.Stloc_0, OpCodes.Stloc_1, OpCodes.Stloc_2, OpCodes.Stloc_3];

    static int? LoadedArgument(OpCode op, long operand) =>
        Numbered(op, operand, Arguments, OpCodes.Ldarg_S, OpCodes.Ldarg);

    static int? LoadedLocal(OpCode op, long operand) => Numbered(op, operand, Loads, OpCodes.Ldloc_S, OpCodes.Ldloc);

    static int? StoredLocal(OpCode op, long operand) => Numbered(op, operand, Stores, OpCodes.Stloc_S, OpCodes.Stloc);

    /// <summary>The number of the argument or local that an instruction names: in its own code for the first four.</summary>
    static int? Numbered(OpCode op, long operand, OpCode[] firstFour, OpCode shortForm, OpCode longForm)
    {
        var index = Array.IndexOf(firstFour, op);
        return index >= 0 ? index
            : op == shortForm || op == longForm ? (int)operand
            : null;
    }

    static int Pops(OpCode op, MethodBase method) =>
        op.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Pop1_pop1
            or StackBehaviour.Popi_pop1
            or StackBehaviour.Popi_popi
            or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4
            or StackBehaviour.Popi_popr8
            or StackBehaviour.Popref_pop1
            or StackBehaviour.Popref_popi => 2,
            StackBehaviour.Varpop => op == OpCodes.Ret
            && method is MethodInfo { ReturnType: var type }
            && type != typeof(void)
                ? 1
                : 0,
            _ => 3,
        };

    static int Pushes(OpCode op) =>
        op.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };

    static long ReadOperand(byte[] code, ref int at, OperandType type, out int[] targets)
    {
        targets = [];
        switch (type)
        {
            case OperandType.InlineNone:
                return 0;
            case OperandType.ShortInlineBrTarget:
                targets = [(sbyte)code[at]];
                at += 1;
                return 0;
            case OperandType.ShortInlineI:
            case OperandType.ShortInlineVar:
                return code[at++];
            case OperandType.InlineVar:
                at += 2;
                return BitConverter.ToUInt16(code, at - 2);
            case OperandType.InlineBrTarget:
                targets = [BitConverter.ToInt32(code, at)];
                at += 4;
                return 0;
            case OperandType.InlineSwitch:
                var count = BitConverter.ToInt32(code, at);
                var first = at + 4;
                targets = [.. Enumerable.Range(0, count).Select(i => BitConverter.ToInt32(code, first + 4 * i))];
                at = first + 4 * count;
                return 0;
            case OperandType.InlineI8:
            case OperandType.InlineR:
                at += 8;
                return 0;
            case OperandType.ShortInlineR:
                at += 4;
                return 0;
            default:
                at += 4;
                return BitConverter.ToInt32(code, at - 4);
        }
    }

    /// <summary>The method as its developer named it, and not as the compiler did for a routine or a lambda.</summary>
    static string Describe(MethodBase method)
    {
        var type = method.DeclaringType!;
        var name = method.Name;
        while (type.DeclaringType is { } outer && type.Name.StartsWith('<'))
        {
            name = type.Name[1..type.Name.IndexOf('>')];
            type = outer;
        }
        if (name.StartsWith('<') && name.IndexOf('>') > 1)
            name = name[1..name.IndexOf('>')];
        return $"{type.Name}.{name}";
    }

    /// <summary>The texts that a value on the stack may be, and the caller's parameters that it may come from.</summary>
    sealed class Value
    {
        public HashSet<string> Texts { get; } = [];
        public HashSet<int> Arguments { get; } = [];
        public HashSet<(Module, int)> Fields { get; } = [];

        public static Value Of(string text) => new() { Texts = { text } };

        public static Value OfArgument(int position) => new() { Arguments = { position } };

        public static Value OfField((Module, int) field) => new() { Fields = { field } };

        /// <summary>An array takes what its elements may be.</summary>
        public void Add(Value element)
        {
            Texts.UnionWith(element.Texts);
            Arguments.UnionWith(element.Arguments);
            Fields.UnionWith(element.Fields);
        }

        public Value With(Value other)
        {
            var both = new Value();
            both.Add(this);
            both.Add(other);
            return both;
        }
    }
}
