/// <summary>A small monster that walks down a lane.</summary>
public abstract class AAllFightBossController : Behaviour
{
    /// <summary>Removes it without counting a kill.</summary>
    public abstract void DestroyHimself();
}
