/// <summary>The short buzz of any collision in a city playground.</summary>
static class Knock
{
    const int Milliseconds = 30;

    public static void Feel() => Vibration.Vibrate(Milliseconds);
}
