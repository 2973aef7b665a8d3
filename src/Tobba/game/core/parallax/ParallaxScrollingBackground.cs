/// <summary>Loops layers of a fixed width to the right, each at its own share of one speed.</summary>
public sealed class ParallaxScrollingBackground : Behaviour
{
    public sealed class PSBElement
    {
        public required SceneObject layer;

        /// <summary>The width after which the layer repeats.</summary>
        public required float tileSize;
        public float speedRatio;
    }

    /// <summary>When off, every layer moves at the full speed.</summary>
    public bool parallaxAllowed = true;
    public float scrollSpeed = 2;
    public List<PSBElement> layers = [];

    protected override void OnStart()
    {
        foreach (var element in layers)
        {
            if (!parallaxAllowed)
                element.speedRatio = 1;

            var twin = element.layer.Clone(element.layer.Parent);
            twin.SetParent(element.layer);
            twin.LocalPosition = twin.LocalPosition with { X = -element.tileSize };
        }
    }

    protected override void OnFrame()
    {
        foreach (var element in layers)
        {
            if (element.speedRatio <= 0)
                continue;

            var moved = element.layer.Position + element.layer.Right * (element.speedRatio * scrollSpeed * Clock.Delta);
            element.layer.Position = moved with { X = Maths.Repeat(moved.X, element.tileSize) };
        }
    }
}
