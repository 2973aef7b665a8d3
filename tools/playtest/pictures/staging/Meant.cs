namespace Tobba.Playtest;

/// <summary>
/// A staging finding that a case means, and which the tour lets pass: a figure walking in, a deliberate close-up.
/// Declare one only where the shot shows that it is meant.
/// </summary>
/// <param name="Figure">
/// A name in the finding: a figure's own name, the end of its path, or what holds it, as "Poster" for "Poster/quill".
/// </param>
/// <param name="Shot">The shot at which it is meant; every shot if none.</param>
/// <param name="Shape">The screen shape at which it is meant, such as "4:3"; every shape if none.</param>
/// <param name="With">
/// The other figure of the finding, named as <paramref name="Figure"/> is, where only the two together are meant: a
/// minion that steps out at its boss's feet, and not the same minion on a hero.
/// </param>
sealed record Meant(StagingRule Rule, string Figure, string? Shot = null, string? Shape = null, string? With = null)
{
    /// <summary>A figure that comes in, or goes, past the frame's edge.</summary>
    public static Meant WalksIn(string figure, string? shot = null, string? shape = null) =>
        new(StagingRule.Cut, figure, shot, shape);

    /// <summary>A figure shown so near that the frame cuts it, on purpose.</summary>
    public static Meant CloseUp(string figure, string? shot = null, string? shape = null) =>
        new(StagingRule.Cut, figure, shot, shape);

    /// <summary>
    /// A building or a set piece with a rig of its own, that stands at the frame's edge as scenery does and that
    /// figures step out of, as the heroes' base with its gates.
    /// </summary>
    public static Meant[] SetPiece(string figure) => [new(StagingRule.Cut, figure), new(StagingRule.Heap, figure)];

    public bool Covers(StagingFinding finding, string shot, string shape) =>
        finding.Rule == Rule
        && (Shot is null || Shot == shot)
        && (Shape is null || Shape == shape)
        && finding.Figures.Any(name => Names(name, Figure))
        && (With is null || finding.Figures.Any(name => Names(name, With)));

    static bool Names(string name, string figure) =>
        name == figure
        || name.EndsWith($"/{figure}", StringComparison.Ordinal)
        || name.StartsWith($"{figure}/", StringComparison.Ordinal);
}
