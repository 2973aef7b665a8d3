namespace Qel.SceneManagement;

/// <summary>One instance of the marked class joins the scene offers when their list is first needed.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute;
