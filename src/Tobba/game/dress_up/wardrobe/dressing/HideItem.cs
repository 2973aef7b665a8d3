/// <summary>Hides a part of Tobba himself once an item covers it.</summary>
public abstract class HideItem(params Cue[] covered) : CueListener
{
    protected override void OnEnable() => Follow(On_Deactivate, covered);

    protected void On_Deactivate() => Get<FigureLayer>().Enabled = false;
}

public sealed class HideBody() : HideItem(TapablePers.HideBody, DropPesonResiver.HideBody);

public sealed class HideHead() : HideItem(TapablePers.HideHead, DropPesonResiver.HideHead);
