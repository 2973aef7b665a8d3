/// <summary>A level's heads-up display. It counts a point for everything that the player hits, frees or puts out.</summary>
public sealed class UIController : Behaviour
{
    public delegate void Call();

    const int FinishBuzzMilliseconds = 50;

    public static UIController Instance = null!;

    public required ResultPanelController resultPanel;
    public Label? ScoreTxt;
    public SceneObject? BtnJump;
    public int Score;

    public static event Call? ScoreUP;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ScoreTxt?.Text = "0";

    /// <summary>
    /// The sources are static events, so hits count only while the HUD is enabled. A source added
    /// here must also be removed in OnDisable, or re-enabling would count its hits twice.
    /// </summary>
    protected override void OnEnable()
    {
        Obsticle.ActCloseHit += AddScore;
        Obsticle.ActFarHit += AddScore;
        APersMassovkaPlayground.ShotIn += AddScore;
        AObstacleControllerIce.ShotIn += AddScore;
        CloudSmallController.ShotIn += AddScore;
        C_Stone_superFight.ShotIn += AddScore;
        C_Meteor_superFight.ShotIn += AddScore;
        HouseController_Fire.AllHouseExtinguished += AddScore;
    }

    protected override void OnDisable()
    {
        Obsticle.ActCloseHit -= AddScore;
        Obsticle.ActFarHit -= AddScore;
        APersMassovkaPlayground.ShotIn -= AddScore;
        AObstacleControllerIce.ShotIn -= AddScore;
        CloudSmallController.ShotIn -= AddScore;
        C_Stone_superFight.ShotIn -= AddScore;
        C_Meteor_superFight.ShotIn -= AddScore;
        HouseController_Fire.AllHouseExtinguished -= AddScore;
    }

    public void AddScore()
    {
        Score++;
        // Listeners run before the label and the game controller are updated: on the fourth hit
        // Score is 4 here, while both of those still hold the third hit's value.
        ScoreUP?.Invoke();
        ScoreTxt?.Text = Score.ToString();
        C_Game_Controller.Instance.score = Score;
    }

    /// <summary>
    /// Grows the button from the zero size that AddJumpButton gave it; a level without one skips
    /// this.
    /// </summary>
    public void ShowBtnAttack() => BtnJump?.TweenScale(1, 1).Ease(Ease.OutBack);

    /// <summary>
    /// The result is the caller's figure, not Score. The panel turns it into one to three stars:
    /// 2.5 gives two, or, when it goes by time with a maximum of 60, 30 seconds gives two and 29
    /// gives three.
    /// </summary>
    public void ShowFinalScore(float result)
    {
        resultPanel.CallResultPanel(result);
        Vibration.Vibrate(FinishBuzzMilliseconds);
    }

    public void HideFinalScore() => resultPanel.HideResultPanel();

    public void HideUIObjects() => resultPanel.HideUIObjects();

    public void ShowUIObjects() => resultPanel.ShowUIObjects();
}
