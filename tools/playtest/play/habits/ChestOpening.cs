/*
 * Taps the lobby chest while its node is active, and counts the visit as a success once the node
 * has gone inactive.
 */
namespace Zorblets.Playtest;

sealed class ChestOpening() : Habit(minutes: 1)
{
    static Item_Lobby_Chest Chest => Item_Lobby_Chest.instance;

    protected override bool IsWorthwhile => Chest.Node.Active;

    protected override void Play()
    {
        Hand.ShowBoard();
        Hand.Tap(Chest.Node.WorldPosition);
        Note(Feature.Chest, !Chest.Node.Active);
    }
}
