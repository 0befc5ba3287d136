namespace Zorblets.Game;

/// <summary>
/// The flags behind the lobby's badges; tabs and buttons read them through <c>HasNews</c> and <c>WithBadge</c>. They are
/// worked out on the first read after a <see cref="Views.Refresh"/>, so that may be asked for any number of times.
/// </summary>
sealed partial class Lobby_UI_Script : Component
{
    readonly List<bool[]> lists = [];
    bool isStale = true;

    public static Lobby_UI_Script instance { get; private set; } = null!;

    public bool Bool_RI_Monster => Bool_RI_Monster_Tap.Contains(true);
    public bool Bool_RI_Lab => Bool_RI_Lab_Tap.Contains(true);
    public bool Bool_RI_Trainer => Bool_RI_Trainer_Tap.Contains(true);
    public bool Bool_RI_Shop => Bool_RI_Shop_Tap.Contains(true);
    public bool Bool_RI_Advanture => Bool_RI_Advanture_Tap.Contains(true);
    public bool Bool_RI_Book => Bool_RI_Book_Tap.Contains(true);
    public bool Bool_RI_Collection => Bool_RI_Collection_Tap.Contains(true);

    /// <summary>By top tab of the team panel.</summary>
    public bool[] Bool_RI_Monster_Tap => Fresh(field ??= Flags(6));

    /// <summary>By team slot.</summary>
    public bool[] Bool_RI_Monster_Team => Fresh(field ??= Flags(Board.TeamSlots));

    /// <summary>The selected creature's buttons: 0 upgrade, 1 level up.</summary>
    public bool[] Bool_RI_Monster_Btn => Fresh(field ??= Flags(2));

    /// <summary>On the selected creature's upgrade page: 0 evolution, 1 runes.</summary>
    public bool[] Bool_RI_Monster_Upgrade_In => Fresh(field ??= Flags(2));

    /// <summary>By rune type, less one.</summary>
    public bool[] Bool_RI_Monster_Upgrade_Rune => Fresh(field ??= Flags(4));

    /// <summary>0 the warehouse, 1 the rare eggs.</summary>
    public bool[] Bool_RI_Monster_Bag => Fresh(field ??= Flags(2));

    public bool[] Bool_RI_Lab_Tap => Fresh(field ??= Flags(3));
    public bool[] Bool_RI_Lab_Production_Tap => Fresh(field ??= Flags(3));
    public bool[] Bool_RI_Trainer_Tap => Fresh(field ??= Flags(4));
    public bool[] Bool_RI_Shop_Tap => Fresh(field ??= Flags(3));

    /// <summary>By page of the gem shop.</summary>
    public bool[] Bool_RI_Shop_Tap_1 => Fresh(field ??= Flags(10));

    /// <summary>By page of the item shop.</summary>
    public bool[] Bool_RI_Shop_Tap_2 => Fresh(field ??= Flags(4));

    /// <summary>By <see cref="BattleMode"/>.</summary>
    public bool[] Bool_RI_Advanture_Tap => Fresh(field ??= Flags(5));

    /// <summary>0 creatures, 1 skins.</summary>
    public bool[] Bool_RI_Book_Tap => Fresh(field ??= Flags(4));

    /// <summary>0 the board tiers, then rarities 3 to 5.</summary>
    public bool[] Bool_RI_Book_Tap_zorblet => Fresh(field ??= Flags(6));

    /// <summary>By star, less one.</summary>
    public bool[] Bool_RI_Book_Tap_skin => Fresh(field ??= Flags(Rarity.Mythic));

    /// <summary>By top tab of the collection panel. The five lists below are by star, less one.</summary>
    public bool[] Bool_RI_Collection_Tap => Fresh(field ??= Flags(7));

    public bool[] Bool_RI_Collection_Tap1_Moncl => Fresh(field ??= Flags(Rarity.Legend));
    public bool[] Bool_RI_Collection_Tap2_Matcl => Fresh(field ??= Flags(Rarity.Legend));
    public bool[] Bool_RI_Collection_Tap4_Solcl => Fresh(field ??= Flags(Rarity.Legend));
    public bool[] Bool_RI_Collection_Tap5 => Fresh(field ??= Flags(Rarity.Legend));
    public bool[] Bool_RI_Collection_Tap6 => Fresh(field ??= Flags(Rarity.Legend));

    /// <summary>The player is stuck far enough out for a return to pay.</summary>
    public bool RedIcon_Return_Arrow =>
        Reached(Unlocks.LV_RETURN)
        && Lobby.NOW_STAGE >= Rules.Get_Minium_Return_Stage()
        && Prefs.GetInt(PrefKey.StageFailed) > 0;

    // Other features ask for the badges by these names; every refresh recounts them.
    public void Check_Red_Icon() => Views.Refresh();
    public void Check_Red_Return() => Views.Refresh();
    public void Check_Btn_Unlock() => Views.Refresh();

    /// <summary>Whether the button of a <see cref="Panel"/> wears a badge.</summary>
    public bool HasNews(int panel) => panel switch
    {
        Panel.Team => Bool_RI_Monster,
        Panel.Lab => Bool_RI_Lab,
        Panel.Trainer => Bool_RI_Trainer,
        Panel.Shop => Bool_RI_Shop,
        Panel.Book => Bool_RI_Book,
        Panel.Quests => Quest_Script.instance.Check_Bool_Quest,
        Panel.CheckIn => Check_7.instance.RedIcon_Event,
        Panel.Battle => Bool_RI_Advanture,
        Panel.Collection => Bool_RI_Collection,
        _ => false,
    };

    protected override void OnCreate()
    {
        instance = this;
        Views.AddRecount(this, () => isStale = true);
    }

    static bool Reached(int level) => Record.playerLevel >= level;

    bool[] Flags(int length)
    {
        lists.Add(new bool[length]);
        return lists[^1];
    }

    bool[] Fresh(bool[] flags)
    {
        if (isStale)
        {
            isStale = false;
            lists.ForEach(Array.Clear);
            FlagAll();
        }

        return flags;
    }
}
