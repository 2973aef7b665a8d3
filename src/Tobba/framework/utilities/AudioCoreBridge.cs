using Qel.Audio;

namespace Qel.Utility;

public static class AudioCoreBridge
{
    /// <summary>Whether the sounds of every group speed up and slow down with game time.</summary>
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        foreach (var group in AudioControllerBase.groups)
            group.HandleTimeScale = handle;
    }
}
