/*
 * Runs both skin mixes on one pair of methods. FillMix writes skin numbers into a slot array
 * without touching the player's copies; Mix checks the slots again, pays the copies, draws the
 * result, saves and empties both arrays. The star comes from the tab chosen on the mix page.
 */
namespace Zorblets.Game;

// Mixing spare skins of one star: four by chance, or twenty for certain. The slots only name copies; a mix spends them.
sealed partial class GameScript_Lobby_ZBS
{
    const int FirstSignedInMixStar = 3;

    /// <summary>Skins; 0 is an empty slot.</summary>
    public int[] Index_Skin_Mix_4x_Array { get; } = new int[4];

    /// <inheritdoc cref="Index_Skin_Mix_4x_Array"/>
    public int[] Index_Skin_Mix_44x_Array { get; } = new int[20];

    public bool Can_Mix_Skin_4x => IsReady(Index_Skin_Mix_4x_Array);
    public bool Can_Mix_Skin_44x => IsReady(Index_Skin_Mix_44x_Array);
    /// <summary>
    /// The star tabs count from zero, so tab 2 is star 3.
    /// </summary>
    public int nowstar_skin_mix => State_UI_SKIN_2_star + 1;
    public int nextstar_skin_mix => Math.Min(nowstar_skin_mix + 1, Rarity.Legend);
    public float Persent_Merge_Cannon_This => Rules.Get_Persent_Merge_Skin(nowstar_skin_mix);

    public void to_into_skinmix() => FillMix(Index_Skin_Mix_4x_Array);

    public void to_into_skinmix_44x() => FillMix(Index_Skin_Mix_44x_Array);

    public void tomix_skin() => Mix(Index_Skin_Mix_4x_Array, isCertain: false);

    public void tomix_skin_44x() => Mix(Index_Skin_Mix_44x_Array, isCertain: true);

    public void toreset_skin_mix()
    {
        Array.Clear(Index_Skin_Mix_4x_Array);
        Array.Clear(Index_Skin_Mix_44x_Array);
        Views.Refresh();
    }

    /// <summary>The slots outlast the panel, and a collection may have used up their copies in the meantime.</summary>
    static bool IsReady(ReadOnlySpan<int> slots)
    {
        // A skin needs as many spares as there are slots naming it: with 7, 7, 7, 9 two spares of
        // skin 7 are too few.
        foreach (int skin in slots)
        {
            if (skin == 0 || slots.Count(skin) > Record.Trainer_Have[skin])
                return false;
        }
        return true;
    }

    void FillMix(int[] slots)
    {
        Array.Clear(slots);
        int filled = 0;
        for (int skin = 1; skin <= Rules.MAX_SKIN_INDEX; skin++)
        {
            if (Rules.Get_Rare_Cannon(skin) != nowstar_skin_mix)
                continue;
            // Low skin numbers go first, and one skin may take several slots.
            for (int copy = 0; copy < Record.Trainer_Have[skin] && filled < slots.Length; copy++)
                slots[filled++] = skin;
        }
        Views.Refresh();
        PlayClick();
        if (filled < slots.Length)
            Effects.SystemMessage(Texts.Get(TrainerText.TooFewSkins), MessageStyle.Notice);
    }

    void Mix(int[] slots, bool isCertain)
    {
        int star = nowstar_skin_mix;
        // The sign-in is tested last, so it is asked for only when the slots are ready.
        if (!TakesInput || !IsReady(slots) || (star >= FirstSignedInMixStar && !SocialManager.instance.RequireSignIn()))
            return;
        // Slots that name one skin become a single price: 7, 7, 7, 9 asks for three copies of 7
        // and one of 9. Nothing is drawn unless this succeeds.
        if (!TryPay([.. slots.CountBy(skin => skin).Select(copies => new Price(Currency.SkinCopies, copies.Key, copies.Value))]))
            return;

        int success = isCertain || Rules.Get_Skin_Mix_Success(star) ? 1 : 0;
        int result = Rules.Get_Index_Skin_By_Star(star + success);
        // GainSkin does not save, so the save has to come after it.
        GainSkin(result);

        PlayerData_Save();
        Effects.SystemMessage_Skin_Mix(result, success);
        toreset_skin_mix();
        PlayClick();
        DataManager.Instance.SaveData_Cloud_Draw();
    }
}
