namespace Tobba;

/// <summary>Short forms for dressing and directing the scenes of the start flow.</summary>
static class Staging
{
    public const string TobbaRig = "start/tobba";
    public const string QuillRig = "start/quill";
    public const string DorrinRig = "start/dorrin";

    /// <summary>Draws something behind the front row of houses, so that it looks over their roofs.</summary>
    public static T BehindHouses<T>(this T renderer)
        where T : Renderer
    {
        (renderer.SortingLayer, renderer.SortingOrder) = (Sorting.Background, City.Middle.Order + 1);
        return renderer;
    }

    /// <summary>Draws something in front of the clouds and behind the whole city.</summary>
    public static T InSky<T>(this T renderer)
        where T : Renderer
    {
        (renderer.SortingLayer, renderer.SortingOrder) = (Sorting.Background, City.Clouds.Order + 1);
        return renderer;
    }

    public static Skeleton Flipped(this Skeleton figure)
    {
        figure.FlipX = true;
        return figure;
    }

    /// <summary>Changes a figure's costume, leaving nothing of the last one in its slots.</summary>
    public static void Dress(this Skeleton figure, string skin)
    {
        figure.SetSkin(skin);
        figure.ResetPose();
    }

    extension(SceneObject parent)
    {
        public Sprite AddProp(Picture picture, Vec3 at = default, int order = 0, float scale = 1) =>
            parent
                .AddChild(Path.GetFileName(picture.Name), at, scale: scale)
                .Add(new Sprite(picture) { SortingOrder = order });

        /// <summary>A slowly turning sunburst.</summary>
        public Sprite AddRays(Vec3 at, float scale, Color tint, int order = 0)
        {
            var rays = parent.AddProp("ui/sunburst", at, order, scale);
            rays.Tint = tint;
            rays.Owner.Add(new EndlessRotation { speed = new(0, 0, -0.15f) });
            return rays;
        }

        /// <summary>Keeps up a small motion for as long as the object is active.</summary>
        public void Repeat(float seconds, params KeyedProperty[] keys) =>
            parent.Add<StateMachine>().Cycle("Repeat", seconds, keys);

        /// <summary>A timeline that starts whenever the object is switched on.</summary>
        public Timeline AddTimeline() => parent.Add(new Timeline { PlayOnEnable = true });
    }

    extension(Timeline timeline)
    {
        public Timeline Sound(float time, string name) => timeline.Signal(time, () => AudioController.PlaySound(name));

        public Timeline Voice(float time, string name) =>
            timeline.Signal(time, () => AudioController.PlaySound(name, StreamGroup.VOICE));

        public Timeline Loop(float time, Skeleton figure, string clip) => timeline.Clip(time, figure, clip, loop: true);

        /// <summary>Plays a clip once, and then loops another.</summary>
        public Timeline Act(float time, Skeleton figure, string clip, string then) =>
            timeline.Clip(time, figure, clip).Signal(time, () => figure.Queue(then, loop: true));

        /// <summary>Sets off an effect, at a place in the space of the timeline's object.</summary>
        public Timeline Effect(float time, Vec3 at, Action<SceneObject> build)
        {
            var effect = timeline.Owner.AddChild("Effect", at, active: false);
            build(effect);
            return timeline.Show(effect, time);
        }

        /// <summary>Keeps an object out of sight until a moment, when it springs up to the size that it was given.</summary>
        public Timeline PopUp(float time, SceneObject target, float seconds = 0.45f)
        {
            var size = target.LocalScale.X;
            target.LocalScale = Vec3.All(0);
            return timeline.During(time, seconds, Animate.Scale(target, Curve.Through(0, size * 1.15f, size)));
        }

        /// <summary>The flash, the puff and the chime that hide a change of costume.</summary>
        public Timeline CostumeChange(float time, Skeleton figure, Vec3 at, Color colour) =>
            timeline
                .Sound(time - 0.2f, "StoryChange")
                .Effect(time - 0.08f, at, puff => Effects.Sparkle(puff, 2.4f, colour))
                .Effect(time, at, stars => Effects.Stars(stars, 2.2f, colour).Sorted(0, Sorting.Default))
                .Signal(time, () => figure.Flash(Color.White, 0.35f));

        /// <summary>Puts a figure into another costume at a moment, which is drawn ready beforehand.</summary>
        public Timeline ChangeInto(float time, Skeleton figure, string skin)
        {
            figure.MayWear(skin);
            return timeline.Signal(time, () => figure.Dress(skin));
        }

        /// <summary>Takes a figure's shadow away while it is off the ground; without an end, for good.</summary>
        public Timeline Airborne(float start, float? end, Skeleton figure)
        {
            const string Shadow = "shadow";
            timeline.Signal(start, () => figure.SetAttachment(Shadow, null));
            return end is { } landing ? timeline.Signal(landing, () => figure.SetAttachment(Shadow, Shadow)) : timeline;
        }

        /// <summary>Moves a figure sideways at an even pace.</summary>
        public Timeline Travel(float time, float seconds, Component figure, float from, float to) =>
            timeline.During(time, seconds, Animate.X(figure.Owner, FormattableString.Invariant($"line {from} {to}")));
    }
}
