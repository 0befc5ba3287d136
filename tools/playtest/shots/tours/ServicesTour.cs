namespace Zorblets.Playtest;

sealed class ServicesTour : Tour
{
    public override void Run()
    {
        using var player = new Player(NewMachine());
        VelmoAds_ZBS.instance.ViewViedeo_Gold2x_Buff_Video();
        Shoot(player, "video-eggs");
        Shoot(player, "video-twins", settle: 1.6f);
        Shoot(player, "video-merged", settle: 1.8f);
        player.SkipAd();

        FullAD_Ingame.instance.ShowAds_Full();
        Shoot(player, "interstitial");
        player.SkipAd();

        SocialManager.instance.RankEnd(Leaderboard.Power, 128_450);
        SocialManager.instance.RankEnd(Leaderboard.Level, 12);
        SocialManager.instance.Show_Leaderboard();
        Shoot(player, "leaderboards");
        player.Press(Key.Back);

        SocialManager.instance.AchieveEnd(0);
        SocialManager.instance.AchieveEnd(1);
        SocialManager.instance.Show_Achievement();
        Shoot(player, "achievements");
    }
}
