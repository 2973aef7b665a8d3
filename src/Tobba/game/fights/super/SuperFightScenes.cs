/// <summary>The third step of every ladder: five different ways to save the town.</summary>
sealed class SuperFightScenes : IContentModule
{
    public void Register()
    {
        Catalog.AddScene(nameof(Scenes.FightSuper_Water), WaterScene.Build);
        Catalog.AddScene(nameof(Scenes.FightSuper_Fire), FireScene.Build);
        Catalog.AddScene(nameof(Scenes.FightSuper_Ice), IceScene.Build);
        Catalog.AddScene(nameof(Scenes.FightSuper_Meteor), MeteorScene.Build);
        Catalog.AddScene(nameof(Scenes.FightSuper_Stone), StoneScene.Build);
    }
}
