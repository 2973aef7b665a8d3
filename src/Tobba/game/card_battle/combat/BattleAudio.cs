namespace NewFightBoss;

/// <summary>How the battle plays its many short sounds without their piling up.</summary>
static class BattleAudio
{
    public const float ShotVolume = 0.7f;

    /// <summary>Plays an effect, unless it is still sounding.</summary>
    public static void Play(string sound, float volume = 1) =>
        AudioControllerBase.Play(sound).Group(StreamGroup.FX).Volume(volume).AllowDuplicate(false).Start();

    /// <summary>Plays an effect that may be left out when much else is heard.</summary>
    public static void PlayIfRoom(string? sound, float volume = ShotVolume)
    {
        if (sound is not null && C_Game_Controller.Instance.IsCanPlayFX())
            Play(sound, volume);
    }

    public static void Say(Voices voices) => AudioControllerBase.PlayVoice(voices.Pick());
}
