/// <summary>Draws a figure over those that stand farther up the street.</summary>
sealed class NearerInFront(Renderer figure) : Behaviour
{
    protected override void OnLateFrame() => figure.SortingOrder = -(int)MathF.Round(Owner.Position.Y);
}
