/// <summary>An old boss's ladder panel. It opens the steps that the player has reached.</summary>
public sealed class LevelsOldBossController : Behaviour
{
    const float PopUpDelay = 1;

    public required Bosses type;

    List<Button> levelButtons = [];

    /// <summary>The index of the first closed step, or 0 when all are open.</summary>
    int nlevel;

    protected override void OnStart()
    {
        TakeButtons();
        CheckButtons();
        PopUpLevel();
    }

    void TakeButtons() => levelButtons = [.. Owner.Children.Select(step => step.Get<Button>())];

    void CheckButtons()
    {
        var reached = C_Game_Controller.Instance.GetActiveLevelsListForOldBoss(type);
        for (var i = 0; i < levelButtons.Count; i++)
        {
            if (!reached[i])
            {
                nlevel = i;
                return;
            }

            levelButtons[i].Interactable = true;
        }
    }

    void PopUpLevel()
    {
        if (nlevel > 0)
            Tweens.After(PopUpDelay, () => levelButtons[nlevel - 1].Owner.Beckon()).RealTime();
    }
}
