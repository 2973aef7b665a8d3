/*
 * Wraps motions and fades as routines that a caller can wait for, next to helpers that set layers
 * and colours at once. Calling a motion here only builds the routine, and nothing changes until it
 * is stepped. Moves, turns and scalings then run on the object's TransformItem while the routine
 * here just watches its busy flag, so stopping the watcher leaves the motion running. Fades come
 * straight from Fades and are not held by the TransformItem, so its StopColorLerp does not reach
 * them.
 */
namespace Tarvel;

/// <summary>The motion kit as routines that end when their motion has, and a few helpers.</summary>
public static class StaticParams
{
    public const string FireworksTemplate = "Effects/EffectsFireworks";

    /// <summary>
    /// Eases towards the target, where MoveToCorrectPlaceTowards keeps an even speed.
    /// </summary>
    public static IEnumerable<Wait> MoveToCorrectPlace(SceneObject _from, SceneObject _to, float _speed) =>
        Await(_from, () => _from.MoveTo(_to, _speed), item => item.isInMoveNow);

    public static IEnumerable<Wait> MoveToCorrectPlaceTowards(SceneObject _from, SceneObject _to, float _speed) =>
        Await(_from, () => _from.MoveTowardsTo(_to, _speed), item => item.isInMoveNow);

    public static IEnumerable<Wait> Rotate(SceneObject _from, SceneObject _to, float _speed) =>
        Await(_from, () => _from.Rotate(_to, _speed), item => item.isInRotateNow);

    public static IEnumerable<Wait> Rotate(SceneObject _from, Vec3 _to, float _speed) =>
        Await(_from, () => _from.Rotate(_to, _speed), item => item.isInRotateNow);

    public static IEnumerable<Wait> Scale(SceneObject _from, SceneObject _to, float _speed) =>
        Await(_from, () => _from.Scale(_to, _speed), item => item.isInScaleNow);

    public static IEnumerable<Wait> Scale(SceneObject _from, Vec3 _to, float _speed) =>
        Await(_from, () => _from.Scale(_to, _speed), item => item.isInScaleNow);

    /// <summary>
    /// Respects each sprite's ColorLimit, which the LerpColor of TransformItem does not.
    /// </summary>
    public static IEnumerable<Wait> LerpColor(SceneObject _go, float _colorTarget_a, float _speed) =>
        Fades.SpriteAlpha(_go, _colorTarget_a, _speed, withLimits: true);

    public static IEnumerable<Wait> LerpColor(SceneObject _go, Color _col, float _speed) =>
        Fades.SpriteColor(_go, _col, _speed);

    /// <param name="_list_Exclude">Images, by name, that only follow while the fade is below their value.</param>
    public static IEnumerable<Wait> LerpColorUI(
        SceneObject _go,
        float _colorTarget_a,
        float _speed,
        IReadOnlyDictionary<string, float>? _list_Exclude = null
    ) => Fades.UiAlpha(_go, _colorTarget_a, _speed, _list_Exclude);

    public static bool CkeckIsThisAnimPlaying(StateMachine _animator, string _animationName) =>
        _animator.StateName == _animationName;

    public static void SetLayer(SceneObject? _Obj, string _LayerName)
    {
        if (_Obj != null)
            _Obj.GetAllInChildren<Sprite>(includeInactive: true).ForEach(sprite => sprite.SortingLayer = _LayerName);
    }

    /// <summary>
    /// Takes effect at once and pays no heed to any ColorLimit, unlike the fade to an alpha above.
    /// </summary>
    public static void SetColor(SceneObject _go, float _colorTarget_a)
    {
        foreach (var item in Tintable(_go))
            item.Tint = item.Tint.WithAlpha(_colorTarget_a);
    }

    public static void SetColor(SceneObject _go, Color _targetCol)
    {
        foreach (var item in Tintable(_go))
            item.Tint = _targetCol;
    }

    /// <summary>The numbers below a bound, in random order.</summary>
    public static List<int> GenerateRandomMas(int _max) => [.. Extensions.Shuffle(Enumerable.Range(0, _max))];

    public static void PushEffectFireworks() =>
        Catalog.GetTemplate(FireworksTemplate).Instantiate(at: Camera.Main.WorldBounds.Centre);

    public static int GetNumberFromName(string itemName) => Extensions.GetNumberFromName(itemName);

    /// <summary>
    /// Other tinted kinds are passed over, so both SetColor methods leave them as they are.
    /// </summary>
    static IEnumerable<ITinted> Tintable(SceneObject root) =>
        root.GetAllInChildren<ITinted>(includeInactive: true).Where(item => item is Sprite or Image or Label);

    static IEnumerable<Wait> Await(SceneObject owner, Action start, Func<TransformItem, bool> isBusy)
    {
        // Must come before the Get below, because starting the motion is what adds a missing
        // TransformItem.
        start();
        var item = owner.Get<TransformItem>();
        yield return Wait.NextFrame;
        // The flag belongs to the kind of motion, not to this one call. If another move replaces
        // this one, the wait lasts until that one arrives, and stopping the motion through its
        // item ends the wait too.
        yield return Wait.While(() => isBusy(item));
    }
}
