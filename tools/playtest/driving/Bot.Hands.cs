namespace Tobba.Playtest;

abstract partial class Bot
{
    /// <summary>A child manages three touches a second.</summary>
    const int FramesBetweenPresses = 20;
    const int FramesOfATap = 2;
    const float TouchPatience = 10;

    static int nextPressFrame;
    static Vec2 finger;

    /// <summary>Whether a touch would start at once, without waiting for the last one to be long enough ago.</summary>
    protected static bool IsHandReady => Clock.Frame >= nextPressFrame;

    protected static Spot World(Vec2 place) => Spot.InWorld(place);

    /// <summary>A point given in shares of the screen, from (0, 0) at the bottom left to (1, 1).</summary>
    protected static Vec2 OnScreen(float x, float y) => new Vec2(x, y) * Screen.Size;

    protected static bool CanTap(Spot spot) => spot.Reachable is not null;

    /// <summary>Taps as soon as the spot can be reached, and fails if it never can.</summary>
    protected static void Tap(Spot spot, float patience = TouchPatience)
    {
        Press(spot, patience);
        WaitFrames(FramesOfATap - 1);
        Release();
    }

    /// <summary>Taps if the spot can be reached once the hand is ready.</summary>
    protected static bool TryTap(Spot spot)
    {
        WaitForHand();
        if (!CanTap(spot))
            return false;
        Tap(spot);
        return true;
    }

    protected static void Hold(Spot spot, float seconds)
    {
        Press(spot);
        WaitSeconds(seconds);
        Release();
    }

    protected static void Drag(Spot from, Spot to, float seconds = 0.4f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>A quick stroke of a quarter of the screen's height, from the middle unless told otherwise.</summary>
    protected static void Swipe(Vec2 direction, Spot? from = null)
    {
        Press(from ?? OnScreen(0.5f, 0.5f));
        MoveTo(finger + direction.Normalized * (Screen.Height / 4f), 0.12f);
        Release();
    }

    protected static void Press(Spot spot, float patience = TouchPatience)
    {
        WaitForHand();
        if (!TryWaitUntil(() => CanTap(spot), patience))
            Fail($"Cannot touch {spot}: {spot.Obstacle}");
        nextPressFrame = Clock.Frame + FramesBetweenPresses;
        Send(new(InputKind.Press, finger = spot.Reachable!.Value));
    }

    /// <summary>Glides to a spot, following it if it moves; without a time it takes one frame.</summary>
    protected static void MoveTo(Spot spot, float seconds = 0)
    {
        var start = finger;
        var end = spot.Middle ?? throw new BotFailure($"Cannot move to {spot}: {spot.Obstacle}");
        int frames = Math.Max(1, FramesIn(seconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            end = spot.Middle ?? end;
            Send(new(InputKind.Move, finger = Vec2.Lerp(start, end, (float)frame / frames)));
        }
    }

    protected static void Release() => Send(new(InputKind.Release, finger));

    protected static void PressKey(Key key)
    {
        Send(new(InputKind.KeyDown, Key: key));
        Send(new(InputKind.KeyUp, Key: key));
    }

    protected static void TypeText(string text) => Send(new(InputKind.Text, Text: text));

    protected static void SetFocus(bool focused)
    {
        Loop.SetFocus(focused);
        Session.Step();
    }

    /// <summary>Minimises the window and brings it back; no time passes in between.</summary>
    protected static void MinimiseAndReturn()
    {
        Loop.SetFocus(false);
        Loop.SetPaused(true);
        Loop.SetPaused(false);
        SetFocus(true);
    }

    static void WaitForHand() => WaitFrames(nextPressFrame - Clock.Frame);

    static void Send(InputEvent happened)
    {
        Input.Send(happened);
        Session.Step();
    }
}
