/// <summary>Keeps a string stretched between each pair of points.</summary>
public sealed class SlingRenderer : Behaviour
{
    public required SceneObject[] m_StartPoints,
        m_EndPoints;
    public float m_Width = 0.03f;

    /// <summary>What the strings are made of: a line here is all colour.</summary>
    public Color m_LineMaterial = Color.White;
    public string m_SortingLayer = Sorting.Default;
    public int m_SortingOrder;
    public int m_Layer = Layers.Default;

    /// <summary>
    /// Stays empty when the two point arrays differ in length, which leaves the frame loop with
    /// nothing to do.
    /// </summary>
    Line[] m_LineRenderers = [];

    protected override void OnStart()
    {
        // A string joins the points at one index in both arrays, so three starts and two ends
        // would fail at index 2; on a mismatch no string is made at all.
        if (m_StartPoints.Length != m_EndPoints.Length)
        {
            Log.Error("Start and end points count must be equals!");
            return;
        }

        // Only the number of start points matters here. Width, tint and sorting are read once, so
        // changing those fields later does not alter existing strings.
        m_LineRenderers = Array.ConvertAll(
            m_StartPoints,
            _ =>
                Owner
                    .AddChild("String", layer: m_Layer)
                    .Add(
                        new Line
                        {
                            Width = m_Width,
                            Tint = m_LineMaterial,
                            SortingLayer = m_SortingLayer,
                            SortingOrder = m_SortingOrder,
                        }
                    )
        );
    }

    protected override void OnFrame()
    {
        // Positions are read again each frame, so the ends may move.
        for (var i = 0; i < m_LineRenderers.Length; i++)
            (m_LineRenderers[i].Points[0], m_LineRenderers[i].Points[1]) = (
                m_StartPoints[i].Position,
                m_EndPoints[i].Position
            );
    }
}
