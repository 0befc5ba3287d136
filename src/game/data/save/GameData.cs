/*
 * Holds a player's saved state as plain public fields, with no logic of its own; DataManager keeps
 * the live instance in gameData. SaveData and CloudPayload write it whole, and a load swaps in a
 * new object, so read gameData afresh: writes to a replaced object are not saved. Loadable rejects
 * a decoded record whole for one value out of range, so what is written here must stay within its
 * limits. The initializers give the state before a load and after a wipe, and CreateRecord adds a
 * new player's start to it.
 */
namespace Zorblets.Game;

sealed partial class DataManager
{
    /// <summary>
    /// The player's whole progress. The names and the order of these fields are the save format, so unused ones stay and
    /// new ones go at the end.
    /// </summary>
    public sealed class GameData
    {
        // The player.
        public int Season;
        public string? UserName;
        /// <summary>
        /// CreateRecord fills this with the 12-character id taken from the device and leaves
        /// UserName null.
        /// </summary>
        public string? playerName;
        /// <summary>
        /// Starts at 0 and gates other features: Check_Fullads_View passes from level 5 and
        /// SaveData_Cloud_Draw uploads from level 8, as both comparisons are strict.
        /// </summary>
        public int playerLevel;
        public double playerExp;
        public int START_ZORBLET;

        // Progress of the repeating quests; taking a reward subtracts its target.
        public double Infor_PlayTime;
        /// <summary>
        /// With a target of 100, a count of 130 falls to 30 when the reward is taken, so the
        /// surplus counts toward the next round.
        /// </summary>
        public int Infor_Merge;
        public int Infor_EggBreak;
        public int Infor_Kill_Monster;
        public int Infor_Clear_Number;
        public int Infor_Return_Number;
        public int Infor_ZB_Lvup;
        public int Infor_Rune_Lvup;
        public int Infor_ViewVideo;

        // Eggs, labs, skills and tanks.
        public int Now_Egg;
        public float Time_Egg;
        public bool[] Lab_Upgrade_Bool = new bool[100];
        public int[] Lab_Upgrade_Lv = new int[100];
        public bool[] Skill_Bool = new bool[100];
        public int[] Skill_Lv = new int[100];
        public int[] Tank_Lv = new int[200];
        public bool[] Tank_Bool = new bool[200];
        /// <summary>
        /// Starts at 1, the entry that CreateRecord sets in Tank_Bool, so a new player's selection
        /// and flags agree.
        /// </summary>
        public int Selected_Tank = 1;
        public bool[] Item_Parts_Bool = new bool[100];
        public int[] Item_Parts_Lv = new int[100];

        // Currencies and materials.
        public int Gem;
        public int Mileage;
        /// <summary>
        /// A double goes far beyond the int limit of 2,147,483,647 that Gem has, but holds all
        /// whole numbers exactly only up to 2^53, about 9 million billion; above that, adding 1 may
        /// change nothing.
        /// </summary>
        public double Gold;
        public double SoulStone;
        public int Honor;
        public int Coin_Pupple;
        public int Coin_Silver;
        public double Ruby;
        public double[] Cristal = new double[10];
        public int[] Gift = new int[10];
        public double[] Stone_Elemental = new double[10];
        public int[] material_etc = new int[100];

        // The board and the team; 0 is an empty slot.
        public int[] Index_ZB_Normal = new int[50];
        /// <summary>
        /// Entry i of both position arrays belongs to entry i of Index_ZB_Normal, so moving a
        /// creature to another slot means moving three values.
        /// </summary>
        public float[] Pos_ZB_Normal_x = new float[50];
        public float[] Pos_ZB_Normal_y = new float[50];
        public int[] Index_ZB_Rare = new int[6];

        // By creature index.
        public int[] ZorbLet_Lv = new int[500];
        public int[] ZorbLet_Have = new int[500];
        public int[] ZorbLet_Grade = new int[500];
        public bool[] ZorbLet_Bool = new bool[500];
        public bool[] ZorbLet_Book_Reward = new bool[500];
        public bool[] ZorbLet_Lock = new bool[500];

        // Stored board creatures by tier, and rare eggs by kind.
        public int[] ZorbLet_Warehouse = new int[12];
        public int[] Rare_Egg = new int[50];

        // Upgrades by creature index: damage, hp, critical rate, defense, critical damage, true damage.
        public int[] ZorbLet_Plus_1 = new int[500];
        public int[] ZorbLet_Plus_2 = new int[500];
        public int[] ZorbLet_Plus_3 = new int[500];
        public int[] ZorbLet_Plus_4 = new int[500];
        public int[] ZorbLet_Plus_5 = new int[500];
        public int[] ZorbLet_Plus_6 = new int[500];

