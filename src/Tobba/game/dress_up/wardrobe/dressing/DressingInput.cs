/// <summary>A way of putting items on. Each way, named by <typeparamref name="TWay"/>, has its own set of cues.</summary>
public abstract class DressingInput<TWay> : CueListener
    where TWay : DressingInput<TWay>
{
    /// <summary>
    /// A static field of a generic class exists once for each closed type, so
    /// TapablePers.ActivateSuper and DropPesonResiver.ActivateSuper are two separate cues. Whoever
    /// must react to tapping and dropping alike has to follow both.
    /// </summary>
    public static readonly Cue ActivateSuper = new();
    public static readonly Cue ActivateSpider = new();
    public static readonly Cue ActivateBat = new();
    public static readonly Cue ActivateHulk = new();
    public static readonly Cue ActivateIron = new();
    public static readonly Cue ActivateSuperMask = new();
    public static readonly Cue ActivateSpiderMask = new();
    public static readonly Cue ActivateBatMask = new();
    public static readonly Cue ActivateHulkMask = new();
    public static readonly Cue ActivateIronMask = new();
    public static readonly Cue HideBody = new();
    public static readonly Cue HideHead = new();

    /// <summary>
    /// Name and tag are matched together, and an entry's cues are raised in the order given.
    /// "spider" on the body raises ActivateSpider and then HideBody, while "bat" raises ActivateBat
    /// alone, so Tobba's own body stays visible under it.
    /// </summary>
    static readonly Dictionary<(string Item, string Slot), Cue[]> Fittings = new()
    {
        [("super", Tags.Body)] = [ActivateSuper],
        [("spider", Tags.Body)] = [ActivateSpider, HideBody],
        [("bat", Tags.Body)] = [ActivateBat],
        [("hulk", Tags.Body)] = [ActivateHulk, HideBody],
        [("iron", Tags.Body)] = [ActivateIron, HideBody],
        [("Maskbat", Tags.Head)] = [ActivateBatMask],
        [("Maskiron", Tags.Head)] = [ActivateIronMask],
        [("Maskspider", Tags.Head)] = [ActivateSpiderMask, HideHead],
        [("Maskhulk", Tags.Head)] = [ActivateHulkMask, HideHead],
        [("Masksuper", Tags.Head)] = [ActivateSuperMask],
    };

    /// <summary>The item of this name has been put on.</summary>
    public static event Action<string>? RacconOneItemDressed;

    protected static bool Fits(SceneObject item, SceneObject slot) => Fittings.ContainsKey((item.Name, slot.Tag));

    /// <summary>
    /// The slot's sprite goes out before the lookup, so it is switched off even for a pair that has
    /// no entry. Such a pair raises no cue and no event.
    /// </summary>
    protected static void PutOn(SceneObject item, SceneObject slot)
    {
        slot.Get<Sprite>().Enabled = false;
        if (!Fittings.TryGetValue((item.Name, slot.Tag), out var cues))
            return;

        // The cues go first, so RacconOneItemDressed is announced only after they have been
        // raised.
        Array.ForEach(cues, cue => cue.Raise());
        RacconOneItemDressed?.Invoke(item.Name);
    }
}
