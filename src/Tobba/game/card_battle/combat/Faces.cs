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

    /// <summary>The boss that stands at the right end now.</summary>
    internal static ABigBossController? boss;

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
        var figure = boss.animatorSkeleton.WorldBounds;
        var (side, height) = (BossSideShare * figure.Width, BossFaceShare * figure.Height);
        return new(figure.X + side, figure.Max.Y - height, figure.Width - 2 * side, height);
    }
}
