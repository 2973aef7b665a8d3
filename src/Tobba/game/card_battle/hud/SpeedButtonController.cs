/*
 * Passes taps on to whoever listens to tapOn and sets no speed itself: OnFrame reads the flags of
 * C_Game_Controller and lights the face accordingly.
 */
using static Enums;

namespace NewFightBoss;

/// <summary>One of the three speed buttons. That of the current speed is lit.</summary>
public sealed class SpeedButtonController : Behaviour
{
    public required TimeButtons type;
    public required Image face;

    readonly Picture lit = Kit.RoundFace(Hue.Gold);
    readonly Picture unlit = Kit.RoundFace(Hue.Purple);

    public static event Action<TimeButtons>? tapOn;

    /// <summary>
    /// The triple flag is tested first, so X3 wins if both flags are set.
    /// </summary>
    static TimeButtons Current =>
        C_Game_Controller.Instance switch
        {
            { speedIsFasterx3: true } => TimeButtons.X3,
            { speedIsFasterx2: true } => TimeButtons.X2,
            _ => TimeButtons.X1,
        };

    public void Action() => tapOn?.Invoke(type);

    public void OnClickReplay() => Action();

    protected override void OnFrame() => face.Picture = type == Current ? lit : unlit;
}
