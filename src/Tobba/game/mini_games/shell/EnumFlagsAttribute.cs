namespace QelStudio;

/// <summary>Marks a field whose values are edited as sets of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute;
