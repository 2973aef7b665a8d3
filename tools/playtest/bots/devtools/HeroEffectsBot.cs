/*
 * Steps through the skins of the particle test scene and, in each, plays the three attacks one
 * after another. An attack passes when its effect starts and the hero then returns to idle, which
 * also keeps one attack from running into the next. The bot ends by stepping back a skin and
 * leaving for the main menu.
 */
namespace Tobba.Playtest;

/// <summary>Tries every attack in every skin.</summary>
sealed class HeroEffectsBot : Bot
{
    public override void Play()
    {
        var test = Find<TestHeroParticles>();
        (Key Key, List<ParticleEmitter> Effects)[] attacks =
        [
            (Key.A, test.pfxAnim_1),
            (Key.S, test.pfxAnim_2),
            (Key.D, test.pfxAnim_3),
        ];
        for (var skin = 0; skin < C_Game_Controller.MaxHeroLevel; skin++)
        {
            ExpectEqual(skin, test.indexSkin);
            foreach (var (key, effects) in attacks)
            {
                PressKey(key);
                // An attack with no effects has nothing to wait for; otherwise its list is indexed
                // by skin and needs an entry for each.
                if (effects.Count > 0)
                    WaitUntil(() => effects[skin].IsPlaying, seconds: 3);
                WaitSeconds(0.15f);
                if (key == Key.D && skin is 4 or 6)
                    Shot($"skin-{skin}");
                WaitUntil(() => test.Get<Skeleton>().IsPlaying("Idle"), seconds: 5);
            }

            PressKey(Key.W);
            WaitFrames();
        }

        // W has been pressed after the last skin too, and one step back from there must give 6.
        PressKey(Key.Q);
        WaitFrames();
        ExpectEqual(6, test.indexSkin);
        Tap("Home");
        WaitForScene(Scenes.MainMenu);
    }
}
