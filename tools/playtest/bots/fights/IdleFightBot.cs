namespace Tobba.Playtest;

/// <summary>Only watches: the monster wins, and the player may go on all the same.</summary>
sealed class IdleFightBot : Bot
{
    public override void Play()
    {
        var fight = Find<Fight_Controller>();
        WaitUntil(() => fight.Health!.FillAmount < 1);
        WaitSeconds(0.3f);
        Shot("hurt");
        WaitUntil(() => fight.level_finished, seconds: 240);
        Expect(C_Game_Controller.Instance.boss_is_win);
        WaitSeconds(1.5f);
        Expect(fight.Hero!.Get<AHeroFight>().animatorSkeleton.IsPlaying("sit_after_hit"));
        Shot("lost");
        ClassicFightBot.GoOn(fight);
    }
}
