/// <summary>Marks a scene that offers the tutorial.</summary>
public sealed class TutorialOffer : Behaviour;
