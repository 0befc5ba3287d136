/*
 * Goes through the board page once and, for each row, levels within the budget, tries to advance,
 * and notes whether the tier has any level. CanAdvance only helps decide whether a visit is
 * worthwhile.
 */
namespace Zorblets.Playtest;

/// <summary>Levels the tiers that are found on the board, and advances those with enough copies in store.</summary>
sealed class TierLevelling() : Habit(minutes: 3)
{
    /// <summary>
    /// The second argument of Range is a count, so using LastTier there relies on the tiers
    /// starting at 1.
    /// </summary>
    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_SOLDIER_BTN
        && Enumerable.Range(CreatureIndex.FirstTier, CreatureIndex.LastTier).Any(tier => CanLevel(tier) || CanAdvance(tier));

    protected override void Play()
    {
        if (!Hand.Open(Panel.Team, TeamPage.Board))
            return;
        foreach (var row in Hand.Rows<Btn_Lvup_ZB_Normal>().Reverse())
        {
            Hand.PressWhile(row.Btn_Upgrade, () => CanLevel(row.Index_));
            // Comes after the levelling, which may just have brought the tier to the cap that
            // CanAdvance asks for.
            Note(Feature.TierAdvance, Hand.Press(row.Btn_Advance));
            Note(Feature.TierLevel, Record.ZorbLet_Lv[row.Index_] > 0);
        }
    }

    static bool IsAtCap(int tier) => Record.ZorbLet_Lv[tier] >= Rules.MAX_Lv_Zorblet_Normal();

    static bool CanLevel(int tier) => Record.ZorbLet_Bool[tier] && !IsAtCap(tier)
        && Budget.Allows(Currency.Gold, Rules.Get_Price_Lvup_Zorblet_Normal(Record.ZorbLet_Lv[tier]), Budget.Trifle);

    static bool CanAdvance(int tier) =>
        IsAtCap(tier) && Record.ZorbLet_Warehouse[tier] >= Rules.Get_Price_Adv_Zorblet_Normal(Record.ZorbLet_Grade[tier]);
}
