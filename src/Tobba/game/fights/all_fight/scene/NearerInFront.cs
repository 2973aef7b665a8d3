/// <summary>Draws a figure over those that stand farther up the street.</summary>
sealed class NearerInFront(Renderer figure) : Behaviour
{
    /// <summary>How far up the street the figure is drawn from its object, which then sorts it.</summary>
    public float Lift { get; set; }

    protected override void OnLateFrame() => figure.SortingOrder = -(int)MathF.Round(Owner.Position.Y + Lift);
}
