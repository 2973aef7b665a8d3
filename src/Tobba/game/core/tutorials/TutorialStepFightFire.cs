/// <summary>The tutorial of the fire monster's fight, which runs a step as often as it is asked to.</summary>
public sealed class TutorialStepFightFire : AFightTutorial
{
    protected override void OnStart()
    {
        Log.Info("1 " + Stored);
        base.OnStart();
    }

    protected override bool Enter(int step)
    {
        if (step is Stream or Fight)
            Log.Info((step == Stream ? "2 " : "3 ") + Stored);
        return true;
    }
}
