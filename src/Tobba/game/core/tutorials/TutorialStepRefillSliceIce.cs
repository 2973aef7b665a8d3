/// <summary>Names the thing to cut first in the ice puzzle.</summary>
public sealed class TutorialStepRefillSliceIce : Behaviour
{
    public SceneObject? objSlice;
}
