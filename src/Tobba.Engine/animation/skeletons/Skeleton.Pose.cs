using System.Numerics;

namespace Tobba.Engine;

public sealed partial class Skeleton
{
    const string BlinkFace = "blink";
    const float BlinkPeriod = 3.3f;
    const float BlinkLength = 0.13f;

    readonly Dictionary<string, string> slots = [];
    RigSkin skin;
    RigSkin[] laterSkins = [];

    [NotCloned]
    Pose? pose;

    [NotCloned]
    bool poseIsFresh;

    public string? SkinName { get; private set; }

    /// <summary>A face to wear whatever the clips ask for, or null to leave it to them.</summary>
    public string? Face { get; set; }

    /// <summary>Turns it to face the other way.</summary>
    public bool FlipX { get; set; }

    /// <summary>The face that shows now.</summary>
    public string ShownFace =>
        (Face ?? CurrentPose().Face) is var face && face == FigurePart.NormalFace && IsBlinking ? BlinkFace : face;

    /// <summary>Figures side by side blink at different moments.</summary>
    bool IsBlinking => hasAdvanced && (age + Serial * 0.77f) % BlinkPeriod < BlinkLength;

    /// <summary>From the drawing's units to those of its object.</summary>
    Matrix3x2 ToObject => Picture.ToWorldUnits * Matrix3x2.CreateScale(FlipX ? -Rig.Scale.X : Rig.Scale.X, Rig.Scale.Y);

    public void SetSkin(string name)
    {
        if (Rig.FindSkin(name) is { } found)
            Wear(found, name);
    }

    /// <summary>Names costumes that it will change into, so that they are drawn ready before the change.</summary>
    public void MayWear(params string[] names) =>
        laterSkins = [.. laterSkins, .. names.Select(Rig.FindSkin).OfType<RigSkin>()];

    /// <summary>Shows the gear of a level from 1 to 7, for figures whose map names no skins.</summary>
    public void SetLevel(int level) => Wear(skin with { Level = level }, name: null);

    /// <summary>Fills a slot, or empties it with null. A slot's plain attachment has the slot's own name.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        if (FindPart("slot", slot) is not (>= 0 and var index))
            return;
        CurrentPose().Hold(index, slots[slot] = attachment ?? FigurePart.NoAttachment);
        Invalidate();
    }

    public string? GetAttachment(string slot) =>
        FindPart("slot", slot) is >= 0 and var index
        && CurrentPose().AttachmentOf(index) is not FigurePart.NoAttachment and var attachment
            ? attachment
            : null;

    /// <summary>Back to the set-up pose: slots hold what they were drawn with, and nothing of earlier clips lingers.</summary>
    public void ResetPose()
    {
        slots.Clear();
        pose?.Reset();
        Invalidate();
    }

    /// <summary>Whether its figure has a part or a bone of this name.</summary>
    public bool HasPart(string name) => skin.Figure.IndexOf(name) >= 0;

    /// <summary>Where a bone is in the world: the hand of an arm, or the pivot of any other part.</summary>
    public Vec3 BonePosition(string bone) => Locate(bone).Position;

    /// <summary>A bone's place in the world, and how far it has turned from the way it was drawn.</summary>
    public (Vec3 Position, float Angle) Locate(string bone)
    {
        var index = Math.Max(FindPart("bone", bone), Figure.Ground);
        var matrix = CurrentPose().MatrixOf(index) * ToObject;
        var up = -new Vec2(matrix.M21, matrix.M22);
        var place = Owner.ToWorld(skin.Figure.Parts[index].Tip.Transformed(matrix));
        return (place, Maths.TurnBetween(Vec2.Up.Angle, up.Angle));
    }

    /// <summary>Adds a child object that goes wherever a bone goes.</summary>
    public SceneObject AddFollower(string bone, bool turns = false) =>
        Owner.AddChild(bone).Add(new BoneFollower(this, bone) { Turns = turns }).Owner;

    internal void Invalidate() => poseIsFresh = false;

    void Wear(RigSkin next, string? name)
    {
        (skin, SkinName) = (next, name);
        Invalidate();
    }

    int FindPart(string kind, string name)
    {
        var index = skin.Figure.IndexOf(name);
        if (index < 0)
            Log.Missing($"{kind} of the rig {Rig}:", name);
        return index;
    }

    /// <summary>Worked out only when someone looks, so a run without a window hardly pays for it.</summary>
    Pose CurrentPose()
    {
        if (pose?.Figure != skin.Figure)
            pose = NewPose();
        if (poseIsFresh)
            return pose;

        pose.Begin();
        if (Rig.Ambient is { } ambient)
            pose.Apply(ambient, age / ambient.Length % 1);
        foreach (var playback in playing)
            if (playback?.Moment is var (motion, fraction))
                pose.Apply(motion, fraction);
        pose.Finish(age);
        poseIsFresh = true;
        return pose;
    }

    Pose NewPose()
    {
        var made = new Pose(skin.Figure);
        foreach (var (slot, attachment) in slots)
            if (skin.Figure.IndexOf(slot) is >= 0 and var index)
                made.Hold(index, attachment);
        Invalidate();
        return made;
    }
}
