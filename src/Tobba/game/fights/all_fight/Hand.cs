/// <summary>The all-fight's hint: a glove that slides from a card to a slot, fading as it goes.</summary>
public sealed class Hand : Behaviour
{
    const int HintId = 1;
    const int Repeats = 50;
    const float RoundSeconds = 2;
    const float SlideSeconds = 1;

    Sprite sprite = null!;

    public void Show(float x, float y)
    {
        sprite = Get<HintHand>().Glove;
        OutAlfa();
        Owner.Position = new(x, y);
        Owner.SetActive(true);
    }

    public void Move(Vec3 to, Vec3 from)
    {
        var rounds = Tweens.Sequence();
        for (var i = 0; i < Repeats; i++)
            rounds.AppendInterval(RoundSeconds).AppendCallback(Slide);
        rounds.AppendInterval(SlideSeconds).Id(HintId).OnComplete(Hide);

        void Slide()
        {
            OutAlfa();
            Owner.Position = from;
            Owner.TweenMove(to, SlideSeconds);

            // Late, so that the glove is still seen where it arrives.
            sprite.TweenFade(0, SlideSeconds).Ease(Ease.InQuint);
        }
    }

    public void StopMove() => Tweens.KillById(HintId);

    public void Hide() => Owner.SetActive(false);

    public void OutAlfa() => sprite.Tint = Color.White;

    public void InAlfa() { }
}
