/*
 * Sells one lab level at a time: the public methods fix the currency, and UpgradeLab charges,
 * raises the level, saves and refreshes.
 */
namespace Zorblets.Game;

// Buying labs. Their rows keep them within their caps and prerequisites.
sealed partial class GameScript_Lobby_ZBS
{
    public void toupgrade_lab_1_gold(int lab) => UpgradeLab(lab, Currency.Gold);

    public void toupgrade_lab_1(int lab) => UpgradeLab(lab, Currency.Ruby);

    public void toupgrade_lab_2(int lab) => UpgradeLab(lab, Currency.Gem);

    public void toupgrade_lab_3(int lab) => UpgradeLab(lab, Currency.Ruby);

    void UpgradeLab(int lab, Currency currency)
    {
        // The price belongs to the level held before the purchase. A failed payment changes no
        // level.
        if (!TryPay(new Price(currency, Rules.Get_Data_Lab_Value(lab, Record.Lab_Upgrade_Lv[lab]).Price)))
            return;
        Record.Lab_Upgrade_Lv[lab]++;
        // Comes after the increment, so the save includes the new level.
        CompletePurchase();
        LobbyEffects.UPGRADE_LAB(lab);
        Timers.GetDataStream_Change();
        Get_Data_Egg();
        Game_Option.instance.SetAuto_Make();
    }

    void CompletePurchase()
    {
        PlayerData_Save();
        SetUI();
        Effects.AudioPlay_Success();
        LobbyEffects.Make_UI_Effect();
    }
}
