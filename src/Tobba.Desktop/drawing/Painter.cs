using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tobba.Desktop;

/// <summary>Paints a draw list, gathering neighbours that share a texture and a clip into one call.</summary>
sealed unsafe class Painter(SDL_Renderer* renderer, bool mayLag) : IDisposable
{
    /// <summary>
    /// Pictures are rasterised for at most this many lines of window, and the renderer enlarges them beyond: on a
    /// larger screen the extra pixels cost memory with the square of its size, and no one sees them from the sofa.
    /// </summary>
    const float MostRasterLines = 1440;

    /// <summary>A tile counts as hidden only while what is in front would hide it moved by this share of its side.</summary>
    const float HiddenMargin = 0.25f;

    static readonly Vec2[] quad = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    readonly Occlusion occlusion = new();
    readonly List<(int Index, Raster? Raster, Rect Clip, Range? Strips)> plan = [];
    readonly List<SDL_Vertex> batch = [];
    readonly List<PictureCache.Tile> tiles = [];
    SDL_Texture* batchTexture;
    Rect batchClip;
    bool batchBlends;

    public PictureCache Pictures { get; } = new(new Atlas(renderer), mayLag);

    /// <summary>The window's pixels for one of the game's, in the latest frame.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The rasters' pixels for one of the game's: the window's, up to <see cref="MostRasterLines"/>.</summary>
    public float RasterScale { get; private set; } = 1;

    /// <summary>How long the latest frame took to have its pictures ready, before any of it was drawn.</summary>
    public TimeSpan Preparing { get; private set; }

    public void Paint(DrawList list, Letterbox box)
    {
        Scale = box.Scale;
        RasterScale = Scale * Math.Min(1, MostRasterLines / (Screen.Height * Scale));
        long start = Stopwatch.GetTimestamp();
        Pictures.Prepare(list, RasterScale);
        Preparing = Stopwatch.GetElapsedTime(start);
        PaintBackground(list.Background, box);

        var toWindow = box.ToWindow;
        Plan(list, box);
        for (int i = plan.Count - 1; i >= 0; i--)
        {
            var (index, raster, clip, strips) = plan[i];
            ref readonly var item = ref list.Items[index];
            Use(raster?.Slot is { } slot ? slot.Page.Texture : null, clip);
            if (item.VertexCount > 0)
                AddMesh(list.Vertices.Slice(item.FirstVertex, item.VertexCount), toWindow, raster?.Slot, item.Style);
            else if (strips is { } range)
                AddStrips(raster!, occlusion.Strips[range], item, toWindow);
            else
                AddQuad(raster!, item.Transform * toWindow, Premultiplied(item.Tint, item.Style));
        }

        Flush();
    }

    public void Dispose() => Pictures.Dispose();

    /// <summary>Lists what will be seen, from front to back.</summary>
    void Plan(DrawList list, Letterbox box)
    {
        plan.Clear();
        occlusion.Begin(box.Area.Max);
        var toWindow = box.ToWindow;
        for (int i = list.Items.Length - 1; i >= Pictures.FirstSeen; i--)
        {
            ref readonly var item = ref list.Items[i];
            var clip = item.Clip?.Transformed(toWindow).Intersect(box.Area) ?? box.Area;
            if (clip.IsEmpty)
                continue;
            if (Pictures.FindTiles(item, RasterScale, tiles))
            {
                foreach (var tile in tiles)
                    PlanTile(i, item, tile, clip, toWindow);
            }
            else
                PlanRaster(i, item, Pictures.Find(item, RasterScale), clip, toWindow);
        }
    }

    void PlanRaster(int index, in DrawItem item, Raster? raster, Rect clip, in Matrix3x2 toWindow)
    {
        if (item.Picture is not null && raster?.Slot is null)
            return;

        Range? strips = null;
        if (item.VertexCount == 0 && raster is not null)
        {
            var placed = item.Transform * toWindow;
            var shown = raster.Area.Transformed(placed).Intersect(clip);
            if (shown.IsEmpty || occlusion.Hides(shown))
                return;
            if (raster.Coverage is { } coverage && PictureCache.IsUpright(placed))
                strips = occlusion.Cut(
                    shown,
                    ToPicture(raster, placed),
                    coverage,
                    Premultiplied(item.Tint, item.Style).a == 1
                );
        }
        plan.Add((index, raster, clip, strips));
    }

    /// <summary>
    /// A tile of an upright picture that the solid pictures in front hide, even moved by a share of its side, is noted
    /// as hidden, so that it is neither made nor kept; one without a raster has its picture's coarse one cut to its place.
    /// </summary>
    void PlanTile(int index, in DrawItem item, PictureCache.Tile tile, Rect clip, in Matrix3x2 toWindow)
    {
        var placed = item.Transform * toWindow;
        if (!PictureCache.IsUpright(placed))
        {
            PlanRaster(index, item, tile.Raster, clip, toWindow);
            return;
        }

        var onScreen = tile.Area.Transformed(placed);
        var shown = onScreen.Intersect(clip);
        if (shown.IsEmpty)
            return;
        if (occlusion.Hides(onScreen.Grown(HiddenMargin * Math.Max(onScreen.Width, onScreen.Height))))
        {
            Pictures.SeeHidden(tile);
            return;
        }
        if (tile.Raster is not null)
            PlanRaster(index, item, tile.Raster, clip, toWindow);
        else
            PlanRaster(index, item, Pictures.Find(item, RasterScale), shown, toWindow);
    }

    /// <summary>From the window to a raster, which runs from 0 to 1.</summary>
    static Matrix3x2 ToPicture(Raster raster, in Matrix3x2 placed)
    {
        var area = raster.Area;
        Matrix3x2.Invert(new Matrix3x2(area.Width, 0, 0, area.Height, area.X, area.Y) * placed, out var inverse);
        return inverse;
    }

    void AddStrips(Raster raster, ReadOnlySpan<Occlusion.Strip> strips, in DrawItem item, in Matrix3x2 toWindow)
    {
        var toPicture = ToPicture(raster, item.Transform * toWindow);
        var color = Premultiplied(item.Tint, item.Style);
        foreach (bool solid in (ReadOnlySpan<bool>)[true, false])
        {
            Use(batchTexture, batchClip, blends: !solid);
            foreach (var (area, isSolid) in strips)
            {
                if (isSolid != solid)
                    continue;
                foreach (var corner in quad)
                {
                    var at = area.Min + area.Size * corner;
                    Add(at, at.Transformed(toPicture), raster.Slot, color);
                }
            }
        }
    }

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
        foreach (var corner in quad)
            Add((raster.Area.Min + raster.Area.Size * corner).Transformed(toWindow), corner, raster.Slot, color);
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

    void Use(SDL_Texture* texture, Rect clip, bool blends = true)
    {
        if (texture == batchTexture && clip == batchClip && blends == batchBlends)
            return;
        Flush();
        batchTexture = texture;
        batchClip = clip;
        batchBlends = blends;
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
        if (batchTexture != null)
            SDL_SetTextureBlendMode(
                batchTexture,
                batchBlends ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_NONE
            );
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
