/*
 * Exercises the team panel's bag: opening rare eggs, taking stored creatures out onto the board,
 * and the developers' buttons that only test mode shows. The tests click the rows of the bag and
 * then read the record to see what was used up and what was gained.
 */
using static Zorblets.Tests.TeamSteps;

namespace Zorblets.Tests;

public sealed class BagTests
{
    static IEnumerable<int> TeamCreatures =>
        Enumerable.Range(CreatureIndex.FirstTeam, CreatureIndex.Last - CreatureIndex.LastTier);

    /// <summary>
    /// The first creature of a kind sets its flag and later ones raise the spare count, so a set
    /// flag with three spares means four owned.
    /// </summary>
    static int Owned(int creature) => Record.ZorbLet_Bool[creature] ? 1 + Record.ZorbLet_Have[creature] : 0;

    [Theory]
    [InlineData(0, new[] { Element.Fire, Element.Water, Element.Leaf })]
    [InlineData(5, new[] { Element.Shadow })]
    public void Every_egg_opened_gives_one_creature_of_its_element_and_none_opens_behind_the_card(int kind, int[] elements)
    {
        using var player = Player.InLobby(progress: save => (save.playerLevel, save.Rare_Egg[kind]) = (5, 22));
        player.OpenPanel(Panel.Team, TeamPage.Bag);
        player.Click("Rare eggs");
        var row = player.All<Btn_Warehouse_ZB_Rare>().Single(row => row.Index_ == kind);

        // There are 22 eggs, enough for two openings of eleven, so a second click getting past the
        // card would really open another set.
        player.Hammer(row.Btn_Get_11x, clicks: 2);
        Assert.Single(player.All<Soldier_Draw_11x>());
        player.CloseCards();
        player.Click(row.Btn_Get);
        Assert.NotEmpty(player.All<Soldier_Draw_Item>());
        player.CloseCards();
        Assert.False(player.CanClick(row.Btn_Get_11x));
        player.Restart();

        // Skips the first team creature, so that only creatures from the eggs are counted. Opening
        // 11 and then 1 of 22 eggs leaves 10 eggs and 12 creatures, duplicates included.
        var drawn = TeamCreatures.Skip(1).Where(creature => Owned(creature) > 0).ToList();
        Assert.Equal((10, 12), (Lobby.Now_Rareegg(kind), drawn.Sum(Owned)));
        Assert.Equal(elements, drawn.Select(creature => Tables.refZorblet[creature].ZB_ELEMENTAL).Distinct().Order());
        Assert.All(drawn, creature => Assert.Equal(1, Record.ZorbLet_Grade[creature]));
    }

    [Fact]
    public void A_stored_creature_comes_out_only_while_the_board_has_room()
    {
        // These lab levels leave the board room for one more creature: the first click takes one
        // out, and the second is refused without using up the stored one.
        using var player = On(TeamPage.Bag, save =>
            (save.Lab_Upgrade_Lv[Lab.BoardSize], save.Lab_Upgrade_Lv[Lab.GemBoardSize]) = (2, 0));
        var takeOut = player.All<Btn_Warehouse_ZB_Normal>().Single(row => row.Index_ == 7).Btn_Get;

        player.Click(takeOut);
        player.CloseCards();
        player.Click(takeOut);

        Assert.True(player.Sees("No room left"));
        Assert.Equal((5, 2), (Record.ZorbLet_Warehouse[7], Rules.Check_Have_Normal_Zorblet(7)));
    }

    [Fact]
    public void Only_test_mode_shows_the_developers_buttons()
    {
        // The block disposes of the first game before the one in test mode starts.
        using (var shipped = On(TeamPage.Bag))
            Assert.Null(shipped.FindButton("Test"));

        var machine = new Machine().WithSettings(settings => settings with { TestMode = true });
        using var player = Player.InLobby(machine, Saves.LateGame);
        player.OpenPanel(Panel.Team, TeamPage.Bag);
        player.Click("Test");
        player.Click(nameof(Lobby.totest_rune));

        Assert.Equal([91, 92, 93, 94, 95, 140, 145], Record.Inven_Rune_Index_Type_4[1..8]);
    }
}
