namespace Tobba.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which counts frames.</summary>
public static class Clock
{
    public const float FrameLength = 1 / 60f;
    public const float PhysicsStep = 1 / 50f;

    static double physicsTime;
    static float frameDelta;

    /// <summary>The speed of game time. A change shows from the next frame on.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    public static int Frame { get; private set; }
    public static float Time => (float)Now;
    public static float RealTime => (float)RealNow;

    /// <summary>The game time that this frame covers; inside a physics step, that step's length.</summary>
    public static float Delta { get; private set; }
    public static float RealDelta => FrameLength;
    public static float SinceSceneStart => Time - SceneDirector.Active.StartTime;

    internal static double Now { get; private set; }
    internal static double RealNow => Frame / 60.0;

    /// <summary>Whether a moment has come, allowing for the rounding of lengths given as floats.</summary>
    internal static bool Reached(double moment, double now) => now >= moment - Maths.Tiny;

    internal static void BeginFrame()
    {
        Frame++;
        Now += Scale / 60.0;
        Delta = frameDelta = Scale * FrameLength;
    }

    internal static bool TakePhysicsStep()
    {
        var due = Reached(physicsTime + 1 / 50.0, Now);
        if (due)
            physicsTime += 1 / 50.0;
        Delta = due ? PhysicsStep : frameDelta;
        return due;
    }

    internal static void Reset()
    {
        Now = physicsTime = Frame = 0;
        Scale = 1;
        Delta = FrameLength;
    }
}
