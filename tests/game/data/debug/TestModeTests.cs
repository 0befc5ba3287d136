/*
 * Checks that the Delete button is absent under the shipped settings, and that with TestMode on
 * both Save and Delete restart the game.
 */
namespace Zorblets.Tests;

public sealed class TestModeTests
{
    [Fact]
    public void The_shipped_game_has_no_test_buttons()
    {
        using var player = new Player();
        Assert.Null(player.FindButton("Delete"));
    }

    [Theory]
    [InlineData("Save", 77)]
    [InlineData("Delete", 0)]
    public void The_test_buttons_restart_the_game_with_one_set_of_managers(string button, int gems)
    {
        using var player = new Player(new Machine().WithSettings(shipped => shipped with { TestMode = true }));
        Record.Gem = 77;
        DebugManager.instance.GetData("hello");
        player.Frames();
        Assert.True(player.Sees(") hello"));

        player.Click(button);
        // Save carries the 77 gems through the restart, while Delete brings them back to 0.
        Assert.Equal((gems, 1), (Record.Gem, Record.Now_Stage));
        // Managers left over from before the restart would make a second DataManager here.
        Assert.Single(player.All<DataManager>());
    }
}
