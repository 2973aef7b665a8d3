/// <summary>Starts a motion on an object, giving it a <see cref="TransformItem"/> if it has none.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Returns at once. A later MoveTo or MoveTowardsTo on the same object replaces this motion,
    /// since both share one slot.
    /// </summary>
    public static void MoveTo(this SceneObject _from, SceneObject _to, float _speed) =>
        Item(_from).MoveToCorrectPlace(_from, _to, _speed);

    public static void MoveTowardsTo(this SceneObject _from, SceneObject _to, float _speed) =>
        Item(_from).MoveToCorrectPlaceTowards(_from, _to, _speed);

    public static void Rotate(this SceneObject _from, SceneObject _to, float _speed) =>
        Item(_from).Rotate(_from, _to, _speed);

    /// <summary>
    /// Turns to fixed angles in degrees, while the overload above follows the other object's angles
    /// as they change.
    /// </summary>
    public static void Rotate(this SceneObject _from, Vec3 _to, float _speed) => Item(_from).Rotate(_from, _to, _speed);

    public static void Scale(this SceneObject _from, SceneObject _to, float _speed) =>
        Item(_from).Scale(_from, _to, _speed);

    public static void Scale(this SceneObject _from, Vec3 _to, float _speed) => Item(_from).Scale(_from, _to, _speed);

    /// <summary>
    /// Ignores any ColorLimit, unlike StaticParams.LerpColor.
    /// </summary>
    public static void LerpColor(this SceneObject _from, float _colorTarget_a, float _speed) =>
        Item(_from).LerpColor(_from, _colorTarget_a, _speed);

    public static void LerpColor(this SceneObject _from, Color _col, float _speed) =>
        Item(_from).LerpColor(_from, _col, _speed);

    /// <summary>
    /// Shares its slot with both LerpColor methods, so starting one ends the other.
    /// </summary>
    public static void LerpColorUI(this SceneObject _from, float _colorTarget_a, float _speed) =>
        Item(_from).LerpColorUI(_from, _colorTarget_a, _speed);

    /// <summary>
    /// Reusing the same item is what lets a new motion find and stop the old one.
    /// </summary>
    static TransformItem Item(SceneObject owner) => owner.GetOrAdd<TransformItem>();
}
