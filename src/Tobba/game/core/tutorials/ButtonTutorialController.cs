/// <summary>Keeps a button of the map from being pressed while the map's tutorial runs.</summary>
public sealed class ButtonTutorialController : Behaviour
{
    protected override void OnEnable() => Get<Button>().Interactable = !C_Game_Controller.Instance.IsTutorial();
}
