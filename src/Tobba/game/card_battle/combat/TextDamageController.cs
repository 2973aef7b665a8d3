namespace NewFightBoss;

/// <summary>The number that floats up from whoever was hit.</summary>
public sealed class TextDamageController : Behaviour
{
    public required Label text;
    public StateMachine animator = null!;

    public static TextDamageController Show(int damage, SceneObject holder)
    {
        var number = PoolManager.Take(BattlePools.Text, holder.Position).Get<TextDamageController>();
        number.Owner.SetParent(holder);
        number.SetText($"-{damage}");
        number.Up();
        return number;
    }

    public void SetText(string value) => text.Text = value;

    public void Up()
    {
        animator.ResetTrigger("Idle");
        animator.SetTrigger("Move");
    }

    public new void Destroy() => PoolManager.PutBack(Owner);

    protected override void OnCreate() => animator = Get<StateMachine>();
}
