/// <summary>The sounds and the buzz that several pieces of a fight share.</summary>
public static class FightSounds
{
    public const string BigBoom = "mt_boom_big";
    public const string Crack = "vzriv 2";

    const long BuzzMilliseconds = 30;

    /// <summary>Plays an effect unless it is already sounding, so that fast taps do not pile it up.</summary>
    public static void PlayAlone(string name, float volume = 1)
    {
        if (!AudioController.IsSoundPlaying(name, StreamGroup.FX))
            AudioController.PlaySound(name, StreamGroup.FX, volume);
    }

    public static void Buzz() => Vibration.Vibrate(BuzzMilliseconds);
}
