namespace Qel;

/// <summary>A class or an object on the phone's Java side. A method that it lacks throws.</summary>
public interface IJavaObject
{
    object? Call(string method, params ReadOnlySpan<object?> arguments);
}

/// <summary>The way to the phone's Java classes. On a desktop none is connected.</summary>
public static class JavaBridge
{
    static readonly Dictionary<string, IJavaObject> classes = [];

    static JavaBridge() => Loop.Ended += classes.Clear;

    /// <summary>The app's activity, which is only ever handed on to plug-ins.</summary>
    public static object CurrentActivity { get; } = new();

    public static void Connect(string className, IJavaObject implementation) => classes[className] = implementation;

    public static IJavaObject? FindClass(string className) => classes.GetValueOrDefault(className);

    public static IJavaObject GetClass(string className) =>
        FindClass(className) ?? throw new TypeLoadException($"There is no Java class {className}");
}
