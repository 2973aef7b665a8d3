/// <summary>The glowing crater that a big meteor leaves in the road.</summary>
public sealed class Krater : Behaviour
{
    public const string BurstName = "krater_kick";

    /// <summary>
    /// Local z under the new parent, set after the world position because that assignment writes z
    /// as well.
    /// </summary>
    const float Depth = -3;
    const float FadeSeconds = 0.2f;
    const float BurstSeconds = 0.5f;

    Sprite Sr = null!;
    SceneObject Crash = null!;
    Collider Coll = null!;

    protected override void OnCreate() =>
        (Sr, Crash, Coll) = (Get<Sprite>(), Owner.FindChild(BurstName)!, Get<Collider>());

    /// <summary>
    /// When BossTime is raised, a crater still in the road bursts as if it had been hit.
    /// </summary>
    protected override void OnEnable() => PlaygroundController.BossTime += Explode;

    protected override void OnDisable() => PlaygroundController.BossTime -= Explode;

    public void Appear(SceneObject tra) => Appear(tra, tra.Position.Y);

    /// <summary>Opens under a meteor, and scrolls on with whatever carried that.</summary>
    public void Appear(SceneObject tra, float y)
    {
        var point = new Vec3(tra.Position.X, y);
        Log.Info($"POS {point}");
        // The parent comes first, since the local depth set below is relative to it.
        Owner.SetParent(tra.Parent);
        Owner.Position = point;
        Owner.LocalPosition = Owner.LocalPosition with { Z = Depth };
        Coll.ResetSweep();
        // BuildCrater leaves the sprite transparent and the root at scale 0.3, so fade and growth
        // together bring it to full view.
        Sr.TweenFade(1, FadeSeconds);
        Owner.TweenScale(1, FadeSeconds).Ease(Ease.InCirc);
        Get<ObstacleHint>().Begin();
    }

    public void Explode()
    {
        Coll.Enabled = false;
        Sr.TweenFade(0, FadeSeconds);
        Crash.SetActive(true);
        // The burst is a child and goes with the crater, so removal waits 0.5 seconds, longer than
        // the 0.2 second fade.
        Owner.Destroy(BurstSeconds);
        AudioController.PlaySound("mt_kill");
        Get<ObstacleHint>().DestroyHand();
    }
}
