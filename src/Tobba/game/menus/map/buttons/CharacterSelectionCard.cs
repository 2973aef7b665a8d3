/// <summary>Shows the hero of a pick button in the gear of its saved level.</summary>
public sealed class CharacterSelectionCard : Behaviour
{
    public required Heroes type;
    public required StateQuillAndDorrin persType;

    /// <summary>The figure's skins, level 1 first.</summary>
    public required IReadOnlyList<string> skins;
    public required Skeleton spriteRendererUp;

    int level = 1;

    protected override void OnStart() => Initialize();

    public void Initialize()
    {
        level = C_Game_Controller.Instance.GetHeroesLevel(type);
        spriteRendererUp.SetSkin(skins[level - 1]);
    }
}
