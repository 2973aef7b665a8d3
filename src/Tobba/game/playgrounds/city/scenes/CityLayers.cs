/// <summary>Who touches whom. Any solid contact snaps the hero home, so it meets nothing but obstacles.</summary>
static class CityLayers
{
    public const int Hero = 20;
    public const int HeroReach = 21;
    public const int HeroShot = 22;
    public const int BossBody = 23;
    public const int BossShot = 24;

    /// <summary>A tap passes through to become a free shot, whose fireball smashes the box.</summary>
    public const int Box = Layers.Default;
    public const int Spider = Layers.ObsticleApart;

    public static void Arrange(LayerMatrix layers) =>
        layers
            .MeetOnly(Hero, Layers.Obsticle, Box)
            .MeetOnly(HeroReach, Layers.Obsticle, Spider)
            .MeetOnly(HeroShot, Layers.Obsticle, Box, Spider, BossBody)
            .MeetOnly(BossShot, Layers.Personage, Layers.Obsticle)
            .MeetOnly(Layers.Personage, BossShot)
            .MeetOnly(Layers.Ground, Layers.Obsticle, Spider)
            .MeetOnly(Spider, Layers.Ground, HeroReach, HeroShot)
            .MeetOnly(BossBody, HeroShot);
}
