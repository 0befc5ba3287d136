/*
 * Fits the general upgrade row to labs. LabRow takes level, cap, price and effect from Record and
 * Rules for the lab in Numb, and its subclasses add the currency and the Lobby method that buys.
 * The hatch row also puts a prerequisite before the usual stages.
 */
namespace Zorblets.Game;

abstract class LabRow : UpgradeRow
{
    public override int This_Lv => Record.Lab_Upgrade_Lv[Numb];

    /// <summary>
    /// With a cap of 50, level 49 is still open and level 50 is complete.
    /// </summary>
    protected override Stage CurrentStage => This_Lv < Now.MaxLevel ? Stage.Open : Stage.Complete;
    protected override Affixes Affixes => Rules.Get_String_Lab_FB(Numb);
    protected override double Value_Need_Price => Now.Price;

    /// <summary>
    /// Looked up anew on each read, so price and cap follow the level after a purchase.
    /// </summary>
    LabValue Now => Rules.Get_Data_Lab_Value(Numb, This_Lv);

    public Widget Build() => Layout($"lab_{Numb}", EffectSpot.Lab, LabText.Name(Numb), LabText.Purpose(Numb));

    protected override float ValueAt(int level) => Rules.Get_Data_Lab_Value(Numb, level).Value;
}

/// <summary>A lab paid in rubies, or in gold.</summary>
sealed class Btn_Upgrade_Lab_1 : LabRow
{
    public bool Gold_Bool { get; init; }

    /// <summary>
    /// Must agree with the branch in Upgrade: this one sets the icon and the affordability check,
    /// that one what is really paid.
    /// </summary>
    protected override Currency Currency => Gold_Bool ? Currency.Gold : Currency.Ruby;

    protected override void Upgrade()
    {
        if (Gold_Bool)
            Lobby.toupgrade_lab_1_gold(Numb);
        else
            Lobby.toupgrade_lab_1(Numb);
    }
}

/// <summary>A lab paid in gems.</summary>
sealed class Btn_Upgrade_Lab_2 : LabRow
{
    protected override Currency Currency => Currency.Gem;

    protected override void Upgrade() => Lobby.toupgrade_lab_2(Numb);
}

/// <summary>A hatch lab: each opens when the one before it has reached a level.</summary>
sealed class Btn_Upgrade_Lab_3 : LabRow
{
    /// <summary>
    /// Reaching the needed level is enough: if 5 is asked for, 5 opens the lab.
    /// </summary>
    public bool Can_Learn => Record.Lab_Upgrade_Lv[Needed.Lab] >= Needed.Level;

    protected override Currency Currency => Currency.Ruby;
    /// <summary>
    /// The prerequisite comes first, so an unmet one shows the lock whatever level this lab has.
    /// </summary>
    protected override Stage CurrentStage => Can_Learn ? base.CurrentStage : Stage.Locked;
    protected override string LockText => $"{Rules.Get_String_Hatch_Lab_Name(Needed.Lab)} Lv.{Needed.Level}";

    LabRequirement Needed => Rules.Get_Data_Lab_Hatch(Numb);

    protected override void Upgrade() => Lobby.toupgrade_lab_3(Numb);
}
