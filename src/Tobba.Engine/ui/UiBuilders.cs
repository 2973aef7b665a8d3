namespace Tobba.Engine;

/// <summary>
/// Short forms for scene builders. Each adds a child whose middle is <c>at</c> from its anchor, the
/// parent's centre by default. What has no size of its own and is given none fills its parent.
/// </summary>
public static class UiBuilders
{
    const float OutlinePerFontUnit = 0.09f;
    const float CaptionMargin = 8;

    public static Canvas AddCanvas(
        this Scene scene,
        string name = "Canvas",
        CanvasMode mode = CanvasMode.Overlay,
        int order = 0
    ) => scene.Add(name).Add(new Canvas { Mode = mode, SortingOrder = order });

    /// <summary>Gives any object a canvas whose units are picture units, such as a bar over a figure's head.</summary>
    public static Canvas AddWorldCanvas(
        this SceneObject parent,
        string name,
        Vec3 at = default,
        int order = 0,
        string layer = SortingLayers.Default
    ) =>
        parent
            .AddChild(name, at, scale: 1 / Picture.UnitsPerWorldUnit)
            .Add(
                new Canvas
                {
                    Mode = CanvasMode.World,
                    SortingOrder = order,
                    SortingLayer = layer,
                }
            );

    /// <param name="height">The font size in world units.</param>
    public static WorldLabel AddWorldText(
        this SceneObject parent,
        string name,
        string text,
        float height = 0.6f,
        Vec3 at = default,
        int order = 0,
        string layer = SortingLayers.Default
    )
    {
        var fontSize = height * Picture.UnitsPerWorldUnit;
        var label = parent
            .AddChild(name, at)
            .Add(
                new WorldLabel(text)
                {
                    FontSize = fontSize,
                    Outline = fontSize * OutlinePerFontUnit,
                    Wrap = false,
                    SortingOrder = order,
                    SortingLayer = layer,
                }
            );
        label.Rect.Size = Vec2.Zero;
        return label;
    }

    /// <summary>Makes a graphic catch the pointer for a control on the same object.</summary>
    public static T AsControl<T>(this Graphic face, T control)
        where T : Control
    {
        face.CatchesPointer = true;
        control.Target = face;
        return face.Owner.Add(control);
    }

    public static Button AsButton(this Graphic face, Action? onClick = null) =>
        face.AsControl(new Button { Clicked = onClick });

    /// <param name="parent">An object, or any component of it.</param>
    extension(Entity parent)
    {
        public UiRect AddRect(string name, Vec2 at = default, Vec2? size = null, Anchor? anchor = null)
        {
            var owner = parent as SceneObject ?? ((Component)parent).Owner;
            var fills = size is null && at == Vec2.Zero;
            return owner
                .AddChild(name, layer: owner.Layer)
                .Add(new UiRect().Place(anchor ?? (fills ? Anchor.Fill : Anchor.Centre), at, size ?? Vec2.Zero));
        }

        /// <summary>A plain child in which sprites, skeletons and particles have the size that images have.</summary>
        public SceneObject AddStage(string name, Vec2 at = default, float scale = 1, Anchor? anchor = null)
        {
            var stage = parent.AddRect(name, at, Vec2.Zero, anchor).Owner;
            stage.LocalScale = Vec3.All(scale * Picture.UnitsPerWorldUnit);
            return stage;
        }

        /// <summary>Without a size it has the picture's, along each axis that its anchor does not stretch.</summary>
        public Image AddImage(
            string name,
            Picture picture,
            Vec2 at = default,
            Vec2? size = null,
            Anchor? anchor = null
        ) =>
            parent
                .AddRect(name, at, size ?? Unstretched(picture.Bounds.Size, anchor), anchor)
                .Owner.Add(new Image(picture));

        /// <summary>Plain colour that catches the pointer.</summary>
        public Image AddPanel(string name, Color color, Vec2 at = default, Vec2? size = null, Anchor? anchor = null) =>
            parent.AddRect(name, at, size, anchor).Owner.Add(new Image { Tint = color, CatchesPointer = true });

        /// <summary>
        /// Outlined white text, or plain text of a dark colour. With a size or a stretching anchor it
        /// wraps and shrinks to fit; without, it is as long as it needs.
        /// </summary>
        public Label AddText(
            string name,
            string text,
            float fontSize = 36,
            Vec2 at = default,
            Vec2? size = null,
            Anchor? anchor = null,
            Color? color = null
        )
        {
            var boxed = size is not null || anchor?.Min != anchor?.Max;
            var tint = color ?? Color.White;
            var isDark = MathF.Max(tint.R, MathF.Max(tint.G, tint.B)) < 0.5f;
            return parent
                .AddRect(name, at, size ?? Unstretched(new(0, fontSize * TextLayout.LineSpacing), anchor), anchor)
                .Owner.Add(
                    new Label(text)
                    {
                        FontSize = fontSize,
                        Tint = tint,
                        Outline = isDark ? 0 : fontSize * OutlinePerFontUnit,
                        Wrap = boxed,
                        BestFit = boxed,
                    }
                );
        }

