/// <summary>Moves the main camera when the all-fight, its main boss or a runner asks for it.</summary>
public sealed class C_CamMove : Behaviour
{
    const float MoveSeconds = 3;
    const float PanSeconds = 2;

    /// <summary>A screen of about 4:3 would cut off the all-fight's heroes.</summary>
    const float NarrowScreenX = -1.3f;

    static SceneObject View => Camera.Main.Owner;

    /// <summary>
    /// Zooms in and slides right; only x is tweened, so the camera keeps its current height. The
    /// slide takes 2 seconds and the zoom 3, so the zoom is still closing when the slide has ended.
    /// </summary>
    public void CamMoveToRight() => Reframe(size: 4.6f, x: 6);

    public void CamMoveBack() => Reframe(size: 6.5f, x: 0);

    protected override void OnEnable()
    {
        // These events outlive the scene object, so each handler added here needs its match in
        // OnDisable; without it, enabling again would run the move twice.
        AllFightController.MoveCam += CamMoveAllFight;
        AllFightController.MoveCamBack += CamMoveAllFightBack;
        C_MainBoss.CamShake += CamShake;
        RoadController.MoveToRoad += CamMovePlaygroundRoad;
        C_RoadMyltController.MoveToRoad += CamMovePlaygroundRoad;
    }

    protected override void OnDisable()
    {
        AllFightController.MoveCam -= CamMoveAllFight;
        AllFightController.MoveCamBack -= CamMoveAllFightBack;
        C_MainBoss.CamShake -= CamShake;
        RoadController.MoveToRoad -= CamMovePlaygroundRoad;
        C_RoadMyltController.MoveToRoad -= CamMovePlaygroundRoad;
    }

    static void CamMoveAllFight() => MoveTo(GetScreen.IsFourByThree ? NarrowScreenX : 0, 0);

    /// <summary>
    /// Centres on x but looks 2 units lower: a position of (4, 1) sends the camera to (4, -1).
    /// </summary>
    static void CamMoveAllFightBack(Vec3 pos) => MoveTo(pos.X, pos.Y - 2);

    /// <summary>
    /// Keeps the given point 5 units right of the view's middle and ignores its height.
    /// </summary>
    static void CamMovePlaygroundRoad(Vec3 pos) => MoveTo(pos.X - 5, 0);

    static void CamShake() => View.ShakePosition(duration: 1, strength: 1, vibrato: 10, randomness: 90);

    static void MoveTo(float x, float y) => View.TweenMove(new(x, y, Camera.StandingDepth), MoveSeconds);

    static void Reframe(float size, float x)
    {
        Camera.Main.TweenSize(size, MoveSeconds);
        View.TweenMoveX(x, PanSeconds);
    }
}
