/// <summary>Whatever dresses the two children in their hero costumes.</summary>
public abstract class CostumeChanger : Behaviour
{
    /// <summary>
    /// Each skin name serves twice, once in OnCreate and once in its setter, so a new costume needs
    /// both.
    /// </summary>
    const string QuillCap = "Cap0";
    const string QuillIron = "iron_Man0";
    const string QuillBat = "bat_Man0";
    const string DorrinSpider = "spiderman0";
    const string DorrinHalk = "halk0";
    const string DorrinThor = "thor0";

    protected abstract Skeleton Quill { get; }
    protected abstract Skeleton Dorrin { get; }

    /// <summary>
    /// The setters take no arguments, so that a subclass can hand one over as a plain Action and
    /// choose the moment of the change.
    /// </summary>
    public void SetSkinQuill_Cap_0() => Quill.Dress(QuillCap);

    public void SetSkinQuill_Iraonman_0() => Quill.Dress(QuillIron);

    public void SetSkinQuill_Batman_0() => Quill.Dress(QuillBat);

    public void SetSkinDorri_Spiderman_0() => Dorrin.Dress(DorrinSpider);

    public void SetSkinDorri_Halk_0() => Dorrin.Dress(DorrinHalk);

    public void SetSkinDorri_Thor_0() => Dorrin.Dress(DorrinThor);

    /// <summary>
    /// Reads both properties, so a subclass must have its skeletons in place by then.
    /// </summary>
    protected override void OnCreate()
    {
        Quill.MayWear(QuillCap, QuillIron, QuillBat);
        Dorrin.MayWear(DorrinSpider, DorrinHalk, DorrinThor);
    }
}
