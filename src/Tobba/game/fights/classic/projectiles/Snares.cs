/// <summary>The two things that hold a hero, on their way and wound round it.</summary>
public static class Snares
{
    const string WebPicture = "fights/web";

    /// <summary>A creeper that crawls left until it meets the hero, the shield or <paramref name="endPos"/>.</summary>
    public static Template Strip(Vec2 from, SceneObject endPos) =>
        new(
            "Strip",
            root =>
            {
                root.Position = from;
                root.Add(new BoxCollider(width: 2.4f, height: 2) { IsTrigger = true, Offset = new(0, 0.6f) });
                root.Add(new C_StripMove { endPos = endPos });

                var look = root.AddSprite("fights/strip", layer: Sorting.Rover, scale: 1.7f).Owner;
                var machine = look.Add(new StateMachine());
                machine.State("Sprout", 0.25f, Animate.Scale(look, "0.1 1.1 1")).Then("Crawl");
                machine.Cycle("Crawl", 0.4f, Animate.ScaleX(look, "1 0.8 1"), Animate.ScaleY(look, "1 1.2 1"));
            }
        );

    /// <summary>A small web that opens out and flies to <paramref name="target"/>.</summary>
    public static Template Web(SceneObject target) =>
        new(
            "Web",
            root =>
            {
                root.LocalScale = Vec3.All(0.3f);
                root.Add(new Web());
                root.Add(new WebScr { Tr = target });
                root.Add(new WebSelfDestroy());

                var threads = root.AddSprite(WebPicture, layer: Sorting.Rover).Owner;
                threads.Add(new CircleCollider(radius: 1.6f));
                threads.Add(new webMoved());
                threads.Add(new Spinner(120));
            }
        );

    /// <summary>Shows the creeper or the web on a hero for as long as it struggles with one.</summary>
    public static void AddBonds(Skeleton figure, bool isBroad)
    {
        var body = figure.AddFollower("body", turns: true);
        var rope = Bond("fights/rope", height: 0.22f, scale: isBroad ? 0.72f : 0.46f);
        var web = Bond(WebPicture, height: 0.45f, scale: 0.5f);
        figure.Started += clip =>
        {
            rope.SetActive(clip.Name is "tied" or "tied_idel");
            web.SetActive(clip.Name == "remove_web");
        };

        SceneObject Bond(Picture picture, float height, float scale)
        {
            var bond = body.AddSprite(picture, at: new(0, height), order: 1, layer: Sorting.Personage, scale: scale);
            bond.Owner.SetActive(false);
            return bond.Owner;
        }
    }
}
