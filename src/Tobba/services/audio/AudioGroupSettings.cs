namespace Qel.Audio;

/// <summary>One audio group as the settings asset describes it.</summary>
/// <param name="isMusicLike">It plays on through a scene change.</param>
/// <param name="isSoloGroup">A new sound stops the group's other sounds.</param>
public readonly record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    public static string GetDefaultNameGroup(int index) =>
        index switch
        {
            FX => "FX",
            VOICE => "VOICE",
            MUSIC => "MUSIC",
            _ => $"Id {index}",
        };
}

/// <summary>Marks a field that holds the number of an audio group.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioGroupIndexAttribute : Attribute;
