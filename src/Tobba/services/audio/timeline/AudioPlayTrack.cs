/*
 * Copies the track's group, duplicate rule and output to the handler of each clip, with the clip's
 * own offset and time scale. This happens on load, so a later change of the fields needs
 * RefreshTrack to reach the handlers. The playing itself is done by each clip's
 * AudioPlayBehaviour.
 */
using Qel.Audio;

namespace Qel.Timeline;

/// <summary>A timeline track whose clips play through the audio groups, and so obey their volumes and mutes.</summary>
public class AudioPlayTrack : TimelineTrack
{
    [AudioGroupIndex]
    public int group;
    public bool allowDuplicate = true;
    public AudioOutput? mixerGroup;
    public readonly BlanderTrackBehaviour blenderBehaviour = new();

    /// <summary>
    /// One guard surrounds the whole loop, so an exception in one clip leaves those after it
    /// unrefreshed.
    /// </summary>
    public void RefreshTrack() =>
        CatchedException.Guard(
            "Audio Track",
            () =>
            {
                foreach (var clip in Clips)
                    RefreshClip(clip);
            }
        );

    public void RefreshClip(TimelineClip clip)
    {
        switch (clip.Asset)
        {
            case AudioPlayAsset asset:
                // SetStretching in AudioPlayName may replace this pitch when the player is made.
                asset
                    .audio.stream.Group(group)
                    .AllowDuplicate(allowDuplicate)
                    .MixerGroup(mixerGroup)
                    .StartTime(clip.ClipIn)
                    .Pitch(clip.TimeScale);
                clip.DisplayName = $"{asset}";
                break;
            // Matches ClipAsset itself and not its subclasses, which fall to the error below.
            case { } plain when plain.GetType() == typeof(ClipAsset):
                Log.Warning($"Qel Audio Track found unknown Clip type {plain.Name} in Timeline: {Timeline?.Name}");
                break;
            case { } other:
                Log.Error(
                    $"Qel Audio Track found not supported Clip of {other.GetType().FullName} with name {other.Name} in Timeline: {Timeline?.Name}"
                );
                break;
        }
    }

    protected override void OnLoad() => RefreshTrack();
}

/// <summary>The track's own player, which has nothing to do: each clip plays for itself.</summary>
public sealed class BlanderTrackBehaviour : ClipPlayer;
