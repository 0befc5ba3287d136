/*
 * Shows the equipped trainer beside the selected tank, and below them the figures of the shot. The
 * figures come from Tank_Script.instance, which the lobby refreshes through Set_Bullet_Data after
 * a tank or skill change. Nothing is stored here.
 */
namespace Zorblets.Game;

/// <summary>What the skin, the tank and the skills make of the tank's shot together.</summary>
static class TankShotPage
{
    static Tank_Script Tank => Tank_Script.instance;

    /// <summary>
    /// Two figures are converted for display: Damage_Plus is a fraction, so 0.25 reads as 25
    /// percent, and the reload time is Max_Time_Skill divided by Speed_Charge, so 10 at speed 2
    /// gives 5 seconds.
    /// </summary>
    public static Widget Build() => new Page(
        new Well
        {
            Size = Length.Fill,
            Children =
            [
                new Image("fx_glow", 420) { Color = Theme.Info, Alpha = 0.5f },
                new Row { Align = Anchor.Bottom, Children = [TrainerPanel.Trainer(190), SelectedTank()] },
            ],
        },
        new ListRow(new Column
        {
            Width = Length.Fill,
            Children =
            [
                Text.Quiet(Texts.Get(TrainerText.ShotExplained)),
                Stat("icon_power", TrainerText.PowerShare, () => 100 * Tank.Damage_Plus, Affixes.Percent),
                Stat("stat_damage", TrainerText.ExtraDamage, () => Tank.Damage_Plus_Dot, Affixes.Plus),
                Stat("stat_reload", TrainerText.Reload, () => Tank.Max_Time_Skill / Tank.Speed_Charge, Affixes.Seconds),
                Stat("stat_crit", RuleText.CriticalRate, () => Tank.Cri_Persent, Affixes.Percent),
                Stat("stat_crit_damage", RuleText.CriticalDamage, () => Tank.Cri_Damage, Affixes.PlusPercent),
                Stat("stat_double", TrainerText.DoubleShot, () => Tank.DoubleShot_Persent, Affixes.Percent),
            ],
        }));

    static Image SelectedTank() => new Image("", 300).Bind(tank => tank.Picture = Icon.Tank(Tank.Tank_Index));

    /// <summary>
    /// Takes a function instead of a number, so the value is worked out when the line asks for it
    /// and not fixed at build time.
    /// </summary>
    static StatLine Stat(string icon, int name, Func<float> value, Affixes affixes) =>
        new StatLine(icon, Texts.Get(name), 48).Showing(value, affixes);
}
