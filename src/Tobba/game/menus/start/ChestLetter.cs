namespace Tobba;

/// <summary>Dorrin's letter has a mirror image, so that it reads the right way round when he faces left.</summary>
static class ChestLetter
{
    public const string Plain = "D_1";
    public const string Mirrored = "D_2";

    public static void Show(Skeleton dorrin, bool mirrored)
    {
        dorrin.SetAttachment(Plain, mirrored ? null : Plain);
        dorrin.SetAttachment(Mirrored, mirrored ? Mirrored : null);
    }
}
