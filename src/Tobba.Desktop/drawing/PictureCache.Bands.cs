namespace Tobba.Desktop;

// Uploads the bands that RasterMaker paints, so that a large raster's pixels never wait whole; the bands take their
// place in the atlas and join their set as a raster made whole does, so this stays a part of the cache.
sealed partial class PictureCache
{
    /// <summary>
    /// The first band takes the raster's place in the atlas, and the raster joins its set with the last. A raster
    /// whose painting failed gives its place back and is left without paint, as one made whole is.
    /// </summary>
    void StoreBand(in Painted painted, Bands bands)
    {
        if (painted.Pixels is not { } pixels)
        {
            if (bands.Slot is { } taken)
                atlas.Remove(taken);
            if (IsWanted(painted))
                Join(painted, null);
            return;
        }

        if (painted.Top == 0 && IsWanted(painted))
            bands.Slot = atlas.Reserve(bands.Size);
        if (bands.Slot is not { } slot)
        {
            bands.IsDropped = true;
            return;
        }
        atlas.Upload(slot, pixels, painted.Top);
        if (!painted.IsLast)
            return;
        if (IsWanted(painted))
            Join(painted, slot);
        else
            atlas.Remove(slot);
    }
}
