/*
 * Turns a tab click into a changed state field, a redraw and a click sound. Each method names the
 * field of its tab group and passes it by reference to SelectTab, or to SelectGatedTab, which
 * ignores the click while TakesInput is false. The tab groups read these fields back during SetUI,
 * so a field must be written before the refresh. Methods with extra work, such as clearing a badge
 * or resetting the skin mix, do it around that same call.
 */
namespace Zorblets.Game;

// What the tab buttons call.
sealed partial class GameScript_Lobby_ZBS
{
    public void select_shop_1_middle(int n) => SelectGatedTab(ref State_UI_SHOP_1_GEMSHOP, n);
    public void select_shop_2_middle(int n) => SelectGatedTab(ref State_UI_SHOP_2_ITEMSHOP, n);
    public void select_shop_3_middle(int n) => SelectGatedTab(ref State_UI_SHOP_3_ZB, n);
    public void select_shop_4_middle(int n) => SelectGatedTab(ref State_UI_SHOP_4_Mileage, n);

    public void select_trainer_top(int n) => SelectGatedTab(ref State_UI_TRAINER, n);
    public void select_trainer_top_1_Lab(int n) => SelectGatedTab(ref State_UI_TRAINER_1_Lab, n);
    public void select_trainer_top_2_Lab(int n) => SelectGatedTab(ref State_UI_TRAINER_2_Lab, n);
    public void select_trainer_top_4_Lab(int n) => SelectGatedTab(ref State_UI_TRAINER_4_Lab_Rush, n);
    public void select_tank_tap(int n) => SelectTab(ref State_UI_TANK_3_TANK, n);

    public void select_book_top(int n) => SelectTab(ref State_UI_BOOK, n);
    public void select_book_1_middle(int n) => SelectTab(ref State_UI_BOOK_1_MIDDLE, n);
    public void select_book_2_middle(int n) => SelectTab(ref State_UI_BOOK_2_MIDDLE, n);

    public void select_quest_top(int n) => SelectGatedTab(ref State_UI_QUEST, n);
    public void select_quest_middle_1_level(int n) => SelectGatedTab(ref State_UI_QUEST_1_MIDDLE, n);

    public void select_option_top(int n) => SelectTab(ref State_UI_OPTION, n);
    public void select_infor_top(int n) => SelectTab(ref State_UI_INFOR, n);
    public void totap_6_0(int n) => SelectTab(ref State_UI_6_0, n);

    public void select_battle_top(int n) => SelectTab(ref State_UI_BATTLE, n);
    public void select_battle_top_1(int n) => SelectTab(ref State_UI_BATTLE_1_MIDDLE, n);
    public void select_battle_top_2(int n) => SelectTab(ref State_UI_BATTLE_2_MIDDLE, n);
    public void select_battle_top_3(int n) => SelectTab(ref State_UI_BATTLE_3_MIDDLE, n);
    public void select_battle_top_5(int n) => SelectTab(ref State_UI_BATTLE_5_MIDDLE, n);

    public void toselect_tap_collection(int n) => SelectTab(ref State_UI_COLLECTION, n);
    public void SelectCLInven_Tap_1(int n) => SelectTab(ref State_UI_COLLECTION_1_MONCL, n);
    public void SelectCLInven_Tap_2(int n) => SelectTab(ref State_UI_COLLECTION_2_MATCL, n);
    public void SelectCLInven_Tap_4(int n) => SelectTab(ref State_UI_COLLECTION_4_SOLCL, n);
    public void totap_11_5(int n) => SelectTab(ref State_UI_11_5, n);
    public void totap_11_6(int n) => SelectTab(ref State_UI_11_6, n);

    /// <summary>
    /// The gate is checked here and not left to SelectGatedTab, because the line that resets the
    /// gem page would otherwise run for an ignored click.
    /// </summary>
    public void select_shop_top(int n)
    {
        if (!TakesInput)
            return;
        // The gem tab opens on its first page, whichever was selected before; the other shop tabs
        // keep theirs.
        if (n == ShopTab.Gems)
            State_UI_SHOP_1_GEMSHOP = 0;
        SelectTab(ref State_UI_SHOP, n);
    }

    public void select_skin_top(int n)
    {
        if (!TakesInput)
            return;
        // Clears the badge of the skin page still selected from before, since that is the page
        // about to be shown.
        if (n == TrainerPanel.SkinsTab)
            ClearSkinBadge();
        if (n == TrainerPanel.MixTab)
            toreset_skin_mix();
        SelectTab(ref State_UI_SKIN, n);
    }

    public void select_skin_top_1_skin(int n)
    {
        // Must come first: ClearSkinBadge reads the field set here. In the other order it would
        // clear the badge of the page being left.
        SelectTab(ref State_UI_SKIN_1_Skin, n);
        ClearSkinBadge();
    }

    public void select_skin_top_2_skin_star(int n)
    {
        if (!TakesInput)
            return;
        toreset_skin_mix();
        // Written before SelectTab so that its single refresh draws both groups: a new star also
        // puts the mix group back on 1.
        State_UI_SKIN_2_mix = 1;
        SelectTab(ref State_UI_SKIN_2_star, n);
    }

    public void select_skin_top_2_skin_mix(int n)
    {
        if (!TakesInput)
            return;
        toreset_skin_mix();
        SelectTab(ref State_UI_SKIN_2_mix, n);
    }

    // Other features ask for the sort tabs by this name; they are views, so the refresh redraws them.
    public void SetUI_sort_Tap() => Views.Refresh();

    /// <summary>
    /// Badges are numbered one above the pages: page 5 clears badge 6.
    /// </summary>
    void ClearSkinBadge() => Rules.Set_RedIcon_Skin(State_UI_SKIN_1_Skin + 1, 0);

    /// <summary>
    /// Sets the state without asking the input gate, so callers that need the gate check it
    /// beforehand.
    /// </summary>
    void SelectTab(ref int state, int n)
    {
        state = n;
        SetUI();
        PlayClick();
    }

    void SelectGatedTab(ref int state, int n)
    {
        if (TakesInput)
            SelectTab(ref state, n);
    }
}
