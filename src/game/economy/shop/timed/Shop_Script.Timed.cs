namespace Zorblets.Game;

// What can be taken once in a while: free rewards, buffs and the chest.
sealed partial class Shop_Script
{
    public const int FreeGoldLeast = 200, FreeGoldMost = 699, FreeGoldPerLevel = 100, GemsWithFreeGold = 5;
    public const int FreeGems = 15, FreeRubies = 10;
    public const int ShortWait = 600, LongWait = 900, BuffLength = 900;

    const int ChestWait = 120, LongestBuff = 36000, RareEquipmentWait = 5400;

    static Item_Lobby_Chest Free_Chest_Ob => Item_Lobby_Chest.instance;

    /// <summary>Switches every timed button, and shows or hides the free chest.</summary>
    public void Check_Time_Btn()
    {
        Badges.Check_Red_Icon();
        bool isDue = !Timers.BuffBool[TimerSlot.Chest];
        if (Free_Chest_Ob.Node.Active == isDue)
            return;
        Free_Chest_Ob.Node.Active = isDue;
        if (isDue)
            Free_Chest_Ob.ResetOb();
    }

    public void Clicked_Chest() => BeginWait(TimerSlot.Chest, ChestWait);

    public void tofree_gem() => tofree_end(TimerSlot.FreeGold);

    public void tofree_video(int slot)
    {
        if (FullAD_Ingame.IsAdFree)
            tofree_end(slot);
        else
            VelmoAds_ZBS.instance.ViewViedeo_Free_Video(slot);
    }

    public void tofree_end(int slot)
    {
        switch (slot)
        {
            case TimerSlot.FreeGold:
                int gold = Host.Random.Range(FreeGoldLeast, FreeGoldMost + 1) + FreeGoldPerLevel * Lobby.Now_Lv();
                Lobby.Plus_Gold(gold);
                GiveFreeGems(GemsWithFreeGold);
                Effects.SystemMessage_Gold($"+{gold}", MessageStyle.Gain);
                BeginWait(slot, ShortWait);
                break;
            case TimerSlot.FreeGems:
                GiveFreeGems(FreeGems);
                BeginWait(slot, LongWait);
                break;
            case TimerSlot.FreeRubies:
                Lobby.Plus_Ruby(FreeRubies);
                Effects.SystemMessage_Ruby($"+{FreeRubies}", MessageStyle.Gain);
                BeginWait(slot, LongWait);
                break;
        }
    }

    public void tovideo_gold2x_buff()
    {
        if (TakesInput)
            VelmoAds_ZBS.instance.ViewViedeo_Gold2x_Buff_Video();
    }

    public void tovideo_merge2x_buff()
    {
        if (TakesInput)
            VelmoAds_ZBS.instance.ViewViedeo_Merge2x_Buff_Video();
    }

    public void tovideo_gold_2x_buff_end() => ExtendBuff(TimerSlot.GoldBuff);

    public void tovideo_merge_2x_buff_end() => ExtendBuff(TimerSlot.MergeBuff);

    public void toview_ads(VideoReward type)
    {
        if (TakesInput)
            FullAD_Ingame.instance.Show_Video_Ads_Admob(type);
    }

    /// <param name="type">Its number is that of its timer slot.</param>
    public void toend_view_ads(VideoReward type)
    {
        var (draw, wait) = type switch
        {
            VideoReward.EquipmentDraw1 => (Draw_Tb_Manager.One, LongWait),
            VideoReward.EquipmentDraw2 => (Draw_Tb_Manager.Eleven, RareEquipmentWait),
            _ => (0, ShortWait),
        };
        if (draw != 0)
            Draw_Tb_Manager.instance.toget_Tb_By_Type(draw);
        BeginWait((int)type, wait);
    }

    /// <summary>For a video service that reports straight to the shop. It names a reward by its timer slot.</summary>
    public void Video_End_Admob(int slot)
    {
        if (slot == TimerSlot.SkinDrawVideo)
            tobuy_skin_video_end();
        else if (slot is TimerSlot.FreeGems or TimerSlot.FreeRubies)
            tofree_end(slot);
    }

    static void GiveFreeGems(int gems)
    {
        Lobby.Plus_Gem(gems);
        Effects.SystemMessage_Gem($"+{gems}", MessageStyle.Gain);
    }

    void ExtendBuff(int slot)
    {
        // An absence during the video can leave the slot below zero.
        float left = Math.Max(0, Timers.TimeBuff[slot]);
        BeginWait(slot, Math.Min(left + BuffLength, LongestBuff));
        EffectManager_Click.instance.AudioPlay_Success();
    }

    /// <summary>Starts a timer slot, and saves it together with whatever it was the price of.</summary>
    void BeginWait(int slot, float seconds)
    {
        Timers.StartSlot(slot, seconds);
        SaveAndRedraw();
        Check_Time_Btn();
    }
}
