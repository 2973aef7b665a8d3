namespace Qel.Utility;

/// <summary>The kinds of item in the developers' menu.</summary>
public enum HiddenMenuExtension
{
    BuildInfo,
    Utility,
    GUILine,
    GUIBlock,
    OnClosed,
}

/// <summary>Marks a public static method as an item of the developers' menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type) : Attribute
{
    public readonly HiddenMenuExtension type = type;

    /// <summary>Items of one kind are placed from the highest down.</summary>
    public int priority;
}
