/*
 * Plays a stage from the lobby panel through the battle and back, then restarts to check that the
 * ticket spent and the stage opened were both saved.
 */
namespace Zorblets.Tests;

public sealed class LaunchRoundTripTests : ModeTest
{
    [Theory]
    [InlineData(BattleMode.Exploration, 23)]
    [InlineData(BattleMode.Golem, 8)]
    [InlineData(BattleMode.Ancient, 5)]
    [InlineData(BattleMode.Tower, 13)]
    public void A_stage_won_from_the_panel_costs_one_ticket_and_opens_the_next(int mode, int stage)
    {
        InLobby();
        Player.Click(WayInto(stage));
        Player.WaitThroughLoader(SceneName.Battle);
        Win();
        Assert.Equal((mode, stage), (Fight.Game_Mode, Fight.NowStage));
        Player.Click(ModeText.Leave);
        Player.WaitThroughLoader(SceneName.GamePlay);

        Player.Restart();
        // The tower keeps its tickets in a counter of its own, apart from the array indexed by
        // mode.
        Assert.Equal(1, mode == BattleMode.Tower ? Lobby.Ticket_Tower : Lobby.Ticket[mode]);
        Assert.True(Player.CanClick(WayInto(stage + 1)));
        Assert.True(Player.Sees($"{Rules.Get_String_Mode(mode)} {stage + 1}"));

        // The tower ignores the number and uses the floor its page opens on.
        Button WayInto(int number) => mode == BattleMode.Tower ? Player.OpenTower().Go : Player.FindStage(mode, number).BTN_ENTER;
    }
}
