/// <summary>Watches a bar whose front strip the fight drives: the lag strip follows, and the portrait flinches.</summary>
sealed class BarFlinch(Bar bar, SceneObject portrait) : Behaviour
{
    float seen = 1;

    protected override void OnLateFrame()
    {
        if (bar.Value == seen)
            return;

        bar.Value = seen = bar.Value;
        if (!Tweens.IsTweening(portrait))
            portrait.PunchScale(0.18f, 0.3f, vibrato: 4, elasticity: 0);
    }
}
