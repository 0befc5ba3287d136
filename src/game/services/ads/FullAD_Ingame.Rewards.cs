namespace Zorblets.Game;

public sealed partial class FullAD_Ingame
{
    static void Give(VideoReward type, int key)
    {
        switch (type)
        {
            case VideoReward.MineGold:
                Time_Lobby.instance.Reward_2x_End(key);
                break;
        }
    }
}
