/*
 * Renders one rig off-screen into contact sheets. Save is an iterator, so nothing is loaded or
 * written until its caller enumerates it. Portraits and Strip describe each pose as a delegate;
 * Paint runs every delegate on a fresh skeleton, fits the result into a square, gathers the
 * drawings in one list and paints that list last.
 */
using System.Numerics;
using SkiaSharp;

namespace Tobba.Playtest;

/// <summary>Contact sheets of one rig: its skins and faces, and several moments of each of its clips.</summary>
sealed class RigSheets(string rig, string? drawing)
{
    const int PortraitSize = 270;
    const int PortraitsAcross = 7;
    const int MomentSize = 240;
    const int ClipsAcross = 2;
    const int ClipsOnASheet = 10;
    const int Levels = 7;

    /// <summary>A moment's picture is this much larger than the figure, to leave it room to leap.</summary>
    const float Elbowroom = 1.35f;

    static readonly float[] Moments = [0.12f, 0.3f, 0.5f, 0.7f];
    static readonly string[] Faces = ["normal", "blink", "happy", "angry", "hurt", "dizzy", "talk"];
    static readonly SKColor Sky = new(0xd8, 0xf3, 0xff);
    static readonly SKColor Ground = new(0xb9, 0xb3, 0xd9);

    /// <summary>Writes the sheets, for the named clips or else for all, and returns their files.</summary>
    public IEnumerable<string> Save(string folder, string[] clips)
    {
        // A null drawing drops out of the name, and slashes become dashes to keep the file in the
        // folder: rig "a/b" with drawing "c" gives "a-b+c".
        var stem = Path.Combine(folder, string.Join('+', new[] { rig, drawing }.OfType<string>()).Replace('/', '-'));
        if (clips.Length == 0)
            yield return Write($"{stem}-skins.png", [.. Portraits()], PortraitsAcross);
        var names = clips.Length > 0 ? clips : Rig.Load(rig, drawing).ClipNames;
        // Pages count from 1: 23 clips give sheets of 10, 10 and 3.
        foreach (var (page, some) in names.Chunk(ClipsOnASheet).Index())
            yield return Write($"{stem}-clips{page + 1}.png", [.. some.Select(Strip)], ClipsAcross);
    }

    static string Write(string file, (string Label, SKBitmap Picture)[] cells, int columns)
    {
        ContactSheet.Save(file, cells, columns);
        // The cells are owned here, and can go only once the sheet is saved.
        foreach (var (_, picture) in cells)
            picture.Dispose();
        return file;
    }

    IEnumerable<(string, SKBitmap)> Portraits()
    {
        var skins = Rig.Load(rig, drawing).SkinNames.ToArray();
        foreach (var skin in skins)
            yield return (skin, Portrait(skeleton => skeleton.SetSkin(skin)));
        // Levels stand in for skins: a rig that has any skin gets an empty range.
        foreach (var level in Enumerable.Range(1, skins.Length == 0 ? Levels : 0))
            yield return ($"level {level}", Portrait(skeleton => skeleton.SetLevel(level)));
        foreach (var face in Faces)
            yield return (face, Portrait(skeleton => skeleton.Face = face));
    }

    SKBitmap Portrait(Action<Skeleton> dress) => Paint([dress], PortraitSize, room: 1);

    (string, SKBitmap) Strip(string clip)
    {
        var length = new Skeleton(rig, drawing).DurationOf(clip);
        // A clip of 2 s is shown at 0.24, 0.6, 1 and 1.4 s.
        Action<Skeleton> At(float fraction) => skeleton => skeleton.Play(clip).Time = fraction * length;
        return ($"{clip}, {length:0.##} s", Paint([.. Moments.Select(At)], MomentSize, Elbowroom));
    }

    SKBitmap Paint(Action<Skeleton>[] poses, int size, float room)
    {
        var bitmap = new SKBitmap(size * poses.Length, size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Sky);
        var list = new DrawList();
        foreach (var (index, pose) in poses.Index())
        {
            var skeleton = SceneObject.Create(rig).Add(new Skeleton(rig, drawing));
            pose(skeleton);
            var frame = skeleton.WorldBounds;
            // The longer side fills size / room: at 240 pixels and room 1.35, about 178.
            var scale = size / (room * MathF.Max(frame.Width, frame.Height));
            // Where the skeleton's origin lands: its bounds are centred across the cell, with
            // their lowest edge on the cell's bottom.
            var feet = new Vector2(size * (index + 0.5f) - frame.Centre.X * scale, size + frame.Y * scale);
            using var ground = new SKPaint { Color = Ground };
            // Painted at once, while figures wait in the list, so the ground stays behind them.
            canvas.DrawRect(size * index, feet.Y, size, size, ground);
            list.View = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(feet);
            skeleton.Draw(list);
            skeleton.Owner.DestroyNow();
        }
        foreach (var item in list.Items)
            Paint(canvas, item);
        return bitmap;
    }

    static void Paint(SKCanvas canvas, DrawItem item)
    {
        var m = item.Transform;
        using var opacity = new SKPaint { ColorF = new(1, 1, 1, item.Tint.A) };
        // A layer fades the picture as a whole, so its overlapping shapes don't show through one
        // another.
        _ = item.Tint.A < 1 ? canvas.SaveLayer(opacity) : canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, hence the swapped M21 and
        // M12.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        item.Picture?.Paint(canvas);
        canvas.Restore();
    }
}
