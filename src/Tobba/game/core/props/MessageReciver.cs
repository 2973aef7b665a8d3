/// <summary>A screen on which a message blinks before a speech cloud floats out of it.</summary>
public sealed class MessageReciver : Behaviour
{
    const float BlinkSeconds = 0.5f;
    const int HalfBlinks = 6;
    const float CloudSeconds = 2;

    public required Sprite Back;
    public required Sprite Message;
    public required SceneObject Cloud;

    public void ReciveMessage()
    {
        Back.Tint = Color.White;
        Message.TweenFade(0, BlinkSeconds).Loops(HalfBlinks, yoyo: true).OnComplete(CloudAppear);
    }

    public void CloudAppear()
    {
        Cloud.TweenLocalMove(new(Cloud.LocalPosition.X - 4, Cloud.LocalPosition.Y + 1.5f, 0.2f), CloudSeconds);
        Cloud.TweenScale(1.5f, CloudSeconds);
    }
}
