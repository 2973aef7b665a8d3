namespace Tobba.Engine;

/// <summary>
/// A method that returns one of the values it is given, so that the content check follows a name through it to
/// wherever its result goes.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PicksOneAttribute : Attribute;
