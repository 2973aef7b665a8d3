/*
 * Switches the layers of Tobba's figure on and off while he undresses, driven by the cues of
 * C_LevelControllerOff. Each sealed class hands AItem one cue that shows it and the cues that hide
 * it, and AItem follows them when enabled. Costumes and masks appear on their hero's cue and go on
 * a shared one, while Tobba's own body, head and clothes work the other way round.
 */
using static C_LevelControllerOff;

public interface IShowItem
{
    void On_Activate();
}

public interface IHideItem
{
    void On_Deactivate();
}

/// <summary>A picture of Tobba that comes and goes as he undresses.</summary>
public abstract class AItem(Cue shownOn, params Cue[] hiddenOn) : CueListener, IHideItem, IShowItem
{
    public void On_Deactivate() => Get<FigureLayer>().Enabled = false;

    public void On_Activate() => Get<FigureLayer>().Enabled = true;

    protected override void OnEnable()
    {
        Follow(On_Activate, shownOn);
        Follow(On_Deactivate, hiddenOn);
    }
}

public sealed class SuperCostumeOff() : AItem(ActivateSuper, DeactivateCostume);

public sealed class SpiderCostumeOff() : AItem(ActivateSpider, DeactivateCostume);

public sealed class BatCostumeOff() : AItem(ActivateBat, DeactivateCostume);

public sealed class HulkCostumeOff() : AItem(ActivateHulk, DeactivateCostume);

public sealed class IronCostumeOff() : AItem(ActivateIron, DeactivateCostume);

public sealed class SuperMaskOff() : AItem(ActivateSuperMask, DeactivateMask);

public sealed class SpiderMaskOff() : AItem(ActivateSpiderMask, DeactivateMask);

public sealed class BatMaskOff() : AItem(ActivateBatMask, DeactivateMask);

public sealed class HulkMaskOff() : AItem(ActivateHulkMask, DeactivateMask);

public sealed class IronMaskOff() : AItem(ActivateIronMask, DeactivateMask);

/// <summary>
/// Super and bat are missing here because Tobba's own body stays visible under those two costumes.
/// </summary>
public sealed class HideBodyOff() : AItem(DeactivateCostume, ActivateIron, ActivateHulk, ActivateSpider);

public sealed class HideHeadOff() : AItem(DeactivateMask, ActivateHulkMask, ActivateSpiderMask);

/// <summary>
/// Unlike his body, his own clothes are hidden by all five costumes.
/// </summary>
public sealed class HideDressOff()
    : AItem(DeactivateCostume, ActivateBat, ActivateIron, ActivateHulk, ActivateSpider, ActivateSuper);
