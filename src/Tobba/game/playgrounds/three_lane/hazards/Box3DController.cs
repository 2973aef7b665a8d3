/// <summary>A piece of trash in the hero's way.</summary>
public sealed class Box3DController : LooseItem;
