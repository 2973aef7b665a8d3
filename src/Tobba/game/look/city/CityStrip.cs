using System.Numerics;

namespace Tobba;

/// <summary>A layer of the city, repeated from one side of the view to the other. Move its object to scroll it.</summary>
public sealed class CityStrip : Renderer, ITinted
{
    /// <summary>Takes a stretched layer past the view's edge, where its last row of pixels is soft.</summary>
    const float Overshoot = 1.01f;

    readonly float drift;
    readonly bool stretches;
    float drifted;

    public CityStrip(CityLayer layer, CityTheme theme) =>
        (Picture, SortingOrder, drift, stretches) = (layer.PictureIn(theme), layer.Order, layer.Drift, layer.Stretches);

    /// <summary>Repeats any picture of the city's tile width, drifting left by so many units a second.</summary>
    public CityStrip(Picture picture, int order, float drift = 0) =>
        (Picture, SortingOrder, this.drift) = (picture, order, drift);

    public Picture Picture { get; set; }
    public Color Tint { get; set; } = Color.White;

    public override void Draw(DrawList list)
    {
        var toWorld = Owner.WorldMatrix;
        if (!Matrix3x2.Invert(toWorld * list.View, out var fromScreen))
            return;

        var view = new Rect(0, 0, Screen.Width, Screen.Height).Transformed(fromScreen);
        var toTile = Picture.ToWorldUnits * Matrix3x2.CreateScale(1, stretches ? StretchTo(view) : 1);
        for (var tile = TileAt(view.Min.X); tile <= TileAt(view.Max.X); tile++)
            list.Add(Picture, toTile * Matrix3x2.CreateTranslation(tile * City.TileWidth - drifted, 0) * toWorld, Tint);
    }

    public override void CollectPictures(PictureFound found) =>
        found(Picture, DrawList.ScaleOf(Picture.ToWorldUnits * Owner.WorldMatrix));

    protected override void OnFrame() => drifted = Maths.Repeat(drifted + drift * Clock.Delta, City.TileWidth);

    int TileAt(float x) => (int)MathF.Round((x + drifted) / City.TileWidth);

    float StretchTo(Rect view)
    {
        var own = Picture.Bounds.Transformed(Picture.ToWorldUnits);
        var needed = own.Centre.Y > 0 ? view.Max.Y / own.Max.Y : view.Min.Y / own.Min.Y;
        return MathF.Max(1, needed * Overshoot);
    }
}
