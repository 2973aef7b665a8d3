namespace Tobba.Engine;

/// <summary>Fades or disarms an object of a canvas together with everything under it.</summary>
public sealed class UiGroup : Widget
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Whether the controls in the group answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool CatchesPointer { get; set; } = true;
}