        /// <summary>Dark text that fills a light control.</summary>
        public Label AddCaption(string text, float fontSize = 30) =>
            parent.AddText(
                "Text",
                text,
                fontSize,
                size: new(-2 * CaptionMargin, 0),
                anchor: Anchor.Fill,
                color: Label.Ink
            );

        public Button AddButton(
            string name,
            Picture picture,
            Action? onClick = null,
            Vec2 at = default,
            Vec2? size = null,
            Anchor? anchor = null
        ) => parent.AddImage(name, picture, at, size, anchor).AsButton(onClick);

        /// <param name="mark">What shows on top of the picture while the toggle is on.</param>
        public Toggle AddToggle(
            string name,
            Picture picture,
            Picture mark,
            bool isOn = false,
            Action<bool>? onChange = null,
            Vec2 at = default,
            Vec2? size = null,
            Anchor? anchor = null
        )
        {
            var face = parent.AddImage(name, picture, at, size, anchor);
            var markSize = mark.Bounds.Size * (size?.Y / picture.Bounds.Height ?? 1);
            return face.AsControl(
                new Toggle
                {
                    IsOn = isOn,
                    Mark = face.AddImage("Mark", mark, size: markSize),
                    Changed = onChange,
                }
            );
        }

        /// <summary>With a handle it can be dragged; without one it only shows its value.</summary>
        public Slider AddSlider(
            string name,
            Picture track,
            Picture fill,
            Picture? handle = null,
            Vec2 at = default,
            Vec2? size = null,
            Anchor? anchor = null
        )
        {
            var face = parent.AddImage(name, track, at, size, anchor);
            var rim = MathF.Max(0, track.Bounds.Height - fill.Bounds.Height);
            var filled = face.AddImage("Fill", fill, size: new(-rim, -rim), anchor: Anchor.Fill);
            (filled.Fill, filled.FillAmount) = (FillMode.LeftToRight, 0);
            var knob = handle is null ? null : face.AddImage("Handle", handle, anchor: Anchor.Left);
            var slider = face.AsControl(new Slider { FillImage = filled, Handle = knob?.Rect });
            slider.Interactable = face.CatchesPointer = knob is not null;
            knob?.CatchesPointer = true;
            return slider;
        }

        public Dropdown AddDropdown(
            string name,
            IEnumerable<string> options,
            Action<int>? onChange = null,
            Vec2 at = default,
            Vec2? size = null,
            Anchor? anchor = null
        )
        {
            var face = parent.AddPanel(name, Color.White, at, size, anchor);
            return face.AsControl(
                new Dropdown
                {
                    Label = face.AddCaption(""),
                    Options = [.. options],
                    Changed = onChange,
                }
            );
        }

        public InputField AddInputField(
            string name,
            FieldKind kind = FieldKind.Text,
            Action<string>? onChange = null,
            Vec2 at = default,
            Vec2? size = null,
            Anchor? anchor = null
        )
        {
            var face = parent.AddPanel(name, Color.White, at, size, anchor);
            var label = face.AddCaption("");
            label.RichText = label.Wrap = false;
            return face.AsControl(
                new InputField
                {
                    Label = label,
                    Kind = kind,
                    Changed = onChange,
                }
            );
        }

        /// <summary>A masked window on content of this length, which starts at its top or its left.</summary>
        public ScrollView AddScrollView(
            string name,
            float length,
            bool horizontal = false,
            Vec2 at = default,
            Vec2? size = null,
            Anchor? anchor = null
        )
        {
            var window = parent.AddPanel(name, Color.Clear, at, size, anchor).Owner;
            window.Add(new Mask());
            var content = window.AddRect(
                "Content",
                default,
                horizontal ? new(length, 0) : new(0, length),
                horizontal ? Anchor.LeftEdge : Anchor.TopEdge
            );
            content.Pivot = horizontal ? Anchor.Left.Min : Anchor.Top.Min;
            return window.Add(
                new ScrollView
                {
                    Content = content,
                    Horizontal = horizontal,
                    Vertical = !horizontal,
                }
            );
        }
    }

    static Vec2 Unstretched(Vec2 size, Anchor? anchor) =>
        anchor is var (min, max) ? new(min.X == max.X ? size.X : 0, min.Y == max.Y ? size.Y : 0) : size;
}