        // The runes worn in each of the four slots, by creature index.
        public int[] Zorblet_Rune_Equiped_1 = new int[500];
        public int[] Zorblet_Rune_Equiped_2 = new int[500];
        public int[] Zorblet_Rune_Equiped_3 = new int[500];
        public int[] Zorblet_Rune_Equiped_4 = new int[500];
        /// <summary>
        /// Creature 7's second slot is spread over three arrays: Zorblet_Rune_Equiped_2[7] for the
        /// rune, Zorblet_Rune_Equiped_Lv_2[7] for its level and Zorblet_Rune_Equiped_Locked_2[7]
        /// for its lock. Change them together, or the new rune inherits the old one's level and
        /// lock.
        /// </summary>
        public int[] Zorblet_Rune_Equiped_Lv_1 = new int[500];
        public int[] Zorblet_Rune_Equiped_Lv_2 = new int[500];
        public int[] Zorblet_Rune_Equiped_Lv_3 = new int[500];
        public int[] Zorblet_Rune_Equiped_Lv_4 = new int[500];
        public bool[] Zorblet_Rune_Equiped_Locked_1 = new bool[500];
        public bool[] Zorblet_Rune_Equiped_Locked_2 = new bool[500];
        public bool[] Zorblet_Rune_Equiped_Locked_3 = new bool[500];
        public bool[] Zorblet_Rune_Equiped_Locked_4 = new bool[500];

        // The four rune bags.
        public int[] Inven_Rune_Index_Type_1 = new int[100];
        public int[] Inven_Rune_Index_Type_2 = new int[100];
        public int[] Inven_Rune_Index_Type_3 = new int[100];
        public int[] Inven_Rune_Index_Type_4 = new int[100];
        /// <summary>
        /// Rune, level and lock of one place in a bag share an index from 0 to 99 in the arrays
        /// with the same type number, so sorting or removing must shift all three alike.
        /// </summary>
        public int[] Inven_Rune_Lv_Type_1 = new int[100];
        public int[] Inven_Rune_Lv_Type_2 = new int[100];
        public int[] Inven_Rune_Lv_Type_3 = new int[100];
        public int[] Inven_Rune_Lv_Type_4 = new int[100];
        public bool[] Inven_Rune_Locked_Type_1 = new bool[100];
        public bool[] Inven_Rune_Locked_Type_2 = new bool[100];
        public bool[] Inven_Rune_Locked_Type_3 = new bool[100];
        public bool[] Inven_Rune_Locked_Type_4 = new bool[100];

        // Trainer skins, honors and pets.
        public int Selected_Trainer = 1;
        public int[] Trainer_Have = new int[500];
        public bool[] Trainer_Bool = new bool[500];
        public bool[] Trainer_Book_Reward = new bool[500];
        public int Selected_Honor = 1;
        public bool[] Honor_Bool = new bool[500];
        public int Selected_Pet = 1;
        public int[] Pet_Have = new int[500];
        public bool[] Pet_Bool = new bool[500];
        public bool[] Pet_Book_Reward = new bool[500];

        // Tickets, with the seconds left to the next one, and stages.
        public int[] Ticket = new int[4];
        public float[] Ticket_Time = new float[4];
        public int Ticket_Tower;
        public float Ticket_Tower_Time;
        public int Ticket_FastMove;
        public float Ticket_FastMove_Time;
        public int Now_Stage;
        public int Max_Stage;
        public int[] Max_Mode_Clear = new int[10];
        public int[] Max_Tower = new int[3];

        // Seconds left in each timer slot.
        public float[] LastTime_Buff = new float[20];
        public float[] LastTime_Etc = new float[10];

        // Purchases and claimed rewards.
        public int[] INAPP = new int[20];
        /// <summary>
        /// Ten entries, where GOALPACK_2_END to GOALPACK_5_END have twenty: index 12 fits those and
        /// is out of range here.
        /// </summary>
        public bool[] GOALPACK_END = new bool[10];
        public int[] QuestLv_Normal = new int[100];
        public bool[] Quest_LV_Quest_End_Level = new bool[100];
        public bool[] Quest_LV_Quest_End_Build = new bool[100];
        public bool FIRST_DRAW_ZB;
        public bool GET_VIP_ITEM;
        public bool[] Bool_OnceBuy_Item = new bool[100];

        // Lifetime statistics.
        public double Total_PlayTime;
        public int Total_Merge;
        public int Total_EggBreak;
        public int Total_Kill_Monster;
        public int Total_Clear_Number;
        public int Total_Return_Number;

        // The magic shop and the seven-day check-in.
        public int[] Magic_Shop_Index = new int[5];
        public int[] Magic_Shop_Numb = new int[5];
        public bool[] Magic_Shop_Buyed = new bool[5];
        public int Now_Day;
        public bool[] Get_Reward_7_Day = new bool[7];
        public long Saved_7_Day_Time_long;

        // Artifacts, the gold mine and the daily quests.
        public int[] Artipact_Lv_1 = new int[100];
        public int[] Artipact_Lv_2 = new int[100];
        public long Saved_Time_Offline;
        public bool Offline_Working;
        /// <summary>
        /// Reset_All_Daily_Quest zeroes these values and the flags below without saving, so the
        /// cleared state is stored only by the next SaveData.
        /// </summary>
        public int[] Quest_Daily_Value = new int[20];
        public bool[] Quest_Daily_End = new bool[20];
        public int INAPP_BUY;

