/// <summary>Two button actions that lead into a level of the current old boss.</summary>
public sealed class PerehodTest : Component
{
    /// <summary>
    /// Fire shares the lava monster's fight and ice shares the water monster's. Any other boss
    /// gives None, which Open ignores.
    /// </summary>
    public void GoToFight() =>
        Open(
            C_Game_Controller.Instance.currentBoss switch
            {
                Bosses.LavaMonster or Bosses.FireMonster => Scenes.Fight_Meteor,
                Bosses.WaterMonster or Bosses.IceMonster => Scenes.Fight_Water,
                Bosses.StoneMonster => Scenes.Fight_Stone,
                _ => Scenes.None,
            }
        );

    public void GoToPlayground()
    {
        var game = C_Game_Controller.Instance;
        // The level flags are cleared before the scene is chosen, so they are reset even when the
        // boss has no playground and nothing opens.
        game.isRoadLevel = game.isSkyLevel = game.isRoadMylt = game.isFightLevel = false;
        Open(
            game.currentBoss switch
            {
                Bosses.LavaMonster => Scenes.PlayGround_Meteor,
                Bosses.WaterMonster => Scenes.PlayGround_Water,
                Bosses.StoneMonster => Scenes.PlayGround_Stone,
                Bosses.FireMonster => Scenes.PlayGround_Fire,
                Bosses.IceMonster => Scenes.PlayGround_Ice,
                _ => Scenes.None,
            }
        );
    }

    /// <summary>
    /// None means that the current boss has no such level; the player then stays in the present
    /// scene.
    /// </summary>
    static void Open(Scenes scene)
    {
        if (scene != Scenes.None)
            SceneLoader.SwitchToScene(scene);
    }
}
