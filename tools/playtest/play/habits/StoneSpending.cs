/*
 * Raises damage and health of the team with element stones. Damage is the gate: a slot where only
 * health could be raised is not visited.
 */
namespace Zorblets.Playtest;

/// <summary>Puts the element stones of a return into the team's damage and health.</summary>
sealed class StoneSpending() : Habit(minutes: 10)
{
    const int Damage = 1, Health = 2;

    protected override bool IsWorthwhile => Team.Slots.Any(slot => CanRaise(slot, Damage));

    protected override void Play()
    {
        foreach (int slot in Team.Slots.Where(slot => CanRaise(slot, Damage) && OpenCreature(TeamPage.Upgrade, slot)))
        {
            foreach (var row in Hand.Rows<Btn_Upgrade_Zorblet>().Where(row => row.Numb is Damage or Health))
                Hand.PressWhile(row.Btn_Upgrade, () => CanRaise(slot, row.Numb));
            Note(Feature.StatUpgrade, Rules.Get_Plus_All(Team.At(slot)) > 0);
        }
    }

    /// <summary>
    /// Creatures of one element draw on the same stones, so raising one can end it for another. If
    /// Budget.Useful were 0.5, 100 stones would allow a price of up to 50.
    /// </summary>
    static bool CanRaise(int slot, int kind)
    {
        int creature = Team.At(slot);
        double stones = Lobby.Now_Ele_Stone(Tables.refZorblet[creature].ZB_ELEMENTAL);
        return Rules.Get_Price_Upgrade_Zorblet_Rare(StatUpgrade.Of(kind).Levels()[creature]) <= stones * Budget.Useful;
    }
}