        // Pre-rolled numbers, and the position of the next one.
        public float[] Random_Numb = new float[100];
        /// <summary>
        /// Saved along with the numbers, so a restart goes on at the same place in the same
        /// sequence. CreateRecord sets neither, which leaves 100 zeros and position 0 in a new
        /// record.
        /// </summary>
        public int Random_Numb_Num;

        // Gates: the delays count seconds of play.
        public bool Logined_Once;
        /// <summary>
        /// DataManager adds DeltaTime in each update, and the sum is saved, so the wait carries
        /// over between runs. Once First_7Day is set, Check_Can_Get_7day needs more than 100:
        /// exactly 100 fails and 100.5 passes.
        /// </summary>
        public float Delay_Stream_7Day;
        public float Delay_Stream_Mine;
        /// <summary>
        /// LoadData_Cloud sets this to 0 after taking over a record, because the value in it dates
        /// from the upload.
        /// </summary>
        public float Delay_Stream_Cloud;
        public bool First_7Day;
        /// <summary>
        /// Check_Can_Get_Mine sets this itself on its first call, so even asking has an effect;
        /// Check_Can_Get_7day only reads First_7Day.
        /// </summary>
        public bool First_Mine;
        public int MERGE_NUM;
        public int DAY7_GET_NUM;

        // Kills, cloud loads and collections.
        public int[] KILL_MON = new int[500];
        /// <summary>
        /// LoadData_Cloud adds one to the count in the record it has just taken over, so a copy
        /// that holds 2 becomes 3; the daily reset returns it to 0.
        /// </summary>
        public int Cloud_Load_Today;
        public int Cloud_Load_Total_Numb;
        public int[] TICKET_DAILY_USED = new int[20];
        public bool[] MONSTER_COLLECTION = new bool[500];
        public int[] MONSTER_COLLECTION_LV = new int[500];
        public bool[] WP_COLLECTION = new bool[200];
        public bool[] EQ_COLLECTION = new bool[200];
        public bool[] MATERIAL_COLLECTION = new bool[500];
        public int[] MATERIAL_COLLECTION_LV = new int[500];
        public int VIP_IAP;
        public bool FIRST_RETURN;
        public bool FIRST_RETURN_TUTO_VIEW;
        public int[] Now_Ticket = new int[20];
        public int[] Now_Use_Ticket_Daily = new int[20];

        // Equipment.
        public int Equiped_17_Swordsoul;
        public bool[] Eq_17_Swordsoul_Bool = new bool[200];
        public int[] Eq_17_Swordsoul_Plus = new int[200];
        public bool[] Eq_17_Swordsoul_Book = new bool[200];
        public int[] Eq_17_Swordsoul_Have = new int[200];
        public double[] KILL_MONSTER = new double[500];
        public double[] KILL_MONSTER_TYPE = new double[50];
        public int Equiped_13_Tb;
        public bool[] Eq_13_Tb_Bool = new bool[100];
        public int[] Eq_13_Tb_Plus = new int[100];
        public int[] Eq_13_Tb_Lv = new int[100];
        public bool[] Eq_13_Tb_Book = new bool[100];
        public int[] Eq_13_Tb_Have = new int[100];
        public int TB_DRAW_LV;
        public int TB_DRAW_EXP;

        // The calendar, and later additions.
        public bool[] Oneday_Shop_Buyed = new bool[100];
        public int Today_Day;
        /// <summary>
        /// Check_Day_Month compares month and day as a pair, since the day alone cannot tell 30
        /// April from 30 May, and saves only when one of them differs.
        /// </summary>
        public int Today_Month;
        public int Today_Week;
        public int Infor_Draw;
        public int Infor_Craft;
        public bool[] SOL_COLLECTION = new bool[500];
        public int[] SOL_COLLECTION_LV = new int[500];
        public int TOTAL_ADS_VIEW;
        public bool[] Fast_Quest = new bool[100];
        public int Fast_Quest_Now_index;
        public int[] Fast_Quest_Now_Value = new int[100];
        public bool[] Bool_Advanturer = new bool[100];
        public int Now_Advanturer;
        public int[] Skin_Lv = new int[200];
        public bool First_Draw_Cannon;
        public bool[] GOALPACK_2_END = new bool[20];
        public bool[] GOALPACK_3_END = new bool[20];
        public bool[] GOALPACK_4_END = new bool[20];
        public bool[] GOALPACK_5_END = new bool[20];
        public double[] Solider_Break_Soul = new double[500];
        public bool[] Solider_Break_COLLECTION = new bool[500];
        public int[] Solider_Break_COLLECTION_LV = new int[500];
        public double[] Cannon_Break_Soul = new double[200];
        public bool[] Cannon_Break_COLLECTION = new bool[200];
        public int[] Cannon_Break_COLLECTION_LV = new int[200];
        /// <summary>
        /// An array field added below needs its own initializer: a record made with new() does not
        /// pass through Loadable and WithFullArrays, so the field would stay null.
        /// </summary>
        public bool[] Quest_Gift = new bool[200];
    }
}
