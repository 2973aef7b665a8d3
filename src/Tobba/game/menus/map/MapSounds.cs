/// <summary>The map's clips, by what they mean.</summary>
static class MapSounds
{
    /// <summary>
    /// The values are the names by which the audio controller is asked for clips, so they must
    /// match its own.
    /// </summary>
    public const string Panel = "WHOOSH";
    public const string Click = "Button - Click";
    public const string BossGrows = "magic16";
    public const string HeroGrows = "magic17";

    public const string ChooseHero = "vns_nr-4";
    /// <summary>
    /// Also the name by which StopFingerVoice silences the repeated prompt.
    /// </summary>
    public const string ChooseBoss = "vns_nr-11";
    public const string ToBattle = "vns_nr-12";
    public const string Upgrade = "vns_nr-13";
    public const string NewFriend = "vns_nr-14";
    public const string ChooseThird = "vns_nr-15";

    public const float CardVolume = 0.7f;

    /// <summary>Cards that turn together make one sound.</summary>
    public static void PlayFlip() =>
        AudioControllerBase.Play("flipcard").Volume(CardVolume).AllowDuplicate(false).Start();

    /// <summary>
    /// Shares the flip's volume, but leaves the setting for duplicates alone.
    /// </summary>
    public static void PlaySlide() => AudioController.PlaySound("sliding_card", volume_override: CardVolume);
}
