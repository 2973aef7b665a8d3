using System.Numerics;

namespace Tobba.Engine;

/// <summary>
/// Immediate-mode controls, in screen pixels from the top left. They read the pointer directly, so
/// they work while the event system is off.
/// </summary>
public sealed class Gui
{
    const float BarWidth = 12;
    const float ThumbInset = 2;
    const float ClickSlop = 10;
    const int MostTextsKept = 32;

    static readonly Color Face = Color.Hex("#3a2140d8");
    static readonly Color PressedFace = Color.Hex("#6636ade8");
    static readonly Color Thumb = Color.Hex("#fff3df");

    readonly record struct Item(Rect Area, Rect? Clip, Color Color, TextRequest? Text = null);

    readonly List<Item> items = [];
    readonly Dictionary<TextRequest, TextBlock[]> paragraphs = [];
    Vec2 pressedAt = -Vec2.One;
    bool hasTravelled;
    Vec2 offset;
    Rect? window;

    public float FontSize { get; set; } = 20;
    public float LineHeight => FontSize * TextLayout.LineSpacing;

    public static Vec2 Pointer => new(Input.Pointer.X, Screen.Height - Input.Pointer.Y);

    public void Label(Rect area, string text) => AddText(Placed(area), text, TextAlignment.TopLeft, bestFit: false);

    /// <summary>How far down a label in this area reaches with this machine's fonts.</summary>
    public float HeightOf(Rect area, string text) =>
        SplitAndKeep(RequestFor(text, area.Size, TextAlignment.TopLeft, bestFit: false))
            .Sum(block => block.Layout.Size.Y);

    /// <summary>True in the frame in which it is clicked. A drag is no click.</summary>
    public bool Button(Rect area, string text)
    {
        area = Placed(area);
        items.Add(new(area, window, Input.PointerHeld && WasPressed(area) ? PressedFace : Face));
        AddText(area, text, TextAlignment.Centre, bestFit: true);
        return Input.PointerReleased && !hasTravelled && WasPressed(area);
    }

    public bool Toggle(Rect area, bool isOn, string text) => isOn ^ Button(area, text);

    /// <summary>Gives back the very value it was given, unless it is being held.</summary>
    public float Slider(Rect area, float value, float min, float max)
    {
        area = Placed(area);
        var thumb = MathF.Min(area.Height, area.Width / 2);
        if (Input.PointerHeld && WasPressed(area))
            value = Maths.Lerp(min, max, Maths.InverseLerp(area.X + thumb / 2, area.Max.X - thumb / 2, Pointer.X));

        var left = area.X + (area.Width - thumb) * Maths.InverseLerp(min, max, value);
        AddBar(area, area with { X = left, Width = thumb });
        return value;
    }

    /// <summary>Until <see cref="EndScroll"/>, controls lie on content that is dragged up and down. Gives the new position.</summary>
    public Vec2 BeginScroll(Rect area, Vec2 position, Rect content)
    {
        var bar = area with { X = area.Max.X - BarWidth, Width = BarWidth };
        var visibleShare = MathF.Min(1, area.Height / content.Height);
        if (Input.PointerHeld && WasPressed(area))
            position.Y += Input.PointerDelta.Y * (WasPressed(bar) ? -1 / visibleShare : 1);

        position.Y = Math.Clamp(position.Y, 0, MathF.Max(0, content.Height - area.Height));
        if (visibleShare < 1)
            AddBar(bar, bar with { Y = bar.Y + position.Y * visibleShare, Height = bar.Height * visibleShare });

        (window, offset) = (area with { Width = area.Width - BarWidth }, area.Min - content.Min - position);
        return position;
    }

    public void EndScroll() => (window, offset) = (null, default);

    internal void Begin()
    {
        items.Clear();
        EndScroll();
        if (Input.PointerPressed)
            (pressedAt, hasTravelled) = (Pointer, false);
        hasTravelled |= Vec2.Distance(pressedAt, Pointer) > ClickSlop;
    }

    internal void Draw(DrawList list)
    {
        (list.View, list.Light) = (Matrix3x2.Identity, Color.White);
        Span<Vertex> room = stackalloc Vertex[QuadMesh.CornersPerQuad];
        foreach (var (area, clip, color, text) in items)
        {
            list.Clip = clip;
            if (text is { } request)
            {
                DrawText(list, request, area.Min);
                continue;
            }

            var mesh = new QuadMesh(room, area, Matrix3x2.Identity, color);
            mesh.AddQuad(new(0, 0, 1, 1), default);
            list.AddMesh(null, 1, mesh.Corners);
        }
    }

    /// <summary>Each paragraph is a picture of its own, so only what is seen of a long log is painted.</summary>
    void DrawText(DrawList list, TextRequest request, Vec2 corner)
    {
        if (!paragraphs.TryGetValue(request, out var blocks))
            blocks = SplitAndKeep(request);

        foreach (var block in blocks)
        {
            block.Draw(list, Matrix3x2.CreateTranslation(corner), Color.White, Engine.Label.Ink);
            corner.Y += block.Layout.Size.Y;
        }
    }

    TextBlock[] SplitAndKeep(TextRequest request)
    {
        if (paragraphs.Count >= MostTextsKept)
            paragraphs.Clear();
        return paragraphs[request] = [
            .. request.Text.Split('\n').Select(line => TextBlock.For(request with { Text = line })),
        ];
    }

    /// <summary>The track shows round the thumb, so that both are seen on any background.</summary>
    void AddBar(Rect track, Rect thumb)
    {
        items.Add(new(track, window, Face));
        items.Add(new(thumb.Grown(-ThumbInset), window, Thumb));
    }

    TextRequest RequestFor(string text, Vec2 size, TextAlignment alignment, bool bestFit) =>
        new(text, size, FontSize, alignment, bestFit, Outline: FontSize / 12);

    Rect Placed(Rect area) => area with { X = area.X + offset.X, Y = area.Y + offset.Y };

    bool WasPressed(Rect area) => area.Contains(pressedAt) && (window?.Contains(pressedAt) ?? true);

    void AddText(Rect area, string text, TextAlignment alignment, bool bestFit)
    {
        if (text.Length > 0)
            items.Add(new(area, window, Color.White, RequestFor(text, area.Size, alignment, bestFit)));
    }
}
