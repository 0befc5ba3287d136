namespace Zorblets.Game;

// The damage of a hit, and what conditions add: a share of the hit, or a share of full health for each tick.
sealed partial class DataBaseScript
{
    public double Get_Sp_2_Ice_Hit(double damage) => damage * 0.1f;
    public double Get_Sp_4_Elect_Yello_Hit(double damage) => damage * 0.2f;
    public double Get_Sp_5_Elect_Blue_Hit(double damage) => damage * 0.15f;
    public double Get_Sp_7_Bloody_Hit(double damage) => damage * 0.1f;
    public double Get_Sp_11_Dark_Hit(double damage) => damage * 0.1f;
    public double Get_Sp_13_Sleep_Hit(double damage) => damage * 0.1f;
    public double Get_Sp_14_Target_Hit(double damage) => damage * 0.25f;

    public double Get_Sp_3_Fire_Dot(double fullHp) => fullHp * 0.015f;
    public double Get_Sp_7_Bloody_Dot(double fullHp) => fullHp * 0.01f;
    public double Get_Sp_8_Poison_Green_Dot(double fullHp) => fullHp * 0.01f;
    public double Get_Sp_8_Poison_Pupple_Dot(double fullHp) => fullHp * 0.01f;

    /// <summary>Every element hits every other for 100 %.</summary>
    public double Get_Damage_With_Type(int shotElement, int hitElement, double damage) => damage * 100 / 100;

    /// <summary>Defense takes nothing off, and a hit without any damage still does 1.</summary>
    public double Get_Damage_With_Defense(int shotElement, int hitElement, double damage, double defense, float trueDamage)
    {
        double dealt = Get_Damage_With_Type(shotElement, hitElement, damage);
        return dealt <= 0 ? 1 : dealt;
    }
}
