/*
 * Answers from the live group containers, so a first question also starts the audio engine.
 */
namespace Qel.Audio;

/// <summary>Questions about a group.</summary>
public static class Common
{
    public static bool IsMusicLikeGroup(StreamGroup group) => group.Container().IsMusicLike();

    /// <summary>
    /// Reads the switch of MUSIC or FX, not the group's own: a VOICE group that is not music-like
    /// answers for FX.
    /// </summary>
    public static bool IsGroupSettingsMuted(StreamGroup group) =>
        (IsMusicLikeGroup(group) ? StreamGroup.MUSIC : StreamGroup.FX).Container().IsMuted();

    public static float GetGroupVolume(StreamGroup group) => group.Container().Volume;

    public static bool IsSoloGroup(StreamGroup group) => group.Container().Solo;
}
