/*
 * Gives each kind of ad its own bit, so that kinds combine.
 */
namespace Qel.ADS;

[Flags]
public enum AdTypeFlags
{
    None = 0,
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    Native = 8,
    MediumRectangle = 16,
    /// <summary>
    /// All five bits together: 1 + 2 + 4 + 8 + 16.
    /// </summary>
    Everything = 31,
}
