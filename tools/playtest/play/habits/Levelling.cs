/*
 * Takes the filled slots from the lowest level up and presses level-up on each until its cap or
 * the gold budget stops it. CanLevel is asked again at each slot, because the slots before it have
 * spent gold.
 */
namespace Zorblets.Playtest;

/// <summary>Spends gold on the team's levels, the lowest creature first.</summary>
sealed class Levelling() : Habit(minutes: 1.5f)
{
    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_SOLDIER_BTN && Team.Slots.Any(CanLevel);

    protected override void Play()
    {
        // OrderBy sorts once when the loop starts, so levels gained on the way do not change the
        // order.
        foreach (int slot in Team.Slots.OrderBy(slot => Record.ZorbLet_Lv[Team.At(slot)]))
        {
            if (CanLevel(slot) && OpenCreature(TeamPage.Roster, slot))
                Hand.PressWhile(Player.FindButton(CommonText.LevelUp), () => CanLevel(slot));
        }
        Note(Feature.CreatureLevel, Team.Owned.Any(creature => Record.ZorbLet_Lv[creature] > 0));
    }

    static bool CanLevel(int slot)
    {
        int creature = Team.At(slot), level = Record.ZorbLet_Lv[creature];
        return level < Team.LevelCap(creature)
            && Budget.Allows(Currency.Gold, Rules.Get_Price_Lvup_Zorblet_Rare(level), Budget.Useful);
    }
}
