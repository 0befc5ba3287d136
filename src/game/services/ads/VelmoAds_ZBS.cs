/*
 * Translates each offer in the game into a VideoReward and a key, then passes both to
 * FullAD_Ingame, which picks the network and later gives the reward. Offers that need no detail
 * use key 0. Ticket numbers other than 2, 3 and 5 count as the exploration ticket.
 */
namespace Zorblets.Game;

/// <summary>One way in for each thing that a video can be watched for.</summary>
sealed class VelmoAds_ZBS : Component
{
    public static VelmoAds_ZBS instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The slot comes back as the key in Shop.tofree_end, so the shop knows which offer to finish.
    /// </summary>
    public void ViewViedeo_Free_Video(int slot) => Show(VideoReward.FreeOffer, slot);

    /// <summary>
    /// The key is stored as an int, so gold beyond that range is held at its limit and does not
    /// wrap: 3,000,000,000 becomes 2,147,483,647.
    /// </summary>
    public void ViewViedeo_Offline(double gold) => Show(VideoReward.MineGold, int.CreateSaturating(gold));

    public void ViewViedeo_Book_Soldier(int creature) => Show(VideoReward.BookGems, creature);

    public void ViewViedeo_Skin_Video() => Show(VideoReward.SkinDraw);

    public void ViewViedeo_Skin_Video_11x() => Show(VideoReward.SkinDrawEleven);

    public void ViewViedeo_Taming_Plus() => Show(VideoReward.TamingChance);

    public void ViewViedeo_Return_Video() => Show(VideoReward.StageReturn);

    /// <param name="kind">The shop's number of the ticket.</param>
    public void ViewViedeo_Ticket_Video(int kind) => Show(kind switch
    {
        2 => VideoReward.GolemTicket,
        3 => VideoReward.AncientTicket,
        5 => VideoReward.TowerTicket,
        _ => VideoReward.ExplorationTicket,
    });

    public void ViewViedeo_Gold2x_Buff_Video() => Show(VideoReward.GoldBuff);

    public void ViewViedeo_Merge2x_Buff_Video() => Show(VideoReward.MergeBuff);

    static void Show(VideoReward type, int key = 0) => FullAD_Ingame.instance.Show_Video_Ads_Admob(type, key);
}
