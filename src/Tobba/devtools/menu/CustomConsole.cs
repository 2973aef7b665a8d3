namespace Qel;

/// <summary>A marker for a scene's console object. It does nothing by itself.</summary>
public sealed class CustomConsole : Behaviour;
