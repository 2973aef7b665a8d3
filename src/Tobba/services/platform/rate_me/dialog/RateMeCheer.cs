namespace RateMePlugin;

/// <summary>Answers a choice of stars. The friends are glad of any, so that no child is talked into a rating.</summary>
sealed class RateMeCheer : Component
{
    public const string Waiting = "idle";

    const string Glad = "win-jump";
    const float PopSeconds = 0.3f;
    const float PopScale = 1.3f;

    public required StarScript[] stars;
    public required Skeleton[] friends;

    protected override void OnEnable()
    {
        Play(Waiting);
        StarScript.OnStarClicked += Cheer;
    }

    protected override void OnDisable() => StarScript.OnStarClicked -= Cheer;

    void Cheer(bool positive, float xOffset)
    {
        Play(Glad);
        foreach (var star in stars.Where(star => star.Owner.LocalPosition.X <= xOffset))
        {
            var light = star.starImage.Owner;
            light.KillTweens();
            light.LocalScale = Vec3.All(PopScale);
            light.TweenScale(Vec3.One, PopSeconds).RealTime();
        }
    }

    void Play(string clip)
    {
        foreach (var friend in friends)
            friend.Keep(clip);
    }
}
