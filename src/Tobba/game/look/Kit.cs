namespace Tobba;

/// <summary>
/// The game's own controls, one line each, so that every scene looks and sounds alike. They are placed as
/// <see cref="UiBuilders"/> places things: the middle is <c>at</c> from the anchor.
/// </summary>
public static class Kit
{
    public const float ButtonSize = 112;

    /// <summary>From the edges of the screen to the middle of a button in a corner.</summary>
    public const float CornerMargin = 68;

    const string IconName = "Icon";
    const float IconShare = 0.6f;

    /// <summary>A button's face sits above its middle, on a darker rim.</summary>
    const float FaceLift = 0.03f;

    const float WideBorder = 44;
    const float PanelBorder = 56;
    const float PlateBorder = 31;
    const float BarRim = 8;

    const string IconStart = "ui/icon_";

    public static Picture Icon([AssetName(AssetKind.Picture, Prefix = IconStart)] string name) =>
        Picture.Load(IconPath(name));

    public static string IconPath(string name) => IconStart + name;

    public static Picture RoundFace(Hue hue) => Tinted("button_round", hue);

    /// <summary>The picture on a round button, for those that change it.</summary>
    public static Image IconOf(Control button) => button.Owner.FindChild(IconName)!.Get<Image>();

    /// <summary>Makes any picture a button that dips and clicks.</summary>
    public static Button AsClickingButton(this Graphic face, Action? onClick = null)
    {
        face.Owner.Add(new Qel.ButtonClickSound());
        return face.AsButton(onClick);
    }

    /// <summary>A hand in the world, with its fingertip on its object.</summary>
    public static HintHand AddWorldHand(
        this SceneObject parent,
        string name = "Hand",
        Vec3 at = default,
        float scale = 1,
        int order = HintHand.FrontOrder,
        string layer = Sorting.Foreground
    ) => HintHand.AddTo(parent.AddChild(name, at, scale: scale), order, layer);

    /// <param name="parent">An object of a canvas, or any component of it.</param>
    extension(Entity parent)
    {
        /// <param name="icon">The end of a picture's name: "play" shows "ui/icon_play".</param>
        public Button AddRoundButton(
            string name,
            string icon,
            Hue hue,
            Action? onClick = null,
            Vec2 at = default,
            float size = ButtonSize,
            Anchor? anchor = null
        ) => parent.AddRoundFace(name, icon, hue, at, size, anchor).AsClickingButton(onClick);

        /// <summary>A round button in the corner of the screen that the anchor names.</summary>
        public Button AddCornerButton(string name, string icon, Hue hue, Anchor corner, Action? onClick = null) =>
            parent.AddRoundButton(name, icon, hue, onClick, (Vec2.One - 2 * corner.Min) * CornerMargin, anchor: corner);

        /// <summary>The look of a round button alone, for a toggle or another control to be put on.</summary>
        public Image AddRoundFace(
            string name,
            string icon,
            Hue hue,
            Vec2 at = default,
            float size = ButtonSize,
            Anchor? anchor = null
        )
        {
            var face = parent.AddImage(name, RoundFace(hue), at, Vec2.One * size, anchor);
            face.AddImage(IconName, Icon(icon), new(0, size * FaceLift), Vec2.One * size * IconShare);
            return face;
        }

        /// <summary>A button with words on it, for parents and developers.</summary>
        public Button AddWideButton(
            string name,
            string text,
            Hue hue,
            Action? onClick = null,
            Vec2 at = default,
            Vec2? size = null,
            Anchor? anchor = null
        )
        {
            var face = parent.AddSliced(name, Tinted("button_wide", hue), WideBorder, at, size, anchor);
            var height = face.Rect.Size.Y;
            face.AddText(
                "Text",
                text,
                fontSize: height * 0.4f,
                at: new(0, height * 0.05f),
                size: -Vec2.One * height * 0.35f,
                Anchor.Fill,
                hue == Hue.Cream ? Palette.Plum : null
            );
            return face.AsClickingButton(onClick);
        }

