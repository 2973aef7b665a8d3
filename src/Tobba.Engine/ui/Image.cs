using System.Numerics;

namespace Tobba.Engine;

/// <summary>The way in which an image is uncovered as its fill amount grows. Sweeps start at the top.</summary>
public enum FillMode
{
    None,
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}

/// <summary>A picture stretched over a rectangle or, without one, plain colour.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    const int MostCorners = 9 * QuadMesh.CornersPerQuad;
    const int Octants = 8;

    public Picture? Picture { get; set; } = picture;

    /// <summary>The rim of the picture, in its units, that keeps its size while the middle stretches.</summary>
    public Insets Border { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Grey { get; set; }

    DrawStyle Style => Grey ? DrawStyle.Grey : DrawStyle.Plain;
    bool IsSliced => Border != default && Picture is not null;
    bool IsWhole => Fill == FillMode.None || FillAmount == 1;

    Rect Area
    {
        get
        {
            var area = Rect.LocalRect;
            if (!KeepAspect || Picture is not { Bounds: { IsEmpty: false } frame })
                return area;
            return Engine.Rect.Around(
                area.Centre,
                frame.Size * MathF.Min(area.Width / frame.Width, area.Height / frame.Height)
            );
        }
    }

    /// <summary>The share of the area, with y up, that a straight fill shows.</summary>
    Rect Shown =>
        Fill switch
        {
            FillMode.LeftToRight => new(0, 0, FillAmount, 1),
            FillMode.RightToLeft => new(1 - FillAmount, 0, FillAmount, 1),
            FillMode.BottomToTop => new(0, 0, 1, FillAmount),
            FillMode.TopToBottom => new(0, 1 - FillAmount, 1, FillAmount),
            _ => new(0, 0, 1, 1),
        };

    public override void Draw(DrawList list)
    {
        var area = Area;
        if (
            Tint.A <= 0
            || area.IsEmpty
            || Picture is { Bounds.IsEmpty: true }
            || Owner.WorldMatrix.GetDeterminant() == 0
        )
            return;

        if (Picture is { Bounds: var frame } && IsWhole && !IsSliced)
        {
            var scale = area.Size * new Vec2(1 / frame.Width, -1 / frame.Height);
            var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.Centre - frame.Centre * scale);
            list.Add(Picture, place * Owner.WorldMatrix, Tint, Style);
            return;
        }

        var mesh = new QuadMesh(stackalloc Vertex[MostCorners], area, Owner.WorldMatrix, Tint);
        if (!IsWhole && Fill is FillMode.Clockwise or FillMode.CounterClockwise)
            AddSweep(ref mesh);
        else if (IsSliced)
            AddSlices(ref mesh, area.Size, Picture!.Bounds.Size);
        else
            mesh.AddQuad(Shown, Shown);

        list.AddMesh(
            Picture,
            PictureScale(area) * DrawList.ScaleOf(Owner.WorldMatrix * list.View),
            mesh.Corners,
            Style
        );
    }

    public override void CollectPictures(PictureFound found)
    {
        if (Picture is { Bounds.IsEmpty: false })
            found(Picture, WorldUnitsFor(PictureScale(Area)), Style, onMesh: IsSliced || !IsWhole);
    }

    float PictureScale(Rect area) =>
        IsSliced || Picture is null
            ? 1
            : MathF.Max(area.Width / Picture.Bounds.Width, area.Height / Picture.Bounds.Height);

    /// <summary>A straight fill shortens the middle rather than cutting it, so that a bar keeps both its round ends.</summary>
    void AddSlices(ref QuadMesh mesh, Vec2 wholeSize, Vec2 pictureSize)
    {
        var shown = Shown;
        if (shown.IsEmpty)
            return;

        // Corners that would overlap shrink together, so that they stay round.
        var size = wholeSize * shown.Size;
        var rim = MathF.Min(1, MathF.Min(size.X / (Border.Left + Border.Right), size.Y / (Border.Top + Border.Bottom)));
        for (var cell = 0; cell < 9; cell++)
        {
            var place = Slice(cell, size / rim);
            if (!place.IsEmpty)
                mesh.AddQuad(
                    Engine.Rect.Between(shown.Min + place.Min * shown.Size, shown.Min + place.Max * shown.Size),
                    Slice(cell, pictureSize)
                );
        }
    }

    /// <summary>One of the nine cells, from the bottom left, as a share of a rectangle of this size.</summary>
    Rect Slice(int cell, Vec2 size)
    {
        ReadOnlySpan<float> xs = [0, Border.Left / size.X, 1 - Border.Right / size.X, 1];
        ReadOnlySpan<float> ys = [0, Border.Bottom / size.Y, 1 - Border.Top / size.Y, 1];
        var (row, column) = Math.DivRem(cell, 3);
        return Engine.Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
    }

    void AddSweep(ref QuadMesh mesh)
    {
        var middle = Vec2.One / 2;
        var end = FillAmount * Octants;
        for (var octant = 0; octant < end; octant++)
            mesh.AddTriangle(middle, OnEdge(octant), OnEdge(MathF.Min(octant + 1, end)));

        Vec2 OnEdge(float octants)
        {
            var way = Vec2.Up.Rotated(octants * 360 / Octants * (Fill == FillMode.Clockwise ? -1 : 1));
            return middle + way / (2 * MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)));
        }
    }
}
