/// <summary>Shows another emblem each time the screen goes dark.</summary>
public sealed class FadeScreenController : Behaviour
{
    public required Image logo;
    public Picture[] logoVariants = [.. Enum.GetValues<Heroes>().Select(Emblems.Of)];
    public int index;

    protected override void OnEnable()
    {
        var game = C_Game_Controller.Instance;
        if (logoVariants.Length == 0 || game == null)
            return;

        // Draws again until the emblem differs from the last one shown. A single variant could
        // never differ, so the count check lets its first draw stand.
        do index = Dice.Range(0, logoVariants.Length);
        while (index == game.lastIndexLogo && logoVariants.Length > 1);

        // Kept on the game controller, where the next draw looks it up.
        game.lastIndexLogo = index;
        logo.Picture = logoVariants[index];
    }
}
