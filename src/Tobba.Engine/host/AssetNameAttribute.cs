namespace Tobba.Engine;

/// <summary>
/// A parameter that takes the name of a piece of content, so that the content check can find every name written out
/// in the code where it calls a method with one. A method that hands its own parameter on to such a one needs no mark.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class AssetNameAttribute(AssetKind kind) : Attribute
{
    public AssetKind Kind => kind;

    /// <summary>What the method puts before the name that it is given, such as its folder.</summary>
    public string Prefix { get; init; } = "";
}
