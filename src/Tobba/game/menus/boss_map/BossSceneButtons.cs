/// <summary>A button that leads to the current boss's scene. Only lava and water have one.</summary>
public abstract class BossSceneButton(Scenes lava, Scenes water) : Behaviour
{
    public virtual void Action()
    {
        var boss = C_Game_Controller.Instance.currentBoss;
        if (boss is Bosses.LavaMonster or Bosses.WaterMonster)
            SceneLoader.SwitchToScene(boss == Bosses.LavaMonster ? lava : water);
    }
}

public sealed class GoFightButton() : BossSceneButton(Scenes.Fight_Meteor, Scenes.Fight_Water);

public sealed class GoSityButton() : BossSceneButton(Scenes.PlayGround_Meteor, Scenes.PlayGround_Water)
{
    public override void Action()
    {
        C_Game_Controller.Instance.ResetLevels();
        base.Action();
    }
}
