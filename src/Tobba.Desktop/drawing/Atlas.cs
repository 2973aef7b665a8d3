using SkiaSharp;

namespace Tobba.Desktop;

/// <summary>
/// The textures that hold the rasterised pictures. Small pictures share pages, so that many are
/// drawn in one call; a large one gets a page of its own. A page goes with its last picture.
/// </summary>
sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    const int PageSide = 512;
    const int LargestShared = 256;

    /// <summary>
    /// A shared page with less than this share of it taken is worth emptying, once the shared pages waste so many bytes:
    /// its pictures are made again elsewhere. Where the atlas is over its budget, room counts for more than the work of
    /// moving: at 2160 lines, with two fifths and 4 MB, a film's shared pages held twice what their pictures took.
    /// </summary>
    const float MostSparse = 0.4f;

    const long MostWastedBytes = 4 << 20;
    const float MostSparseWhenCrowded = 0.65f;
    const long MostWastedBytesWhenCrowded = 2 << 20;

    readonly List<Page> pages = [];

    public long Bytes { get; private set; }
    public int Pages => pages.Count;

    /// <summary>The bytes of the pages that small pictures share, of which only <see cref="SharedTaken"/> hold any.</summary>
    public long SharedBytes => SumOverShared(page => page.Bytes);

    public long SharedTaken => SumOverShared(page => 4 * page.Packer.TakenArea);

    /// <summary>Without an allocation, since the sweep asks every few frames.</summary>
    long SumOverShared(Func<Page, long> bytes)
    {
        long sum = 0;
        foreach (var page in pages)
            sum += page.IsShared ? bytes(page) : 0;
        return sum;
    }

    /// <summary>Uploads a bitmap from the <see cref="Rasteriser"/>, rim and all.</summary>
    public Slot Add(SKBitmap bitmap)
    {
        var slot = Reserve(bitmap.Info.Size);
        Upload(slot, bitmap, top: 0);
        return slot;
    }

    /// <summary>A place for a raster of this size, rim and all, which is uploaded into it a band at a time.</summary>
    public Slot Reserve(SKSizeI size)
    {
        var (page, place) = FindPlace(size);
        var pageSize = new Vector2(page.Size.Width, page.Size.Height);
        var rim = new Vector2(Rasteriser.Rim);
        return new(
            page,
            place,
            (new Vector2(place.Left, place.Top) + rim) / pageSize,
            (new Vector2(size.Width, size.Height) - 2 * rim) / pageSize
        );
    }

    /// <summary>Uploads rows of a raster into its place, from so many rows below its top.</summary>
    public void Upload(Slot slot, SKBitmap rows, int top)
    {
        var area = new SDL_Rect
        {
            x = slot.Place.Left,
            y = slot.Place.Top + top,
            w = rows.Width,
            h = rows.Height,
        };
        SDL_UpdateTexture(slot.Page.Texture, &area, rows.GetPixels(), rows.RowBytes);
    }

    public void Remove(Slot slot)
    {
        slot.Page.Packer.Return(slot.Place);
        if (slot.Page.Packer.IsEmpty)
        {
            SDL_DestroyTexture(slot.Page.Texture);
            pages.Remove(slot.Page);
            Bytes -= slot.Page.Bytes;
        }
    }

    (Page, SKRectI) FindPlace(SKSizeI size)
    {
        bool shares = size.Width <= LargestShared && size.Height <= LargestShared;

        // The newest page first: pictures that are made together are drawn together, and each change of page costs a call.
        for (int i = pages.Count - 1; shares && i >= 0; i--)
        {
            if (pages[i].IsShared && !pages[i].IsEmptying && pages[i].Packer.Take(size) is { } place)
                return (pages[i], place);
        }

        var fresh = new Page(renderer, shares ? new(PageSide, PageSide) : size, shares);
        pages.Add(fresh);
        Bytes += fresh.Bytes;
        return (fresh, fresh.Packer.Take(size)!.Value);
    }

    /// <summary>
    /// Once the shared pages hold so many bytes more than their pictures take, those that are sparse, all but the
    /// newest, are to be emptied: from now on nothing new is put on them, and each goes with its last picture.
    /// </summary>
    public IReadOnlyList<Page> PickPagesToEmpty(bool isCrowded)
    {
        var (mostSparse, mostWasted) = isCrowded
            ? (MostSparseWhenCrowded, MostWastedBytesWhenCrowded)
            : (MostSparse, MostWastedBytes);
        if (SharedBytes - SharedTaken < mostWasted)
            return [];
        var newest = pages.LastOrDefault(page => page.IsShared && !page.IsEmptying);
        // A list, since emptying a page may free it and so change the pages.
        var picked = pages
            .Where(page => page.IsShared && !page.IsEmptying && page != newest && page.TakenShare < mostSparse)
            .ToList();
        picked.ForEach(page => page.IsEmptying = true);
        return picked;
    }

    public void Dispose()
    {
        foreach (var page in pages)
            SDL_DestroyTexture(page.Texture);
        pages.Clear();
        Bytes = 0;
    }

    /// <summary>Where a picture is kept, and its texture coordinates there.</summary>
    public sealed record Slot(Page Page, SKRectI Place, Vector2 Origin, Vector2 Extent)
    {
        public long Bytes => 4L * Place.Width * Place.Height;
    }

    public sealed class Page
    {
        public Page(SDL_Renderer* renderer, SKSizeI size, bool isShared)
        {
            (Size, IsShared, Packer) = (size, isShared, new(size.Width, size.Height));
            Texture = SDL_CreateTexture(
                renderer,
                SDL_PIXELFORMAT_RGBA32,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                size.Width,
                size.Height
            );
            if (Texture == null)
                throw new InvalidOperationException($"No texture of {size}: {SDL_GetError()}");
        }

        public SDL_Texture* Texture { get; }
        public SKSizeI Size { get; }
        public bool IsShared { get; }
        public PagePacker Packer { get; }

        public long Bytes => 4L * Size.Width * Size.Height;

        /// <summary>Its pictures are being moved elsewhere, so that it can go.</summary>
        public bool IsEmptying { get; set; }

        public float TakenShare => (float)Packer.TakenArea / (Size.Width * Size.Height);
    }
}
