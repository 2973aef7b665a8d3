/// <summary>Starts an animation with random values, so that copies of it do not move in step.</summary>
public sealed class AnimatorInitParams : Behaviour
{
    public enum ParameterType
    {
        Offset,
        Float,
        Trigger,
    }

    public sealed record Parameter(
        string m_Name,
        ParameterType m_ParameterType = ParameterType.Float,
        float m_MinRandomRange = 0.5f,
        float m_MaxRandomRange = 1
    );

    public required StateMachine m_Animator;
    public List<Parameter> m_Parameters = [];

    protected override void OnStart()
    {
        foreach (var (name, type, min, max) in m_Parameters)
        {
            if (type == ParameterType.Trigger)
                m_Animator.SetTrigger(name);
            else
                m_Animator.SetFloat(name, Dice.Range(min, max));
        }
    }
}
