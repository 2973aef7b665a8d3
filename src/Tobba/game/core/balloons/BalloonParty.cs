/// <summary>The balloons that celebrate a won fight.</summary>
public static class BalloonParty
{
    /// <summary>Against a drag of about 7 this lifts a balloon by three units a second.</summary>
    const float Lift = -2.2f;
    const float Radius = 0.38f;

    /// <summary>Far enough above the view that a balloon's string is out of sight when it bursts there.</summary>
    const float CeilingClearance = 3.5f;

    static readonly string[] Looks = ["dots", "stripes", "smile", "heart", "star", "panda"];
    static readonly Color[] BurstColours = [Palette.Gold, Palette.Danger, Palette.Teal, Palette.Go];

    /// <summary>Adds balloons that rise when the fight is won, between the result panel and its darkening.</summary>
    public static BalloonController AddBalloons(this Scene scene, Camera camera, ResultPanelController resultPanel)
    {
        scene.Layers.MeetOnly(Layers.Balloon, Layers.Balloon);
        var top = camera.Owner.Position.Y + camera.Size + CeilingClearance;
        scene
            .Add("Ceiling", at: new(0, top), tag: Tags.Finish, layer: Layers.Balloon)
            .Add(new BoxCollider(width: 200, height: 1));

        var party = scene.Add("Balloons");
        resultPanel.KeepBright(party);
        return party.Add(
            new BalloonController
            {
                BalloonPrefabs = [.. Looks.Select(look => new Template("Balloon", balloon => Build(balloon, look)))],
                PoofParticles =
                [
                    .. BurstColours.Select(colour =>
                        Effects.Pop(party.AddChild("Poof"), size: 1.2f, colour).OnDemand()
                    ),
                ],
                cardCanvas = Canvas.Of(resultPanel.Owner),
                cardHalfWidth = ResultPanel.CardWidth / 2,
                poppedCountLabel = AddPoppedCount(resultPanel),
                poppedCountMark = resultPanel
                    .AddImage(
                        "BalloonsPoppedMark",
                        "balloons/dots",
                        at: new(-50, -80),
                        size: new(60, 94),
                        anchor: Anchor.TopRight
                    )
                    .Owner,
            }
        );
    }

    /// <summary>The count ends just left of its balloon, however many digits it grows to.</summary>
    static Label AddPoppedCount(ResultPanelController resultPanel)
    {
        var count = resultPanel.AddText("BalloonsPopped", "", fontSize: 72, at: new(-92, -70), anchor: Anchor.TopRight);
        count.Alignment = TextAlignment.Right;
        return count;
    }

    static void Build(SceneObject balloon, string look)
    {
        balloon.Layer = Layers.Balloon;
        balloon.AddSprite("balloons/" + look).Owner.Add(new Sway(degrees: 9, seconds: 2.4f));
        balloon.Add(new CircleCollider(Radius));
        var body = balloon.Add(
            new Body
            {
                GravityScale = Lift,
                Friction = 0,
                AngularDrag = 10,
            }
        );
        balloon.Add(new BalloonCenter { _rigidbody = body, LayerMask = LayerMask.Of(Layers.Balloon) });
    }
}
