/// <summary>A monster of the classic fight that attacks when a tutorial tells it to.</summary>
public interface IStreamingMonster
{
    /// <summary>Starts the stream that only the aura stops.</summary>
    void GetGoStreem();

    /// <summary>Ends every attack and timed action.</summary>
    void StopAllInvoke();

    /// <summary>Starts shooting, once after a second and then every two.</summary>
    void GoBulletMove();
}
