/// <summary>Shows a costume's extra pieces for as long as the costume is worn.</summary>
public sealed class DressTobba : CueListener
{
    public required FigureLayer[] ironElements;
    public required FigureLayer[] hulkElements;
    public required FigureLayer[] spiderElements;
    public required FigureLayer[] batElements;
    public required FigureLayer[] superElements;

    /// <summary>
    /// Switches off the pieces of all five heroes, so it need not know which costume was worn.
    /// Pieces that are already off are unaffected.
    /// </summary>
    public void DectivateCostum() =>
        Show([.. ironElements, .. hulkElements, .. spiderElements, .. batElements, .. superElements], false);

    /// <summary>
    /// Only costume cues are followed, so taking off the mask leaves the extras showing. When a
    /// costume goes back on, its cue is raised again and its pieces return.
    /// </summary>
    protected override void OnEnable()
    {
        Follow(() => Show(ironElements), C_LevelControllerOff.ActivateIron);
        Follow(() => Show(hulkElements), C_LevelControllerOff.ActivateHulk);
        Follow(() => Show(spiderElements), C_LevelControllerOff.ActivateSpider);
        Follow(() => Show(batElements), C_LevelControllerOff.ActivateBat);
        Follow(() => Show(superElements), C_LevelControllerOff.ActivateSuper);
        Follow(DectivateCostum, C_LevelControllerOff.DeactivateCostume);
    }

    static void Show(FigureLayer[] elements, bool show = true) =>
        Array.ForEach(elements, element => element.Enabled = show);
}
