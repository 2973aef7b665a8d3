/*
 * Starts the handler's sound when the timeline enters the clip, follows the blend weight each
 * frame, and stops the sound on leaving.
 */
using Qel.Audio;

namespace Qel.Timeline;

/// <summary>Holds a sound's channel from the start of its timeline clip to the end.</summary>
public sealed class AudioPlayBehaviour : ClipPlayer
{
    public readonly AudioHandler stream = new();

    PlayingSound? playing;

    public override void OnEnter() => OnBehaviourPlay();

    public override void OnFrame(float fraction, float weight) => PrepareFrame(weight);

    public override void OnLeave() => OnBehaviourPause();

    void OnBehaviourPlay()
    {
        playing = stream.DisableManagedStopCall().Start();
        playing.allowWarnings = false;
    }

    void PrepareFrame(float weight)
    {
        // The weight is applied to the handler's volume, not to the last result, so frames do not
        // add up: 0.5 of 0.8 stays 0.4.
        if (stream.Volume() > 0 && playing != null)
            playing.Volume(weight * stream.Volume());
    }

    void OnBehaviourPause()
    {
        playing?.Stop();
        playing = null;
    }
}
