/*
 * Presses the mine's start button, and its get button only if that fails, provided exactly one
 * mine row shows.
 */
namespace Zorblets.Playtest;

sealed class Mining() : Habit(minutes: 30)
{
    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_MINE_TAP;

    protected override void Play()
    {
        if (Hand.Open(Panel.Lab, LabPanel.MineTab) && Hand.Rows<Btn_Frame_Mine>() is [var mine] && !Hand.Press(mine.OB_START))
            Note(Feature.Mine, Hand.Take(mine.OB_GET));
    }
}
