using System.Numerics;

namespace Tobba.Engine;

/// <summary>The shapes that a skeleton had in the last moments, oldest first.</summary>
sealed class AfterImageTrail
{
    const float Interval = 0.06f;
    const float Life = 0.3f;

    readonly Queue<(Picture Picture, Matrix3x2 Matrix, float Born)> shapes = [];
    float now;
    float nextImage;

    /// <summary>Ages the shapes, and says whether it is time to add new ones.</summary>
    public bool Advance(float seconds)
    {
        now += seconds;
        while (shapes.TryPeek(out var oldest) && now - oldest.Born >= Life)
            shapes.Dequeue();
        if (now < nextImage)
            return false;
        nextImage = now + Interval;
        return true;
    }

    public void Add(Picture picture, in Matrix3x2 pictureToWorld) => shapes.Enqueue((picture, pictureToWorld, now));

    public void Clear() => shapes.Clear();

    public void Draw(DrawList list, Color color)
    {
        foreach (var (picture, matrix, born) in shapes)
            list.Add(picture, matrix, color.WithAlpha(color.A * (1 - (now - born) / Life)), DrawStyle.Silhouette);
    }
}
