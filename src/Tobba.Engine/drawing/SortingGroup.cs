namespace Tobba.Engine;

/// <summary>Sorts everything on and below its object as one thing; inside it, their own orders hold.</summary>
public sealed class SortingGroup : Renderer
{
    public override Rect WorldBounds
    {
        get
        {
            var bounds = base.WorldBounds;
            Include(Owner);
            return bounds;

            void Include(SceneObject node)
            {
                for (var i = 0; i < node.Components.Count; i++)
                    if (node.Components[i] is Renderer { IsRunning: true } renderer and not SortingGroup)
                        bounds = bounds.Union(renderer.WorldBounds);
                for (var i = 0; i < node.Children.Count; i++)
                    Include(node.Children[i]);
            }
        }
    }

    public override void Draw(DrawList list) { }
}