        /// <summary>A framed board that stops the pointer. Its rim takes about 25 units on each side.</summary>
        public Image AddBoard(
            string name,
            Vec2 size,
            Vec2 at = default,
            Anchor? anchor = null,
            string picture = "ui/panel"
        )
        {
            var board = parent.AddSliced(name, picture, PanelBorder, at, size, anchor);
            board.CatchesPointer = true;
            return board;
        }

        /// <summary>Darkens, and keeps the pointer from, everything that was added before it.</summary>
        public Image AddDimmer(string name = "Dimmer") => parent.AddPanel(name, Palette.Dim);

        /// <summary>A heading on a ribbon across the top edge of a board.</summary>
        public Label AddRibbon(string text, string picture = "ui/ribbon_red") =>
            parent
                .AddImage("Ribbon", picture, anchor: Anchor.Top)
                .AddText("Text", text, fontSize: 44, at: new(0, 21), size: new(380, 60));

        /// <summary>A number on a dark plate, with a picture of what it counts at the left end.</summary>
        public Label AddCounter(
            string name,
            Picture picture,
            string text = "0",
            Vec2 at = default,
            float width = 190,
            Anchor? anchor = null
        )
        {
            var plate = parent.AddSliced(name, "ui/plate", PlateBorder, at, new(width, 64), anchor);
            plate.AddEmblem(picture, size: 84);
            return plate.AddText("Text", text, fontSize: 38, at: new(16, 0), size: new(width - 76, 52));
        }

        /// <summary>A full health or progress bar.</summary>
        /// <param name="lag">The colour of the strip that shows what was just lost, if it has one.</param>
        /// <param name="emblem">A picture at its left end.</param>
        public Bar AddBar(
            string name,
            Hue hue,
            Vec2 at = default,
            Vec2? size = null,
            Anchor? anchor = null,
            Hue? lag = null,
            Picture? emblem = null,
            FillMode fill = FillMode.LeftToRight
        )
        {
            Picture track = "ui/bar_back";
            var back = parent.AddSliced(
                name,
                track,
                track.Bounds.Height / 2,
                at,
                size ?? new(340, track.Bounds.Height),
                anchor
            );
            var height = back.Rect.Size.Y;
            var rim = BarRim * MathF.Min(1, height / track.Bounds.Height);
            var bar = new Bar
            {
                Back = back,
                Lag = AddFill("Lag", lag ?? hue),
                Front = AddFill("Front", hue),
            };
            bar.Lag.Enabled = lag is not null;
            if (emblem is not null)
                back.AddEmblem(emblem, size: height * 1.7f);
            return back.Owner.Add(bar);

            Image AddFill(string part, Hue colour)
            {
                var picture = Tinted("bar_fill", colour);
                var strip = back.AddSliced(part, picture, default, default, -2 * rim * Vec2.One, Anchor.Fill);
                (strip.Border, strip.Fill) = (new(picture.Bounds.Height / 2, 0, picture.Bounds.Height / 2, 0), fill);
                return strip;
            }
        }

        /// <summary>A hand on a canvas, with its fingertip on its object. Add it last, so that it is in front.</summary>
        public HintHand AddHand(string name = "Hand", Vec2 at = default, float scale = 1, Anchor? anchor = null) =>
            HintHand.AddTo(parent.AddStage(name, at, scale, anchor));

        Image AddSliced(string name, Picture picture, Insets border, Vec2 at, Vec2? size, Anchor? anchor)
        {
            var image = parent.AddImage(name, picture, at, size, anchor);
            image.Border = border;
            return image;
        }

        void AddEmblem(Picture picture, float size) =>
            parent.AddImage("Emblem", picture, size: Vec2.One * size, anchor: Anchor.Left).KeepAspect = true;
    }

    static Picture Tinted(string family, Hue hue) => Picture.Load($"ui/{family}_{hue.ToString().ToLowerInvariant()}");
}
