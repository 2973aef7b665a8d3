namespace Tobba.Engine;

/// <summary>Keeps its object on a bone of a skeleton.</summary>
public sealed class BoneFollower(Skeleton skeleton, string bone) : Behaviour
{
    /// <summary>Whether it also turns with the bone, as a child of the skeleton's object would see it.</summary>
    public bool Turns { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        if (skeleton == null)
            return;
        var (position, angle) = skeleton.Locate(bone);
        Owner.Position = position with { Z = Owner.Position.Z };
        if (Turns)
            Owner.LocalAngle = angle;
    }
}
