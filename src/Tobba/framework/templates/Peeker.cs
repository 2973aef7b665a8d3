namespace Qel;

static class Peeker
{
    /// <summary>Lets Tobba lean on the top edge of a board, swaying a little even while the game is paused.</summary>
    public static void AddPeeker(this Component board, Picture head)
    {
        var edge = board.AddRect("Peeker", at: new(0, -14), size: Vec2.Zero, Anchor.Top);
        var neck = edge.AddRect("Neck", size: Vec2.Zero);
        neck.AddImage("Head", head, at: new(0, 92));
        edge.AddImage("Paws", "framework/tobba_paws");
        neck.Owner.Add(new StateMachine { UnscaledTime = true })
            .Cycle("Sway", 3.2f, Animate.Turn(neck.Owner, "wave 0 3"));
    }
}
