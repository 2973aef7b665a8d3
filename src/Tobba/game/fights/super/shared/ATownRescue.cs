/// <summary>The controller of one super fight's scene: it opens with the narrator and reports one result.</summary>
public abstract class ATownRescue<T> : TimedBehaviour
    where T : ATownRescue<T>
{
    const float VoiceDelay = 1;

    static T? instance;

    public required UIController UIManager;

    /// <summary>The result has been shown.</summary>
    public bool isFinal;

    public static T Instance => instance!;

    /// <summary>What the narrator says at the start.</summary>
    protected abstract string Voice { get; }

    /// <summary>The stars earned if the time ran out now.</summary>
    protected abstract int Stars { get; }

    protected override void OnCreate() => ((T)this).Claim(ref instance);

    protected override void OnStart() =>
        Tweens.After(VoiceDelay, () => AudioControllerBase.PlayVoice(Voice)).RealTime();

    protected override void OnBossTime() => Finish(Stars);

    /// <summary>Only the first end counts, since every showing of the result pays crystals.</summary>
    protected void Finish(int stars)
    {
        if (isFinal)
            return;

        isFinal = true;
        StopActivities();
        UIManager.ShowFinalScore(stars);
    }
}
