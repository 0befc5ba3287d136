namespace Zorblets.Game;

public sealed partial class FullAD_Ingame
{
    static void Give(VideoReward type, int key)
    {
        switch (type)
        {
            case VideoReward.SkinDraw:
                Shop.tobuy_skin_video_end();
                break;
            case VideoReward.SkinDrawEleven:
                Shop.tobuy_skin_11x_video_end();
                break;
            case VideoReward.EquipmentDraw1 or VideoReward.EquipmentDraw2:
                Shop.toend_view_ads(type);
                break;
            case VideoReward.MineGold:
                Time_Lobby.instance.Reward_2x_End(key);
                break;
        }
    }
}
