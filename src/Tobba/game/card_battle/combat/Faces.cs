namespace NewFightBoss;

/// <summary>Where the faces on the field are seen, so that what is only written there, as a number, keeps off them.</summary>
public static class Faces
{
    /// <summary>A walker's or a flyer's face hangs under its bar, about as broad as the bar.</summary>
    const float Width = 1.8f;
    const float Depth = 1.9f;

    /// <summary>Its damage holder stands so far above the top of its face.</summary>
    const float HolderAboveFace = 0.55f;

    /// <summary>A boss's face is the upper part of its figure, less the wings, arms and tail at its sides.</summary>
    const float BossFaceShare = 0.65f;
    const float BossSideShare = 0.15f;

    /// <summary>
    /// A boss's head lunges and sways with its attacks, and its face goes with it: it is kept clear both where it
    /// was drawn and where it has gone.
    /// </summary>
    const string HeadBone = "head";

    /// <summary>
    /// How far towards the field a boss's head lunges as it attacks, and how soon before an attack a number must
    /// keep clear of the lunge already, since it stays for about a second.
    /// </summary>
    const float LungeReach = 2.5f;
    const float LungeAhead = 1;

    static ABigBossController? boss;

    /// <summary>Where the boss's head was as it came in, standing at ease.</summary>
    static Vec2 restingHead;

    /// <summary>The boss that stands at the right end now.</summary>
    internal static void Stands(ABigBossController? standing)
    {
        boss = standing;
        if (standing?.animatorSkeleton is { } figure && figure.HasPart(HeadBone))
            restingHead = figure.BonePosition(HeadBone).XY;
    }

    internal static bool Holds(ABigBossController standing) => boss == standing;

    /// <summary>Adds the face of every hero, minion and boss on the field.</summary>
    public static void OnField(List<Rect> into)
    {
        foreach (var fighter in Formation.Members)
            into.Add(Of(fighter));
        if (boss is { Owner.IsActive: true })
            into.Add(Of(boss));
    }

    public static Rect Of(LaneFighter fighter) => Under(fighter.textDamageHolder.Position);

    /// <summary>The face under a damage holder, from the bar down, which its own number keeps clear of.</summary>
    public static Rect Under(Vec3 holder) =>
        new(holder.X - Width / 2, holder.Y - HolderAboveFace - Depth, Width, Depth);

    public static Rect Of(ABigBossController boss)
    {
        var figure = boss.animatorSkeleton;
        var frame = figure.WorldBounds;
        var (side, height) = (BossSideShare * frame.Width, BossFaceShare * frame.Height);
        var face = new Rect(frame.X + side, frame.Max.Y - height, frame.Width - 2 * side, height);
        if (!figure.HasPart(HeadBone))
            return face;
        var moved = figure.BonePosition(HeadBone).XY - restingHead;
        face = face.Union(face with { X = face.X + moved.X, Y = face.Y + moved.Y });
        return boss.hitInProcess || boss.timeToHit || boss.GetTimeToHit() <= LungeAhead
            ? face with
            {
                X = face.X - LungeReach,
                Width = face.Width + LungeReach,
            }
            : face;
    }
}
