/// <summary>The tutorial of the lava monster's fight, which ignores a step that is asked for twice.</summary>
public sealed class TutorialStepFight : AFightTutorial
{
    int currentTutorialStep;

    protected override bool Enter(int step)
    {
        if (step >= Stream && step == currentTutorialStep)
            return false;

        currentTutorialStep = step;
        if (step is Stream or Praise)
            SetClickable(false, superHit, superHit2);
        return true;
    }
}
