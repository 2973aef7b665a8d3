/// <summary>The drawing order within one lane, from back to front.</summary>
static class LaneOrder
{
    public const int Ground = -5;
    public const int Boss = -2;
    public const int Thing = 0;
    public const int Hero = 2;
    public const int Effect = 4;
}
