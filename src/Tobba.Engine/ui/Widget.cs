namespace Tobba.Engine;

/// <summary>A behaviour that works on its object's rectangle.</summary>
public abstract class Widget : Behaviour
{
    public UiRect Rect => field ??= UiRect.Of(Owner);
}
