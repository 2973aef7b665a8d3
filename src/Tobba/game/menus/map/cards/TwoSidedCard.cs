/// <summary>Shows the face or the back of a card, by how far it is turned about its upright axis.</summary>
public sealed class TwoSidedCard : Behaviour
{
    /// <summary>The state in which a card lies on its face; its machine starts there.</summary>
    public const string FaceDown = "FaceDown";

    public static readonly Vec3 TurnedOver = new(0, 180);

    public required SceneObject face;
    public required SceneObject back;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var isFaceUp = MathF.Cos(Owner.LocalEuler.Y * Maths.ToRadians) > 0;
        face.SetActive(isFaceUp);
        back.SetActive(!isFaceUp);
    }
}
