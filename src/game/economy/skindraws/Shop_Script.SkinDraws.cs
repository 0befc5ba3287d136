/*
 * Draws skins for gift boxes, gems, videos or just a wait, and shows what came out. The paid and
 * the timed routes check input, take their price or start their timer, and meet in
 * DrawBoughtSkins; the video routes finish in their own end methods. All of them roll in
 * DrawSkins, which changes the record but does not save. The timer or payment must therefore be
 * settled before the save that follows the draw.
 */
namespace Zorblets.Game;

// Draws of trainer skins. Gift boxes and gems roll for the higher stars; everything free rolls for the lower ones.
sealed partial class Shop_Script
{
    const float SingleSkinWait = 600, ElevenSkinsWait = 7200;

    public void tobuy_skin_video()
    {
        if (!TakesInput)
            return;
        // An owner of the pass gets the draw at once, with the same timer as after a video.
        if (FullAD_Ingame.IsAdFree)
            tobuy_skin_video_end();
        else
            VelmoAds_ZBS.instance.ViewViedeo_Skin_Video();
    }

    public void tobuy_skin_video_11x()
    {
        if (TakesInput)
            VelmoAds_ZBS.instance.ViewViedeo_Skin_Video_11x();
    }

    public void tobuy_skin_video_end()
    {
        int[] skins = DrawSkins(1, rare: false);
        // Started before SaveAndShowSkins, so that the save holds the wait along with the skin.
        Timers.StartSlot(TimerSlot.SkinDrawVideo, SingleSkinWait);
        SaveAndShowSkins(skins);
        Check_Time_Btn();
    }

    public void tobuy_skin_11x_video_end()
    {
        int[] skins = DrawSkins(DrawCount.Multi, rare: false);
        // The free draw of the same size starts this slot too, so taking either one makes both
        // wait 7200 seconds, which is two hours.
        Timers.StartSlot(TimerSlot.SkinDrawEleven, ElevenSkinsWait);
        SaveAndShowSkins(skins);
        DataManager.Instance.SaveData_Cloud_Draw();
        Check_Time_Btn();
    }

    /// <summary>Takes no gold: only its timer limits it.</summary>
    public void tobuy_skin_gold() => DrawTimedSkins(1, TimerSlot.SkinDrawGold, SingleSkinWait);

    /// <inheritdoc cref="tobuy_skin_gold"/>
    public void tobuy_skin_gold_11x() => DrawTimedSkins(DrawCount.Multi, TimerSlot.SkinDrawEleven, ElevenSkinsWait);

    public void tobuy_skin_gift() => DrawSkinsForGifts(1);

    public void tobuy_skin_11x_gift() => DrawSkinsForGifts(DrawCount.Multi);

    public void tobuy_skin_gem() => DrawSkinsForGems(1, Rules.Get_Price_Skin_1x_gem());

    public void tobuy_skin_gem_11x() => DrawSkinsForGems(DrawCount.Multi, Rules.Get_Price_Skin_11x_gem());

    /// <param name="save">1 to save; otherwise the caller does.</param>
    public void toget_cannon_11x_free(int save)
    {
        if (!TakesInput)
            return;
        int[] skins = DrawSkins(DrawCount.Multi, rare: false);
        TrackingManager.instance.TRK_DRAW_EQUIPMENT(skins.Length);
        if (save == 1)
            Lobby.PlayerData_Save();
        Effects.SystemMessage_Skin_11x(skins);
    }

    void DrawTimedSkins(int count, int slot, float wait)
    {
        if (!TakesInput)
            return;
        // The timer starts first because DrawBoughtSkins saves. In the other order the skins would
        // be stored without their wait.
        Timers.StartSlot(slot, wait);
        DrawBoughtSkins(count, rare: false);
        Check_Time_Btn();
    }

    void DrawSkinsForGifts(int count)
    {
        // The order matters: TryPay is not reached while input is blocked, so no boxes are spent
        // then. The price is one box for each skin.
        if (!TakesInput || !Lobby.TryPay(new Price(Currency.Gift, GiftKind.Skins, count)))
            return;
        DrawBoughtSkins(count, rare: true);
        Check_Time_Btn();
    }

    static void DrawSkinsForGems(int count, int price)
    {
        if (!TakesInput || !PayGemsForMileage(price))
            return;
        // Raised by one for each purchase, whatever its size, and before the draw so that the same
        // save stores it.
        Record.Quest_Daily_Value[DailyQuest.SkinDraw]++;
        DrawBoughtSkins(count, rare: true);
    }

    static void DrawBoughtSkins(int count, bool rare)
    {
        Sparkle();
        TrackingManager.instance.TRK_DRAW_EQUIPMENT(count);
        // The argument is evaluated first, so the skins are already in the record when the save
        // runs.
        SaveAndShowSkins(DrawSkins(count, rare));
        DataManager.Instance.SaveData_Cloud_Draw();
    }

    /// <summary>
    /// Each skin takes two rolls, first a star and then a skin of that star. The result keeps the
    /// order of the draws and may hold the same skin twice.
    /// </summary>
    static int[] DrawSkins(int count, bool rare)
    {
        int[] skins = new int[count];
        for (int i = 0; i < count; i++)
        {
            int star = rare ? Rules.Get_Star_Draw_Skin_Rare() : Rules.Get_Star_Draw_Skin_Normal();
            int skin = skins[i] = Rules.Get_Index_Skin_By_Star(star);
            // A skin for which GainSkin returns false gets no red icon, but it stays in the result
            // and is still shown.
            if (Lobby.GainSkin(skin))
                Rules.Set_RedIcon_Skin(star, skin);
        }
        return skins;
    }

    static void SaveAndShowSkins(int[] skins)
    {
        Lobby.PlayerData_Save();
        // Matches an array of exactly one skin; any other length goes to the message for many.
        if (skins is [int only])
            Effects.SystemMessage_Skin(only);
        else
            Effects.SystemMessage_Skin_11x(skins);
    }
}
