/// <summary>What the hero and the boss do alike on the lanes.</summary>
static class LaneMoves
{
    /// <summary>The skeleton's tracks: the upper and the lower body.</summary>
    public const int Top = 0,
        Bottom = 1;

    const float ChangeSeconds = 0.2f;

    public static Tween HopToLane(this SceneObject runner, float y) =>
        runner.TweenMoveY(y, ChangeSeconds).Ease(Ease.OutBack);

    public static void DrawOnLane(this SceneObject thing, int lane) => thing.SetSortingLayer(Sorting.Line(lane));
}
