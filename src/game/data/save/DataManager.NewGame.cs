/*
 * Gives a new player a starting record. OnStart calls CreateRecord when no record is stored and
 * the scene is ThisScene; it fills the blank gameData, stores it, and sets the preferences, which
 * lie outside the record. IsNewGame is worked out before that call, because the stored record
 * would make it false.
 */
namespace Zorblets.Game;

sealed partial class DataManager
{
    /// <summary>
    /// A shorter device id is padded on the left and a longer one keeps its last 12 characters:
    /// 3f9a gives 000000003F9A.
    /// </summary>
    const int PlayerIdLength = 12;
    const int StartingEggs = 8;
    const int StartingCreature = CreatureIndex.FirstTeam;
    const int StartingSoulStones = 10;
    const float FirstChestSeconds = 240;

    /// <summary>The magic shop's offers until its first redraw.</summary>
    public static IReadOnlyList<int> FirstOffers { get; } = [7, 12, 27, 32, 38];

    /// <summary>The player id that this device gives a new record.</summary>
    public string GetDulvanx12UUID() => Host.Device.UniqueId.PadLeft(PlayerIdLength, '0')[^PlayerIdLength..].ToUpperInvariant();

    /// <summary>Sets the language to the system's.</summary>
    public void CheckLanguage()
    {
        Prefs.SetInt(PrefKey.Language, Language.Of(Host.Device.Locale));
        Host.Log.Info($"System language: {Host.Device.Locale.EnglishName}");
    }

    public string CheckID()
    {
        Global_GameData.instance.CheckID();
        return Global_GameData.instance.UserID;
    }

    void CreateRecord()
    {
        // The same object as gameData, not a copy, so Save_AutoPass below stores what is set here.
        var record = gameData;
        record.playerName = GetDulvanx12UUID();
        CheckLanguage();
        record.Now_Egg = StartingEggs;
        record.ZorbLet_Bool[1] = record.ZorbLet_Book_Reward[1] = true;
        record.Index_ZB_Rare[0] = record.START_ZORBLET = StartingCreature;
        record.ZorbLet_Bool[StartingCreature] = record.ZorbLet_Book_Reward[StartingCreature] = true;
        record.ZorbLet_Grade[StartingCreature] = 1;
        // Copies into a new array, so that a later write to the record's offers cannot change
        // FirstOffers.
        record.Magic_Shop_Index = [.. FirstOffers];
        record.Now_Stage = 1;
        record.Trainer_Bool[1] = record.Trainer_Book_Reward[1] = true;
        record.Pet_Bool[1] = record.Pet_Book_Reward[1] = true;
        record.Tank_Bool[1] = true;
        record.LastTime_Buff[TimerSlot.Chest] = FirstChestSeconds;
        record.SoulStone = StartingSoulStones;
        record.Season = 1;

        Prefs.SetInt(PrefKey.BoardFightersOff, 0);
        Prefs.SetInt(PrefKey.AutoSkill, 0);
        Prefs.SetInt(PrefKey.AutoSkillTeam, 0);
        Prefs.SetInt(PrefKey.SortCreatures, 1);
        Prefs.SetInt(PrefKey.SortSkins, 1);
        Save_AutoPass();
        Host.Log.Info("NotFound : gameData Key");
        Host.Log.Info("Data Create : 데이터 생성");
        Prefs.SetInt(PrefKey.WideCam, Global_GameData.instance.Check_Norch() ? 2 : 1);
    }
}
