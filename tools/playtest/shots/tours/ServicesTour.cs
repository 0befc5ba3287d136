/*
 * Walks one late-game player through the video ad, leaderboard, achievement and interstitial
 * screens, skipping the ad and leaving both lists with Back so that each screen opens with the one
 * before it out of the way.
 */
namespace Zorblets.Playtest;

sealed class ServicesTour : Tour
{
    public override void Run()
    {
        using var player = Player.InLobby(NewMachine(), Saves.LateGame);
        VelmoAds_ZBS.instance.ViewViedeo_Gold2x_Buff_Video();
        Shoot(player, "video-eggs");
        Shoot(player, "video-twins", settle: 1.6f);
        Shoot(player, "video-merged", settle: 1.8f);
        player.SkipAd();

        SocialManager.instance.Show_Leaderboard();
        Shoot(player, "leaderboards");
        player.Press(Key.Back);

        SocialManager.instance.AchieveEnd(0);
        SocialManager.instance.AchieveEnd(1);
        SocialManager.instance.Show_Achievement();
        Shoot(player, "achievements");
        player.Press(Key.Back);

        player.Director.LoadScene(SceneName.AreaSelection);
        Shoot(player, "interstitial");
    }
}
