/*
 * Builds canvases, texts, buttons, toggles, input fields and scroll views as child objects of a
 * given rect. An instance is a window: its constructor adds one object that fills the canvas, and
 * the static methods then add controls under that object or any other rect. AddObject makes the
 * plain children, AddBox adds a tinted image that becomes a control, and AddFillingText supplies
 * the captions. Positions are given in the parent's terms through anchors, an anchored position
 * and a size offset.
 */
namespace Qel;

/// <summary>Builds plain UI in code, for the service canvas and the developers' windows, which derive from it.</summary>
public class CanvasConstructor
{
    const float LargestFont = 40;

    static readonly Vec2 CaptionMargin = new(10, 2);
    static readonly Color ControlColor = Color.FromBytes(190, 200, 200);
    static readonly Color ViewColor = new(0.8f, 0.8f, 0.8f, 0.3f);

    /// <summary>The font of every text made here. No system has a family of this name, so it gives the game's own.</summary>
    public static string defaultFont = "Arial.ttf";

    /// <summary>
    /// Both fields lead to the same window object; controls are added under baseTran, while
    /// baseObject serves to switch or remove the whole window.
    /// </summary>
    public readonly SceneObject baseObject;
    public readonly UiRect baseTran;

    /// <summary>An empty window that fills the service canvas.</summary>
    public CanvasConstructor(string name)
        : this(name, ServiceContainer.canvas) { }

    public CanvasConstructor(string name, UiRect canvas)
    {
        baseObject = AddObject(name, canvas, out baseTran);
        baseTran.Place(Anchor.Fill);
    }

    /// <summary>
    /// The out parameter is assigned inside the expression, so the caller gets the rect and its
    /// object from one call.
    /// </summary>
    public static SceneObject AddObject(string name, UiRect parent, out UiRect rect) =>
        (rect = UiRect.Of(parent.Owner.AddChild(name))).Owner;

    /// <param name="place">The anchored position and the size offset.</param>
    public static SceneObject AddObject(
        string name,
        UiRect parent,
        out UiRect rect,
        Anchor anchors,
        Rect place,
        float pivotX,
        float pivotY
    )
    {
        AddObject(name, parent, out rect);
        rect.Pivot = new(pivotX, pivotY);
        return rect.Place(anchors, place.Min, place.Size).Owner;
    }

    public static SceneObject AddObject(
        string name,
        UiRect parent,
        Anchor anchors,
        Rect place,
        float pivotX,
        float pivotY
    ) => AddObject(name, parent, out _, anchors, place, pivotX, pivotY);

    /// <summary>
    /// The canvas is added to the active scene. A caller that needs it elsewhere must move it, as
    /// ServiceContainer does by setting its own object as the parent. The event system is ensured
    /// here because controls on the canvas need one to hear the pointer.
    /// </summary>
    public static Canvas CreateCanvas(string name, CanvasMode mode, out UiRect rect)
    {
        var canvas = SceneDirector.Active.AddCanvas(name, mode);
        CreateEventSystemIfNotExist();
        rect = canvas.Rect;
        return canvas;
    }

    public static UiRect CreateCanvas(string name, CanvasMode mode, int sortingOrder)
    {
        CreateCanvas(name, mode, out var rect).SortingOrder = sortingOrder;
        return rect;
    }

    /// <summary>
    /// The order of -500 keeps it beneath canvases of a higher order, such as the service canvas at
    /// 32766.
    /// </summary>
    public static UiRect CreateSimpleCanvas()
    {
        var rect = CreateCanvas("SimpleCanvas", CanvasMode.Overlay, sortingOrder: -500);
        rect.Get<Canvas>().ReferenceSize = new(700, 700);
        return rect;
    }

    /// <summary>A scene that has switched its event system off on purpose is not given another.</summary>
    public static void CreateEventSystemIfNotExist()
    {
        if (EventSystem.IsOn)
            EventSystem.Ensure();
    }

    public static Label AddText(UiRect parent, Anchor anchors, Rect place, float pivotX, float pivotY) =>
        AddObject("Text", parent, anchors, place, pivotX, pivotY)
            .Add(
                new Label
                {
                    Font = defaultFont,
                    FontSize = LargestFont,
                    BestFit = true,
                    Tint = Color.Black,
                }
            );

    /// <summary>
    /// The height is a size offset, added to the span between the anchors. With equal vertical
    /// anchors it is the full height; with anchors from 0 to 1, a height of 0 matches the parent
    /// exactly.
    /// </summary>
    public static Label AddText(UiRect parent, Vec2 anchorMin, Vec2 anchorMax, float height) =>
        AddText(parent, new(anchorMin, anchorMax), new Rect(0, 0, 0, height), 0.5f, 0.5f);

    /// <summary>A line across the parent, so far below its top.</summary>
    public static Label AddText(string label, UiRect parent, float height, float positionY)
    {
        var text = AddFillingText(parent, label);
        PlaceAcrossTop(text.Rect, height, positionY);
        return text;
    }

