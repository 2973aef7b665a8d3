using System.Runtime.InteropServices;

namespace Tobba.Desktop;

/// <summary>Paints a draw list, gathering neighbours that share a texture and a clip into one call.</summary>
sealed unsafe class Painter(SDL_Renderer* renderer, bool mayLag) : IDisposable
{
    readonly List<SDL_Vertex> batch = [];
    SDL_Texture* batchTexture;
    Rect batchClip;

    public PictureCache Pictures { get; } = new(new Atlas(renderer), mayLag);

    /// <summary>The window's pixels for one of the game's, in the latest frame.</summary>
    public float Scale { get; private set; } = 1;

    public void Paint(DrawList list, Letterbox box)
    {
        Scale = box.Scale;
        Pictures.Prepare(list, Scale);
        PaintBackground(list.Background, box);

        var toWindow = box.ToWindow;
        foreach (ref readonly var item in list.Items)
        {
            var clip = item.Clip?.Transformed(toWindow).Intersect(box.Area) ?? box.Area;
            var raster = Pictures.Find(item, Scale);
            if (clip.IsEmpty || (item.Picture is not null && raster?.Slot is null))
                continue;

            Use(raster?.Slot is { } slot ? slot.Page.Texture : null, clip);
            if (item.VertexCount > 0)
                AddMesh(list.Vertices.Slice(item.FirstVertex, item.VertexCount), toWindow, raster?.Slot, item.Style);
            else if (raster is not null)
                AddQuad(raster, item.Transform * toWindow, Premultiplied(item.Tint, item.Style));
        }

        Flush();
    }

    public void Dispose() => Pictures.Dispose();

    void PaintBackground(Color background, Letterbox box)
    {
        var outer = box.HasBars ? Color.Black : background;
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, outer.R, outer.G, outer.B, 1);
        SDL_RenderClear(renderer);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        if (!box.HasBars)
            return;

        var inner = new SDL_FRect
        {
            x = box.Offset.X,
            y = box.Offset.Y,
            w = box.Size.X,
            h = box.Size.Y,
        };
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        SDL_RenderFillRect(renderer, &inner);
    }

    void AddQuad(Raster raster, in Matrix3x2 toWindow, SDL_FColor color)
    {
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        foreach (var corner in corners)
            Add((raster.Area.Min + raster.Area.Size * (Vec2)corner).Transformed(toWindow), corner, raster.Slot, color);
    }

    void AddMesh(ReadOnlySpan<Vertex> corners, in Matrix3x2 toWindow, Atlas.Slot? slot, DrawStyle style)
    {
        foreach (var corner in corners)
            Add(corner.Position.Transformed(toWindow), corner.Uv, slot, Premultiplied(corner.Color, style));
    }

    void Add(Vec2 at, Vector2 uv, Atlas.Slot? slot, SDL_FColor color)
    {
        if (slot is not null)
            uv = slot.Origin + Vector2.Clamp(uv, Vector2.Zero, Vector2.One) * slot.Extent;
        batch.Add(
            new()
            {
                position = new() { x = at.X, y = at.Y },
                tex_coord = new() { x = uv.X, y = uv.Y },
                color = color,
            }
        );
    }

    void Use(SDL_Texture* texture, Rect clip)
    {
        if (texture == batchTexture && clip == batchClip)
            return;
        Flush();
        batchTexture = texture;
        batchClip = clip;
    }

    void Flush()
    {
        if (batch.Count == 0)
            return;

        var (min, max) = (Vector2.Round(batchClip.Min), Vector2.Round(batchClip.Max));
        var clip = new SDL_Rect
        {
            x = (int)min.X,
            y = (int)min.Y,
            w = (int)(max.X - min.X),
            h = (int)(max.Y - min.Y),
        };
        SDL_SetRenderClipRect(renderer, &clip);
        fixed (SDL_Vertex* vertices = CollectionsMarshal.AsSpan(batch))
            SDL_RenderGeometry(renderer, batchTexture, vertices, batch.Count, null, 0);
        batch.Clear();
    }

    /// <summary>A premultiplied colour without opacity adds light and hides nothing, so glows need no batch of their own.</summary>
    static SDL_FColor Premultiplied(Color tint, DrawStyle style)
    {
        var color = Vector4.Clamp(new(tint.R, tint.G, tint.B, tint.A), Vector4.Zero, Vector4.One);
        return new()
        {
            r = color.X * color.W,
            g = color.Y * color.W,
            b = color.Z * color.W,
            a = (style & DrawStyle.Additive) != 0 ? 0 : color.W,
        };
    }
}
