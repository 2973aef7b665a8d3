namespace Tobba;

/// <summary>How both intros begin.</summary>
static class IntroOpening
{
    public const float FloorY = -4.5f;
    public const float RunSpeed = 1.5f;

    public const float OpenDoorY = 10;

    /// <summary>The intro counts as seen from its first frame, so a child who quits in it is not shown it again.</summary>
    public static void Begin()
    {
        var game = C_Game_Controller.Instance;
        game.ReloadGameController();
        AudioControllerBase.ReleaseLeaveMusic();
        AudioControllerBase.PlayMusic(Songs.Loop(4));
        game.firstIntroPlayed = true;
    }

    /// <summary>From the first frame, while the scene fades in, so that the intro keeps its length.</summary>
    public static void OpenDoor(SceneObject door, SceneObject doorTwo, float seconds, Action opened)
    {
        doorTwo.TweenMoveY(OpenDoorY, seconds);
        door.TweenMoveY(OpenDoorY, seconds).OnComplete(opened);
    }
}
