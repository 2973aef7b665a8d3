/*
 * Prints the scene as indented text, one line per active object. The short Print starts at the
 * objects without a parent; the other writes a node, then calls itself on the children with two
 * more spaces of indent. Describe adds what each component shows and, through SizeOf, how much of
 * the screen a drawn one covers.
 */
namespace Tobba.Playtest;

/// <summary>
/// Writes out the active objects: where they are in the world and in a shot, what they show, and how many
/// pixels of the screen each picture, text or figure covers.
/// </summary>
static class TreePrinter
{
    public static void Print(TextWriter to) => Print(to, SceneObject.All().Where(found => found.Parent is null));

    public static void Print(TextWriter to, IEnumerable<SceneObject> nodes, string indent = "")
    {
        // An inactive node drops its whole branch, since the children are reached only through it.
        foreach (var node in nodes.Where(node => node.IsActive))
        {
            var pixel = Reach.ScreenPoint(node);
            string place = node.TryGet<UiRect>() is null ? $" {node.Position.XY}" : "";
            var parts = node.Components.Where(part => part is not UiRect).Select(part => Describe(part, node));
            // Y is turned to count from the top, so the numbers can go straight into a script's
            // "tap X Y".
            to.WriteLine(
                $"{indent}{node.Name}{place} @{pixel.X:0},{Screen.Height - pixel.Y:0} {string.Join(", ", parts)}".TrimEnd()
            );
            Print(to, node.Children, indent + "  ");
        }
    }

    static string Describe(Component part, SceneObject node)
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
        string size = part is Renderer { WorldBounds.IsEmpty: false } drawn ? $" {SizeOf(drawn, node)}" : "";
        return $"{part.GetType().Name} {shown}".TrimEnd() + size + (part.Enabled ? "" : " (off)");
    }

    static string SizeOf(Renderer drawn, SceneObject node)
    {
        var bounds = drawn.WorldBounds;
        // Corners that land at (100, 50) and (180, 90) give 80x40px.
        var size = ScreenSpace.FromWorld(bounds.Max, node) - ScreenSpace.FromWorld(bounds.Min, node);
        return $"{MathF.Abs(size.X):0}x{MathF.Abs(size.Y):0}px";
    }
}
