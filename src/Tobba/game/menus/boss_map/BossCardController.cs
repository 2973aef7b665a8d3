/// <summary>An old boss's card, which starts the way to that boss in the wardrobe.</summary>
public sealed class BossCardController : Behaviour
{
    public required Bosses target;

    public void Action()
    {
        C_Game_Controller.Instance.currentBoss = target;
        AudioControllerBase.Play(QelSettings.settings.click_btn_sound).IgnorePause(true).Start();
        // Finishes a shake still running, so that a second quick tap shakes the card from its
        // resting scale.
        Owner.KillTweens(complete: true);
        Owner.ShakeScale(duration: 0.2f, strength: 0.2f, vibrato: 1);
        SceneLoader.SwitchToScene(Scenes.DressUp);
    }

    public void GoToNextScene()
    {
        // Goes by the stored boss, not by this card's target, so the choice must be stored
        // beforehand. A boss not listed gives null, and the scene stays.
        Scenes? fight = C_Game_Controller.Instance.currentBoss switch
        {
            Bosses.LavaMonster or Bosses.FireMonster => Scenes.Fight_Meteor,
            Bosses.WaterMonster or Bosses.IceMonster => Scenes.Fight_Water,
            Bosses.StoneMonster => Scenes.Fight_Stone,
            _ => null,
        };
        if (fight is { } scene)
            SceneLoader.SwitchToScene(scene);
    }
}
