/*
 * Puts each top creature that is missing from the line-up into a slot whose holder is not among
 * the top ones.
 */
namespace Zorblets.Playtest;

/// <summary>Keeps the most promising creatures in the team.</summary>
sealed class LiningUp() : Habit(minutes: 1)
{
    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_SOLDIER_BTN && Team.Best.Except(Lobby.Index_ZB_Rare).Any();

    protected override void Play()
    {
        int[] best = [.. Team.Best];
        var places = Enumerable.Range(0, Lobby.MAX_ZORBLET_RARE).Where(slot => !best.Contains(Team.At(slot)));
        // ToList fixes the pairs before the first swap alters the line-up that places reads. With
        // best 7, 9, 4 and slots 7, 2, 9, creature 4 goes to slot 1.
        foreach (var (creature, slot) in best.Except(Lobby.Index_ZB_Rare).Zip(places).ToList())
        {
            Note(Feature.LineUp, OpenCreature(TeamPage.Roster, slot)
                && Hand.Press(Hand.Shown<BTN_Zorblet_Inven>().FirstOrDefault(tile => tile.Mon_Index == creature))
                && Hand.Press(CommonText.Equip));
        }
    }
}
