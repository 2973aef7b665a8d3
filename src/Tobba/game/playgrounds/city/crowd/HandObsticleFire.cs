/// <summary>Frees the hint counter when a window's hand has scrolled far away.</summary>
public sealed class HandObsticleFire : Behaviour
{
    const float LeftLimit = -30;

    protected override void OnFrame()
    {
        if (Owner.Position.X >= LeftLimit)
            return;

        C_Game_Controller.Instance.countHintHand = 0;
        Owner.Destroy();
    }
}
