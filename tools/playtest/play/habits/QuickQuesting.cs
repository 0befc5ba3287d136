/*
 * Shows the board and presses the quick quest's reward button once that quest is marked as
 * cleared.
 */
namespace Zorblets.Playtest;

sealed class QuickQuesting() : Habit(minutes: 0)
{
    protected override bool IsWorthwhile => FastQuest.instance.Bool_Clear_This_Quest;

    protected override void Play()
    {
        Hand.ShowBoard();
        Note(Feature.QuickQuest, Hand.Press(FastQuest.instance.Strip.BTN_REWARD_ON));
    }
}
