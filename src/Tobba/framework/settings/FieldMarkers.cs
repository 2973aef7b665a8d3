namespace Qel;

/// <summary>Marks a field that holds the index of an asset bundle.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BundleIndexAttribute : Attribute;

/// <summary>Marks a field that holds the name of a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneNameAttribute : Attribute;
