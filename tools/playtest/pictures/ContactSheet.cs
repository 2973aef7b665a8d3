/*
 * Lays pictures out in a grid, row by row, and writes the page as a PNG. Save shrinks them by one
 * common scale, sizes the cells by the widest and the highest picture, draws each under its label
 * and passes the page to SavePng, which also serves single shots. It needs at least one cell and
 * one column, as Max throws on an empty list.
 */
using SkiaSharp;

namespace Tobba.Playtest;

/// <summary>Many labelled pictures on one page, to be taken in at a glance.</summary>
static class ContactSheet
{
    const int WidestSheet = 1950;
    const int Gap = 6;
    const int LabelHeight = 22;

    public static void Save(string file, IReadOnlyList<(string Label, SKBitmap Picture)> cells, int columns)
    {
        int widest = cells.Max(cell => cell.Picture.Width);
        // With 3 columns a picture may take 1950 / 3 - 6 = 644 pixels: a widest one of 1280 is
        // about halved, one of 640 keeps its size.
        float scale = Math.Min(1, (WidestSheet / columns - Gap) / (float)widest);
        int cellWidth = (int)(widest * scale) + Gap;
        int cellHeight = (int)(cells.Max(cell => cell.Picture.Height) * scale) + LabelHeight + Gap;
        // Rounds up: 7 cells in 3 columns make (7 + 2) / 3 = 3 rows.
        int rows = (cells.Count + columns - 1) / columns;

        using var sheet = new SKBitmap(columns * cellWidth + Gap, rows * cellHeight + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x24, 0x1a, 0x2a));
        foreach (var (index, (label, picture)) in cells.Index())
        {
            float x = Gap + index % columns * cellWidth;
            float y = Gap + index / columns * cellHeight + LabelHeight;
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawText(label, x, y - Gap, SKTextAlign.Left, font, ink);
            canvas.DrawImage(
                image,
                SKRect.Create(x, y, picture.Width * scale, picture.Height * scale),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
        }

        sheet.SavePng(file);
    }

    public static void SavePng(this SKBitmap picture, string file)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        using var pixels = picture.PeekPixels();
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
