using System.Reflection;

namespace Qel;

/// <summary>An object of ours that answers Java calls with its public methods of the same names.</summary>
public abstract class JavaObject : IJavaObject
{
    const BindingFlags Callable = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    object? IJavaObject.Call(string method, params ReadOnlySpan<object?> arguments) =>
        (GetType().GetMethod(method, Callable) ?? throw new MissingMethodException(GetType().Name, method)).Invoke(
            this,
            Callable,
            binder: null,
            arguments.ToArray(),
            culture: null
        );
}

/// <summary>Implements a Java listener interface for the game, so that a plug-in can call back from any thread.</summary>
public abstract class JavaProxy(string javaInterface) : JavaObject
{
    public string JavaInterface => javaInterface;
}
