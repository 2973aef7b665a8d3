/// <summary>Shows a costume or a mask on Tobba once it has been put on, by tap or by drop.</summary>
public abstract class ItemListener(params Cue[] putOn) : CueListener
{
    /// <summary>
    /// Follows the cue of either way of dressing. Nothing in this class switches the layer off
    /// again.
    /// </summary>
    protected override void OnEnable() => Follow(On_Activate, putOn);

    protected void On_Activate() => Get<FigureLayer>().Enabled = true;
}

/// <summary>
/// Each class passes the tap cue and the drop cue of the same item. With one of them left out, the
/// item would stay invisible when put on in that way.
/// </summary>
public sealed class SuperCostume() : ItemListener(TapablePers.ActivateSuper, DropPesonResiver.ActivateSuper);

public sealed class SpiderCostume() : ItemListener(TapablePers.ActivateSpider, DropPesonResiver.ActivateSpider);

public sealed class BatCostume() : ItemListener(TapablePers.ActivateBat, DropPesonResiver.ActivateBat);

public sealed class HulkCostume() : ItemListener(TapablePers.ActivateHulk, DropPesonResiver.ActivateHulk);

public sealed class IronCostume() : ItemListener(TapablePers.ActivateIron, DropPesonResiver.ActivateIron);

/// <summary>
/// Masks have cues of their own, apart from the costumes', so heroes can be mixed: "super" on the
/// body and "Maskbat" on the head show SuperCostume and BatMask together.
/// </summary>
public sealed class SuperMask() : ItemListener(TapablePers.ActivateSuperMask, DropPesonResiver.ActivateSuperMask);

public sealed class SpiderMask() : ItemListener(TapablePers.ActivateSpiderMask, DropPesonResiver.ActivateSpiderMask);

public sealed class BatMask() : ItemListener(TapablePers.ActivateBatMask, DropPesonResiver.ActivateBatMask);

public sealed class HulkMask() : ItemListener(TapablePers.ActivateHulkMask, DropPesonResiver.ActivateHulkMask);

public sealed class IronMask() : ItemListener(TapablePers.ActivateIronMask, DropPesonResiver.ActivateIronMask);
