/// <summary>Dresses a figure in the gear of its hero's level.</summary>
public sealed class HeroSkinController : Behaviour
{
    public required Heroes type;
    public required Skeleton animation;

    /// <summary>The skins are named by this and a number that counts from 0.</summary>
    public required string skinName;

    protected override void OnStart()
    {
        var skin = skinName + Math.Max(C_Game_Controller.Instance.GetHeroesLevel(type) - 1, 0);
        Log.Info("Имя Скина" + skin);
        animation.SetSkin(skin);
        animation.ResetPose();
    }
}