    public static Button AddButton(UiRect parent, string label, Action? onClick)
    {
        var button = AddBox("Button", parent, ControlColor).AsButton(onClick);
        AddCaption(button.Rect, label);
        return button;
    }

    /// <param name="onChange">Hears later changes, not the initial state.</param>
    public static Toggle AddToggle(UiRect parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        // The state is set before anything listens to Changed, so the flag has to be drawn by the
        // explicit OnChange call below.
        var toggle = AddBox("Toggle", parent, ControlColor)
            .AsControl(new Toggle { IsOn = isOn, DipsWhenPressed = false });
        var flag = AddBox("Flag", toggle.Rect, Color.White);
        var display = new ChangeToggle(flag, AddCaption(toggle.Rect, label), toggle);
        toggle.Target = flag;
        toggle.Changed += display.OnChange;
        display.OnChange(isOn);
        // Attached only after the first OnChange, which is what keeps the initial state from
        // reaching the caller.
        display.OnChangeEvent += onChange;
        return toggle;
    }

    public static InputField AddInputField(UiRect parent)
    {
        var box = AddBox("InputField", parent, Color.White);
        var text = AddFillingText(box.Rect, "");
        // Typed markup has to appear as the characters entered rather than style the text.
        text.RichText = false;
        return box.AsControl(new InputField { Label = text });
    }

    public static UiRect AddHorizontal(UiRect parent) =>
        AddObject("Horizontal", parent, out _).Add(new RowLayout { Spacing = 10, Padding = 5 }).Rect;

    /// <summary>
    /// Takes the same vertical measures as the captioned AddText, so rows and lines of text can be
    /// stacked with one running offset.
    /// </summary>
    public static UiRect AddHorizontal(UiRect parent, float height, float positionY) =>
        PlaceAcrossTop(AddHorizontal(parent), height, positionY);

    public static UiRect AddVertical(UiRect parent) => AddObject("Vertical", parent, out _).Add<ColumnLayout>().Rect;

    /// <summary>A view that scrolls up and down. Returns its content.</summary>
    public static UiRect AddRectView(UiRect parent, float contentHeight, out UiRect view)
    {
        var scroller = parent.AddScrollView("RectView", contentHeight, size: new(100, 100));
        scroller.Get<Image>().Tint = ViewColor;
        // The caller places this outer frame, and adds rows to the returned content, which is what
        // scrolls.
        view = scroller.Rect;
        view.Pivot = Anchor.Top.Min;
        return scroller.Content;
    }

    /// <summary>
    /// Sets neither place nor size. A button, toggle or input field made from it relies on the
    /// caller or on a layout on the parent; the toggle's flag is placed by ChangeToggle.
    /// </summary>
    static Image AddBox(string name, UiRect parent, Color color) =>
        AddObject(name, parent, out _).Add(new Image { Tint = color });

    static Label AddFillingText(UiRect parent, string label)
    {
        var text = AddText(parent, Vec2.Zero, Vec2.One, height: 0);
        text.Text = label;
        return text;
    }

    static Label AddCaption(UiRect control, string label)
    {
        var text = AddFillingText(control, label);
        // The offset covers both sides, hence the factor of two: -2 * (10, 2) = (-20, -4). With
        // the pivot in the middle, that leaves 10 free at the left and right and 2 above and
        // below.
        text.Rect.SizeOffset = -2 * CaptionMargin;
        return text;
    }

    static UiRect PlaceAcrossTop(UiRect rect, float height, float positionY)
    {
        // With the pivot on the top edge, positionY measures down to the rect's top and the height
        // extends below it. A height of 40 at positionY 50 covers the strip from 50 to 90 under
        // the parent's top.
        rect.Pivot = Anchor.Top.Min;
        return rect.Place(Anchor.TopEdge, new(0, -positionY), new(0, height));
    }

    /// <summary>Shows a toggle's state as a green flag on its left half or a red one on its right.</summary>
    public sealed class ChangeToggle(Image background, Label label, Toggle toggle)
    {
        static readonly (Anchor Half, Color Color) On = (new(new(0, 0), new(0.5f, 1)), Color.FromBytes(150, 220, 160));
        static readonly (Anchor Half, Color Color) Off = (new(new(0.5f, 0), new(1, 1)), Color.FromBytes(215, 160, 160));

        /// <summary>
        /// On the right of these initializers stands the constructor's parameter; inside OnChange
        /// the same name means the field.
        /// </summary>
        public readonly Image background = background;
        public readonly Label label = label;
        public readonly Toggle toggle = toggle;

        public event Action<ChangeToggle, bool>? OnChangeEvent;

        /// <summary>
        /// Redraws the flag before raising the event, so a handler finds the new look in place and
        /// may still change the label or the flag through the ChangeToggle it receives.
        /// </summary>
        public void OnChange(bool isOn)
        {
            var look = isOn ? On : Off;
            background.Rect.Place(look.Half);
            background.Tint = look.Color;
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
