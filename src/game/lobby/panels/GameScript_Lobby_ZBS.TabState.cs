namespace Zorblets.Game;

// The selected tab of every tab group. The groups keep no state of their own; they read these.
sealed partial class GameScript_Lobby_ZBS
{
    // The team panel.
    public int State_Zorblet_T_Top, State_Zorblet_T_Select_Inven = Roster.AllTab, State_UI_ZORBLET_WAREHOUSE;
    public int State_Rune_T_Top, State_Rune_T_Select_Popup;

    // The lab panel.
    public int State_UI_TRAINER, State_UI_TRAINER_1_Lab, State_UI_TRAINER_2_Lab, State_UI_TRAINER_4_Lab_Rush;

    // The trainer panel.
    public int State_UI_SKIN, State_UI_SKIN_1_Skin = 5, State_UI_SKIN_2_mix = 1, State_UI_SKIN_2_star, State_UI_TANK_3_TANK;

    // The shop, then the groups under its four top tabs.
    public int State_UI_SHOP, State_UI_SHOP_1_GEMSHOP, State_UI_SHOP_2_ITEMSHOP, State_UI_SHOP_3_ZB, State_UI_SHOP_4_Mileage;

    // The battle modes.
    public int State_UI_BATTLE;
    public int State_UI_BATTLE_1_MIDDLE, State_UI_BATTLE_2_MIDDLE, State_UI_BATTLE_3_MIDDLE, State_UI_BATTLE_5_MIDDLE;

    // The book and the quests.
    public int State_UI_BOOK, State_UI_BOOK_1_MIDDLE, State_UI_BOOK_2_MIDDLE;
    public int State_UI_QUEST, State_UI_QUEST_1_MIDDLE = QuestPanel.GiftPage;

    // The collections.
    public int State_UI_COLLECTION, State_UI_COLLECTION_1_MONCL, State_UI_COLLECTION_2_MATCL, State_UI_COLLECTION_4_SOLCL = 2;
    public int State_UI_11_5 = 2, State_UI_11_6;

    // Information and options.
    public int State_UI_INFOR, State_UI_6_0, State_UI_OPTION;

    /// <summary>The selected team slot.</summary>
    public int State_Zorblet_T_Team;

    /// <summary>The creature selected in the team panel.</summary>
    public int State_Zorblet_T_Select_Numb;

    /// <summary>The skin selected in the trainer panel.</summary>
    public int State_Skin_T_Select_Numb;
}
