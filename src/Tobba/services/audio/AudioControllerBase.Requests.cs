/*
 * Builds sound requests from clips or names, and starts the usual music and voice ones. Names are
 * resolved through GetSound, and two or more go to Queue, which also reads the pauses between
 * them. Empty input ends in Nothing, which logs the error and returns a request without clips, so
 * callers can chain options and call Start without a null check.
 */
using System.Globalization;
using Qel.Utility;

namespace Qel.Audio;

public partial class AudioControllerBase
{
    /// <summary>In a queue of names, "||0.3" is a pause of 0.3 s.</summary>
    public const string PAUSE = "||";

    public static AudioHandler Play(params AudioClip?[]? clip) =>
        clip switch
        {
            null or [] => Nothing("ArgumentNull - AudioClips can not be empty!"),
            [null, ..] => Nothing("You're trying to play a NULL AudioClip! Check it."),
            _ => new(clip),
        };

    /// <summary>
    /// A single name is looked up as it stands, so a pause is understood only among several names.
    /// If it has no sound, the request is empty and Nothing is not called.
    /// </summary>
    public static AudioHandler Play(params string[]? sound) =>
        sound switch
        {
            null or [] => Nothing("ArgumentNull - Audio clip names can not be empty!"),
            [var name] => GetSound(name) is { } clip ? new([clip]) : new(),
            _ => Queue(sound),
        };

    public static AudioHandler PlayRandom(params string[] sound) => Play(Dice.Pick<string>(sound));

    public static AudioHandler PlayRandom(params AudioClip[] clip) => Play(Dice.Pick<AudioClip>(clip));

    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartOnce(Play(name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(AudioClip? clip, float volume = 1, bool loop = true) =>
        StartOnce(Play([clip]).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartOnce(Play(snd_name).LikeVoice(), volume_override, loop);

    /// <summary>
    /// With duplicates off, asking for a song that already plays in its group returns the running
    /// sound with the new volume and loop setting, and does not restart it.
    /// </summary>
    static PlayingSound StartOnce(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    /// <summary>
    /// Pauses add up until the next clip that is found takes them: "a", "||0.3", "||0.2", "b",
    /// "||1" gives the clips a, b and the pauses 0, 0.5, 1. A name without a sound leaves the
    /// pending pause for the clip after it, and a pause that is not a number adds 0.
    /// </summary>
    static AudioHandler Queue(string[] names)
    {
        List<AudioClip> clips = [];
        List<float> pauses = [];
        var pending = 0f;
        foreach (var name in names)
        {
            if (name.StartsWith(PAUSE, StringComparison.Ordinal))
                pending += float.TryParse(name[PAUSE.Length..], CultureInfo.InvariantCulture, out var seconds)
                    ? seconds
                    : 0;
            else if (GetSound(name) is { } clip)
            {
                clips.Add(clip);
                pauses.Add(pending);
                pending = 0;
            }
        }

        if (clips.Count == 0)
            return Nothing("No sound was found for a queue! Sound Names: " + string.Join(", ", names));
        if (pending > 0)
            pauses.Add(pending);
        return new AudioHandler([.. clips]).Intervals([.. pauses]);
    }

    static AudioHandler Nothing(string error)
    {
        QelDebug.Audio.Error(error);
        return new();
    }
}
