namespace Tobba.Engine;

/// <summary>Cuts off whatever its children show, or catch, outside its upright rectangle.</summary>
public sealed class Mask : Widget;
