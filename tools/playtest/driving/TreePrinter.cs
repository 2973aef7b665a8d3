namespace Tobba.Playtest;

/// <summary>Writes out the active objects: where they are in the world and in a shot, and what they show.</summary>
static class TreePrinter
{
    public static void Print(TextWriter to) => Print(to, SceneObject.All().Where(found => found.Parent is null));

    public static void Print(TextWriter to, IEnumerable<SceneObject> nodes, string indent = "")
    {
        foreach (var node in nodes.Where(node => node.IsActive))
        {
            var pixel = Reach.ScreenPoint(node);
            string place = node.TryGet<UiRect>() is null ? $" {node.Position.XY}" : "";
            var parts = node.Components.Where(part => part is not UiRect).Select(Describe);
            to.WriteLine(
                $"{indent}{node.Name}{place} @{pixel.X:0},{Screen.Height - pixel.Y:0} {string.Join(", ", parts)}".TrimEnd()
            );
            Print(to, node.Children, indent + "  ");
        }
    }

    static string Describe(Component part)
    {
        object? shown = part switch
        {
            Label label => $"\"{label.Text}\"",
            Skeleton figure => $"{figure.ClipName} {figure.SkinName}",
            Image image => image.Picture,
            Sprite sprite => sprite.Picture,
            AudioSource source => source.Clip,
            _ => null,
        };
        return $"{part.GetType().Name} {shown}".TrimEnd() + (part.Enabled ? "" : " (off)");
    }
}
