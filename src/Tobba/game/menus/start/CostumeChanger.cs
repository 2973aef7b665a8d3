/// <summary>Whatever dresses the two children in their hero costumes.</summary>
public abstract class CostumeChanger : Behaviour
{
    protected abstract Skeleton Quill { get; }
    protected abstract Skeleton Dorrin { get; }

    public void SetSkinQuill_Cap_0() => Quill.Dress("Cap0");

    public void SetSkinQuill_Iraonman_0() => Quill.Dress("iron_Man0");

    public void SetSkinQuill_Batman_0() => Quill.Dress("bat_Man0");

    public void SetSkinDorri_Spiderman_0() => Dorrin.Dress("spiderman0");

    public void SetSkinDorri_Halk_0() => Dorrin.Dress("halk0");

    public void SetSkinDorri_Thor_0() => Dorrin.Dress("thor0");
}
