/*
 * Carries out the clicks of the skill and tank rows. Each purchase pays through TryPay first and
 * leaves the record alone if that fails; then it changes the record and runs CompletePurchase.
 * Selecting a tank costs nothing and saves directly.
 */
namespace Zorblets.Game;

// Trainer skills and tanks. Their rows offer only what may be learnt, raised, bought or selected.
sealed partial class GameScript_Lobby_ZBS
{
    public void tolearn_skill(int skill)
    {
        if (!TryPay(new Price(Currency.Ruby, (int)SkillNow(skill).LearnPrice)))
            return;
        Record.Skill_Bool[skill] = true;
        CompleteSkill(skill);
    }

    public void toupgrade_skill(int skill)
    {
        if (!TryPay(new Price(Currency.Ruby, (int)SkillNow(skill).UpgradePrice)))
            return;
        // Raised only after paying, since SkillNow reads the price at the present level.
        Record.Skill_Lv[skill]++;
        CompleteSkill(skill);
    }

    static TrainerSkillValue SkillNow(int skill) => Rules.Get_Data_Trainer_Skill_Value(skill, Record.Skill_Lv[skill]);

    public void toselect_tank(int tank)
    {
        Record.Selected_Tank = tank;
        PlayerData_Save();
        SetUI();
        Tank_Script.instance.Set_Tank_Img();
        GameScript_Lobby_Battle.instance.SetTank(tank);
        LobbyEffects.Make_UI_Effect();
        PlayClick();
        // The shot depends on the tank and the skills, so selecting, buying and skill changes all
        // end with this call, after the record has its new values.
        Tank_Script.instance.Set_Bullet_Data();
    }

    public void tobuy_tank(int tank) => BuyTank(tank, Currency.Gem);

    public void tobuy_tank_gold(int tank) => BuyTank(tank, Currency.Gold);

    public void tobuy_tank_ruby(int tank) => BuyTank(tank, Currency.Ruby);

    void BuyTank(int tank, Currency currency)
    {
        if (!TryPay(new Price(currency, Tables.refTank[tank].T_BUY_PRICE)))
            return;
        Record.Tank_Bool[tank] = true;
        CompletePurchase();
        Tank_Script.instance.Set_Bullet_Data();
    }

    void CompleteSkill(int skill)
    {
        CompletePurchase();
        LobbyEffects.UPGRADE_TRAINER_SKILL(skill);
        Tank_Script.instance.Set_Bullet_Data();
    }
}
