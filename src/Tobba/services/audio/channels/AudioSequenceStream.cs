/*
 * A coroutine walks the clips on the channel's source: for each index the pause comes first, then
 * the clip, and the index moves on as the clip starts. At the end of a pass it completes the
 * channel or begins another, as repeats says; AudioStream.SetLoops may change that number midway.
 * AudioStream.PlayQueue makes the object, and the channel's Stop() ends it.
 */
namespace Qel.Audio;

/// <summary>Plays a queue of clips with pauses between them on one channel. It starts when it is made.</summary>
public sealed class AudioSequenceStream
{
    public readonly AudioClip?[] clips;
    public readonly float length;

    /// <summary>The passes still to play, this one included; negative for no end.</summary>
    public int repeats;

    readonly AudioStream stream;
    readonly float[] intervals;
    readonly Routine routine;
    int index;
    bool delayNow = true;

    public AudioSequenceStream(AudioStream stream, AudioHandler handler)
    {
        this.stream = stream;
        (clips, intervals, repeats) = (handler.audio_clips, handler.intervals ?? [], handler.repeats);
        length = handler.CalculateFullLength();
        routine = CoroutineHandler.Start(Steps());
    }

    public void Reset() => (index, delayNow) = (0, true);

    public void Stop() => routine.Stop();

    IEnumerable<Wait> Steps()
    {
        while (true)
        {
            // Clips without an interval follow at once: three clips with intervals [1, 2] give
            // pause 1, clip, pause 2, clip, clip. An interval beyond the last clip is a pause at
            // the end of the pass.
            if (delayNow && index < intervals.Length)
            {
                delayNow = false;
                yield return stream.src.IgnoreListenerPause
                    ? Wait.RealSeconds(intervals[index])
                    : Wait.Seconds(intervals[index]);
            }
            else if (index < clips.Length)
            {
                stream.src.Clip = clips[index++];
                stream.src.Play();
                delayNow = true;
                yield return Wait.NextFrame;
                yield return new WaitForEndAudio(stream);
            }
            else if (repeats is 0 or 1)
            {
                stream.CompleteStream();
                yield break;
            }
            else
            {
                repeats--;
                Reset();
            }
        }
    }
}
