/*
 * Spends rubies on the trainer's skills row by row, then buys at most one tank a turn. Learning
 * may take a larger share of the purse than a single upgrade, so new skills come before higher
 * levels.
 */
namespace Zorblets.Playtest;

/// <summary>Learns and raises the trainer's skills, and buys the next tank.</summary>
sealed class Arming() : Habit(minutes: 10)
{
    const int Garage = 0;

    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_SKILL_TAP;

    protected override void Play()
    {
        if (Hand.Open(Panel.Trainer, TrainerPanel.SkillsTab))
        {
            foreach (var row in Hand.Rows<Btn_Skill_Lab>())
                Study(row);
        }
        // The tank after the highest one owned: with 0 and 1 owned this is 2, and with none
        // LastIndexOf gives -1, so 0. Past the last tank the lookup below fails and nothing is
        // bought.
        int tank = Array.LastIndexOf(Record.Tank_Bool, true) + 1;
        if (Lobby.LV >= Unlocks.LV_TANK_SELECT_TAP && Tables.refTank.TryGetValue(tank, out var offer)
            && Budget.Allows((Currency)offer.T_BUY_TYPE, offer.T_BUY_PRICE, Budget.Vital)
            && Hand.Open(Panel.Trainer, TrainerPanel.TanksTab, Garage))
        {
            var row = Hand.Rows<Btn_BattleCar>().First(row => row.Numb == tank);
            Note(Feature.Tank, Hand.Press(row.Btn_Buy) && Hand.Press(row.Btn_Select));
        }
    }

    void Study(Btn_Skill_Lab row)
    {
        if (Budget.Allows(Currency.Ruby, Skill().LearnPrice, Budget.Useful))
            Hand.Press(row.Btn_Learn);
        Hand.PressWhile(row.Btn_Upgrade, () => Budget.Allows(Currency.Ruby, Skill().UpgradePrice, Budget.Trifle));
        Note(Feature.TrainerSkill, row.This_Lv > 0);

        // A function, not a value, because the level and so the price change with each press.
        TrainerSkillValue Skill() => Rules.Get_Data_Trainer_Skill_Value(row.Numb, row.This_Lv);
    }
}
