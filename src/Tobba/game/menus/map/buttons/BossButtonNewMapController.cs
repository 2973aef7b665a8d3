/*
 * Hands a tap on a map boss to NewMapController through bossButtonTapOn, then stores the choice in
 * the game state: currentBoss for an old boss, mainBossType for a main one.
 */
using static Enums;

/// <summary>One of the ten bosses on the map.</summary>
public sealed class BossButtonNewMapController : MapButton
{
    public required NewMapBossType newBossType;
    public MainBosses type = MainBosses.None;
    public Bosses typeOld = Bosses.None;

    public static event Action? bossButtonClick;

    /// <summary>Raised while the game state still holds the previous boss.</summary>
    public static event Action<NewMapBossType, MainBosses, Bosses, SceneObject>? bossButtonTapOn;

    /// <summary>
    /// During the tutorial a main boss other than Zhaba yields false, which keeps its button
    /// disabled when vsShowed reports false.
    /// </summary>
    protected override bool IsOffered =>
        newBossType == NewMapBossType.OldBoss || type == MainBosses.Zhaba || !Game.IsTutorial();

    static C_Game_Controller Game => C_Game_Controller.Instance;

    public override void Action()
    {
        bossButtonClick?.Invoke();
        bossButtonTapOn?.Invoke(newBossType, type, typeOld, Owner);
        if (newBossType == NewMapBossType.OldBoss)
        {
            Game.currentBoss = typeOld;
            return;
        }

        Game.mainBossType = type;
        SaveManager.Instance.ReloadAll();
    }
}
