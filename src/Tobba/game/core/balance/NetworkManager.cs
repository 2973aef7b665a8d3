/// <summary>Has the balance tables read at start-up. The game plays from its own tables whatever the network.</summary>
public sealed class NetworkManager : Behaviour
{
    static NetworkManager? instance;

    protected override void OnCreate() => this.TryBecome(ref instance, takesOwnerAlong: true);

    protected override void OnStart()
    {
        Log.Info("No Internet :(");
        C_Game_Controller.Instance.LoadLocalData();
    }
}
