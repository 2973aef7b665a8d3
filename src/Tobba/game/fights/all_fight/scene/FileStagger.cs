/// <summary>
/// Draws the monsters of one file a little up and down the lane in turn, so that each face shows beside the one ahead
/// rather than behind it, and the one farther up a little smaller, as the farther is. Only the picture moves: the body
/// keeps to the middle of the lane, where the heroes aim.
/// </summary>
sealed class FileStagger(SceneObject feet, Skeleton figure, NearerInFront sorting) : Behaviour
{
    /// <summary>
    /// How far up or down the lane a figure is drawn, against a pitch of 1.5 between two of a file and a lane 4.4 wide:
    /// enough that the one behind shows its whole face over the head of the one ahead, and little enough that its head
    /// only reaches the feet of a figure in the next lane. It grows with the figures on a narrow screen.
    /// </summary>
    const float Offset = 0.85f;

    /// <summary>The one drawn up the lane is this much smaller, so that it stands behind its neighbours rather than among them.</summary>
    const float FartherSize = 0.9f;

    /// <summary>Whoever is nearer than this up or down the street walks in the same lane.</summary>
    const float SameLane = 1;

    /// <summary>Up the lane, that is farther away, or down it.</summary>
    public int Side { get; private set; } = 1;

    protected override void OnStart()
    {
        var here = Owner.Position;
        var ahead = SceneObject
            .FindAllWithTag(Owner.Tag)
            .Where(other => other != Owner && MathF.Abs(other.Position.Y - here.Y) < SameLane)
            .Select(other => other.TryGet<FileStagger>())
            .OfType<FileStagger>()
            .MinBy(other => MathF.Abs(other.Owner.Position.X - here.X));
        Side = ahead is null ? 1 : -ahead.Side;
        var lift = Side * Offset * LaneField.Growth;
        feet.LocalPosition += new Vec2(0, lift);
        sorting.Lift = lift;
        if (Side > 0)
            figure.Owner.LocalScale *= FartherSize;
    }
}
