/// <summary>A boss that is all one piece, with no legs to animate apart.</summary>
public sealed class TornadoConroll : ABoss_playground_city_controller
{
    /// <summary>
    /// Matched against the name of the object that CheckPoint finds, not its tag, so renaming one
    /// of these objects stops its hits from counting.
    /// </summary>
    static readonly string[] TouchNames = ["flower_monster_sity", "slime_monster", "tornado_monster", "WaterMonster"];

    public override void IdleRandAnim() => animator.Play(Dice.Pick("idel", "talk"), loop: true);

    public override void IdleAnim() => animator.Play("idel2", loop: true);

    public override void HitAnim() => animator.Play("hit_back");

    public override void RunAnim() => animator.Keep("walk");

    protected override void OnCollisionBegin(Collider other)
    {
        if (finish)
            return;

        // The knock comes with each collision until finish is set, even one that the test below
        // does not count as a hit.
        Knock.Feel();
        if (IsAttack(other) && CheckPoint(Layers.Default) is { } touched && TouchNames.Contains(touched.Name))
            TakeHit(volume: 1);
    }
}
