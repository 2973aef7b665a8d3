/// <summary>A boss on the map. It shows off now and then, and stands in the shade while it cannot be tapped.</summary>
public sealed class MapBoss : Behaviour
{
    const float ShortestRest = 5;
    const float LongestRest = 14;
    const float ShadingSpeed = 5;

    static readonly Color Shade = Color.Hex("#cdc3e2");

    public required Button button;
    public required Skeleton figure;
    public required Sprite plinth;
    public required string idle;
    public required string showOff;

    float light = 1;

    public void ShowOff()
    {
        figure.Play(showOff);
        figure.Queue(idle, loop: true);
    }

    protected override void OnStart() => Run(Live());

    protected override void OnFrame()
    {
        light = Maths.MoveTowards(light, button.Interactable ? 1 : 0, ShadingSpeed * Clock.RealDelta);
        figure.Tint = plinth.Tint = Color.Lerp(Shade, Color.White, light);
    }

    IEnumerable<Wait> Live()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(ShortestRest, LongestRest));
            if (button.Interactable)
                ShowOff();
        }
    }
}
