namespace Qel.Audio;

/// <summary>Lasts until a channel's clip has ended; a paused clip has not.</summary>
public sealed class WaitForEndAudio(AudioStream stream)
{
    public static implicit operator Wait(WaitForEndAudio wait) => Wait.While(wait.KeepWaiting);

    bool KeepWaiting()
    {
        if (stream.container.HandleTimeScale)
            stream.SetPitch(stream.pitch_self);
        return stream.src.IsUnderWay;
    }
}
