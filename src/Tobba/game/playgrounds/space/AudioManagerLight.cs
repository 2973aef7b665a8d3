/// <summary>Speaks the phrases of a level.</summary>
public sealed class AudioManagerLight : Behaviour
{
    /// <summary>The silence between two happy phrases.</summary>
    const float RestSeconds = 2;

    public AudioClip[] winPhrases = [];
    public AudioClip[] randomPhrases = [];

    AudioClip[] currentAudio = [];
    /// <summary>
    /// Holds back happy phrases only; stage and end phrases play whatever its value.
    /// </summary>
    bool isAbleToPlay = true;

    public void StopSound()
    {
        // Stops whatever was started last, by clip name; with nothing played yet the list is empty
        // and the loop does nothing.
        foreach (var clip in currentAudio)
            AudioControllerBase.StopSound(clip.Name);
    }

    public void NewStagePhrase() => PlayAllPhrases(winPhrases);

    public void PlayHappyPhrase()
    {
        if (!isAbleToPlay || randomPhrases.Length == 0)
            return;

        isAbleToPlay = false;
        var phrase = Dice.Pick(randomPhrases);
        AudioController.PlaySound(phrase);
        currentAudio = [phrase];
        After(phrase.Length, StopSound);
        // Counts from the start of the phrase, so a 3-second phrase blocks the next one for 5
        // seconds, and calls in between are dropped, not queued.
        Tweens.After(phrase.Length + RestSeconds, () => isAbleToPlay = true).RealTime();
    }

    /// <summary>
    /// A happy ending adds one random phrase after the given clips, if there are any to pick from.
    /// </summary>
    public void EndPhrase(AudioClip[] clips, bool isHappy) =>
        PlayAllPhrases(isHappy && randomPhrases.Length > 0 ? [.. clips, Dice.Pick(randomPhrases)] : clips);

    /// <summary>Silent, since the result panel has a fanfare of its own.</summary>
    public void Win() { }

    /// <inheritdoc cref="Win"/>
    public void Lose() { }

    float PlayAllPhrases(AudioClip[] clips)
    {
        float seconds = AudioControllerBase.Play(clips).Group(StreamGroup.VOICE).Start();
        currentAudio = clips;
        After(seconds, StopSound);
        return seconds;
    }
}
