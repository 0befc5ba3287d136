namespace Zorblets.Game;

// Leafing through the books, the gems for a first entry, and turning spare copies into soul stones.
sealed partial class GameScript_Lobby_ZBS
{
    /// <summary>The creature whose page the book shows.</summary>
    public int Selected_Zorblet_Book_Index = CreatureIndex.FirstTier;

    /// <summary>The grade that page shows, less one.</summary>
    public int Selected_Zorblet_Book_Index_Star;

    /// <summary>The plus beside the soul stones: opens the book where copies are converted.</summary>
    public void ToPlus_Btn(int index)
    {
        if (index != 0)
            return;
        (State_UI_BOOK, Selected_Zorblet_Book_Index) = (BookPanel.DetailsTab, CreatureIndex.FirstTeam);
        ShowPanel(Panel.Book);
        PlayClick();
    }

    public void toinfor_book(int creature)
    {
        Selected_Zorblet_Book_Index = creature;
        select_book_top(BookPanel.DetailsTab);
    }

    public void toleft_book_zb() => TurnBookPage(-1);

    public void toright_book_zb() => TurnBookPage(1);

    public void tostar_book_zb(int star) => SelectTab(ref Selected_Zorblet_Book_Index_Star, star);

    public void togetgem_book_soldier_new(int creature) => TryClaimCreature(creature, times: 1);

    public void togetgem_book_soldier_new_2x_tovideo(int creature) => VelmoAds_ZBS.instance.ViewViedeo_Book_Soldier(creature);

    public void togetgem_book_soldier_new_2x(int creature) => TryClaimCreature(creature, times: 2);

    public void togetgem_book(int creature)
    {
        if (TryClaimCreature(creature, times: 1))
            AcknowledgeBookButton();
    }

    public void togetgem_book_skin(int skin)
    {
        if (TryClaimBookGems(ref Record.Trainer_Book_Reward[skin], Rules.Get_Gem_Book_by_Trainer_index(skin)))
            AcknowledgeBookButton();
    }

    public void toconversion()
    {
        int creature = Selected_Zorblet_Book_Index;
        if (!TryPay(new Price(Currency.Copies, creature, 1)))
            return;
        int stones = Rules.Get_Soul_By_Rare(Rules.Get_Rare_Solider(creature));
        Plus_Soulstone(stones);
        PlayerData_Save();
        AcknowledgeBookButton();
        Effects.SystemMessage_Soulstone($"+{stones}", MessageStyle.Gain);
    }

    void TurnBookPage(int by) =>
        SelectTab(ref Selected_Zorblet_Book_Index, Math.Clamp(Selected_Zorblet_Book_Index + by, 1, Rules.MAX_ZORBLET_INDEX));

    bool TryClaimCreature(int creature, int times) =>
        TryClaimBookGems(ref Record.ZorbLet_Book_Reward[creature], times * Rules.Get_Gem_Book_by_zb_index(creature));

    // The book and the card of a new creature both offer the same gems.
    bool TryClaimBookGems(ref bool taken, int gems)
    {
        if (taken)
            return false;
        taken = true;
        Plus_Gem(gems);
        PlayerData_Save();
        Effects.SystemMessage_Gem($"+{gems}", MessageStyle.Gain);
        return true;
    }

    void AcknowledgeBookButton()
    {
        SetUI();
        PlayClick();
        LobbyEffects.Make_UI_Effect();
    }
}
