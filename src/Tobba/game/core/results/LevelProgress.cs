/// <summary>A plainer result panel, which moves on by itself after its stars.</summary>
public sealed class LevelProgress : Behaviour
{
    const float HiddenHeight = 10;
    const float StarSeconds = 0.5f;
    const float LingerSeconds = 3;

    public static LevelProgress? instance;

    public required SceneObject blocker;
    public required SceneObject[] stars;
    public SceneObject[] objectToHide = [];
    public ParticleEmitter[] fireworks = [];
    public Action? onComplete;

    int starsCount;

    protected override void OnCreate() => instance = this;

    public int GetStars() => starsCount;

    /// <summary>
    /// Has to come before ShowPanel, which reads the count kept here.
    /// </summary>
    public void SetStars(int count)
    {
        starsCount = count;
        Log.Info("<color=black>MapProgressController.SetSceneCompleted(stars</color>");
        Log.Info("<color=blue>Сохраняем звёзды </color>" + count);
    }

    public void ShowPanel()
    {
        // Zero is both the starting value and a result without stars; either way nothing is shown
        // and onComplete is not called.
        if (starsCount == 0)
            Log.Warning("'StarsCount' is null. Call 'SetStars' method in the end of scene");
        else
            Run(Present());
    }

    /// <summary>
    /// With three stars this takes 1 second to slide in, 3 × 0.5 for the stars and 3 to linger, so
    /// onComplete comes after about 5.5 seconds.
    /// </summary>
    IEnumerable<Wait> Present()
    {
        foreach (var control in objectToHide)
            control.TweenMoveY(HiddenHeight, 0.5f).Ease(Ease.InBack);
        blocker.SetActive(true);
        Owner.TweenMoveY(0, 1).Ease(Ease.InOutBack);
        yield return Wait.Seconds(1);

        // Take stops at the end of the array, so a count of 5 with three star objects lights
        // three.
        foreach (var (index, star) in stars.Take(starsCount).Index())
        {
            yield return Wait.Seconds(StarSeconds);
            AudioController.PlaySound("ракетки за пройденый уровень");
            star.TweenScale(1, StarSeconds).Ease(Ease.OutElastic);
            // There may be fewer emitters than stars; a star without one gets null here and grows
            // without a burst.
            fireworks.ElementAtOrDefault(index)?.Play();
        }

        yield return Wait.Seconds(LingerSeconds);
        onComplete?.Invoke();
    }
}
