/*
 * Hands out the reward of a video by calling the shop, lobby, adventure or mine method that
 * finishes the matching request. Video_End_Admob calls Give after a completed video, or at once
 * when the ad-free pass skips it. The key was stored when the video was asked for, and its meaning
 * depends on the type.
 */
namespace Zorblets.Game;

sealed partial class FullAD_Ingame
{
    static void Give(VideoReward type, int key)
    {
        // The type may come from a stored number. One that matches no case gives nothing and
        // raises no error.
        switch (type)
        {
            case VideoReward.SkinDraw:
                Shop.tobuy_skin_video_end();
                break;
            case VideoReward.StageReturn:
                Lobby.togo_Return_15x_end();
                break;
            case VideoReward.SkinDrawEleven:
                Shop.tobuy_skin_11x_video_end();
                break;
            case VideoReward.FreeOffer:
                Shop.tofree_end(key);
                break;
            case VideoReward.ExplorationTicket:
                // The argument is the shop's ticket number. It must agree with the mapping in
                // ViewViedeo_Ticket_Video, which uses the same 1, 2, 3 and 5.
                Shop.tobuy_ticket_video_end(1);
                break;
            case VideoReward.GolemTicket:
                Shop.tobuy_ticket_video_end(2);
                break;
            case VideoReward.AncientTicket:
                Shop.tobuy_ticket_video_end(3);
                break;
            case VideoReward.TowerTicket:
                Shop.tobuy_ticket_video_end(5);
                break;
            case VideoReward.GoldBuff:
                Shop.tovideo_gold_2x_buff_end();
                break;
            case VideoReward.MergeBuff:
                Shop.tovideo_merge_2x_buff_end();
                break;
            // Both draws share one ending, so the type goes along to tell them apart.
            case VideoReward.EquipmentDraw1 or VideoReward.EquipmentDraw2:
                Shop.toend_view_ads(type);
                break;
            case VideoReward.TamingChance:
                Adventure.End_Video_Taming_Plus();
                break;
            case VideoReward.MineGold:
                // The key is the amount of gold, already limited to the int range when the video
                // was requested.
                Time_Lobby.instance.Reward_2x_End(key);
                break;
            case VideoReward.BookGems:
                Lobby.togetgem_book_soldier_new_2x(key);
                break;
        }
    }
}
