/*
 * Checks the book of creatures and skins: that its gems are paid out once, that the info pages
 * stop at both ends, and that spare copies convert to soul stones. The tests act through the
 * player's clicks and compare the lobby's running totals with the saved record. Several restart
 * the game before the final comparison, so that only what was really saved can pass.
 */
using static Zorblets.Tests.TeamSteps;

namespace Zorblets.Tests;

public sealed class BookTests
{
    /// <summary>
    /// The extra change runs after the late game setup and so overrides it; with null the late game
    /// save is used as it is.
    /// </summary>
    static Player Open(Action<DataManager.GameData>? change = null)
    {
        var player = Player.InLobby(progress: Saves.LateGame + change);
        player.OpenPanel(Panel.Book);
        return player;
    }

    [Theory]
    [InlineData(BookPanel.CreaturesTab, CreatureIndex.Last, 64, 50)]
    [InlineData(BookPanel.SkinsTab, 50, 50, 50)]
    public void Every_entry_has_a_cell_and_its_gems_are_paid_once(int tab, int entries, int entry, int gems)
    {
        using var player = Open();
        player.OpenPanel(Panel.Book, tab);
        // Walking through the shelves clicks each one and leaves the last open, and that is the
        // shelf on which the cell looked up below must be.
        Assert.Equal(Enumerable.Range(1, entries), Shelves().SelectMany(Numbers).Order());
        int before = Lobby.GEM;

        var claim = Cell().OB_BOOK_GETGEM;
        player.Hammer(claim);
        // Calls the handler directly after the rapid clicks, so a second payment has to be refused
        // by the handler itself and not just by a hidden button.
        claim.Clicked!();
        player.Restart();

        player.OpenPanel(Panel.Book, tab);
        player.Click(Shelves()[^1]);
        Assert.Equal((before + gems, false, true), (Lobby.GEM, Cell().OB_BOOK_GETGEM.Active, Cell().OB_BOOK_INFOR.Active));
        Assert.DoesNotContain(player.All<BookCell>(), cell => cell.OB_LOCKED.Active && cell.OB_BOOK_GETGEM.Active);

        // These helpers query the widgets again on each call, which lets them be used after the
        // restart has replaced the earlier ones.
        IReadOnlyList<Button> Shelves() => player.Widgets.OfType<TabGroup>().Last().Buttons;

        BookCell Cell() => player.All<BookCell>().Single(cell => cell.Numb == entry);

        List<int> Numbers(Button shelf)
        {
            player.Click(shelf);
            return [.. player.All<BookCell>().Select(cell => cell.Numb)];
        }
    }

    /// <summary>
    /// Skipping the video pays nothing and leaves the creature's reward flag false, so its gems can
    /// still be claimed in the book. The plain claim starts no video and passes through neither
    /// branch below.
    /// </summary>
    [Theory]
    [InlineData("Claim", false, 50)]
    [InlineData("Claim x2", true, 100)]
    [InlineData("Claim x2", false, 0)]
    public void A_discovery_card_pays_the_gems_and_a_skipped_video_leaves_them_in_the_book(string button, bool watches, int gems)
    {
        const int creature = 64;
        using var player = Player.InLobby(progress: Saves.LateGame);
        int before = Lobby.GEM;
        Effects.GET_SOLDIER_GET(creature).set_new();
        player.Wait(1);

        player.Hammer(player.FindButton(button)!, clicks: 2);
        if (watches)
            player.WatchVideo();
        else if (player.IsWatchingAd)
            player.SkipAd();
        Assert.True(SceneState.UI_ACTIVE);
        player.Restart();

        Assert.Equal((before + gems, gems > 0), (Lobby.GEM, Record.ZorbLet_Book_Reward[creature]));
    }

    [Fact]
    public void The_pages_show_a_grades_numbers_and_end_at_the_first_and_last_creature()
    {
        using var player = Open();
        player.Click("Legendary");
        player.Click("Pyrephoenix");
        var page = player.All<Lobby_Zorblet_Book_Infor>().Single();
        var row = Tables.refZorblet[Leader];

        player.Click(page.Grades[4]);
        // The page may show more texts than these. The grade at index 4 must give double damage,
        // triple health and the 25% fire bonus.
        Assert.Superset(
            new HashSet<string> { $"{2 * row.ZB_DAMAGE}", $"{3 * row.ZB_HP}", "Damage(Fire) +25%" },
            Player.TextsIn(page.Node).ToHashSet());
        Assert.Equal([false, false, false, true, true], page.OB_LOCK.Select(padlock => padlock.Active));

        player.Hammer(page.BTN_RIGHT);
        Assert.Equal((CreatureIndex.Last, false), (page.This_Index, page.BTN_RIGHT.Active));
        // Four clicks more than there are creatures, to prove that paging left halts at creature 1
        // instead of wrapping or running below it.
        player.Hammer(page.BTN_LEFT, clicks: CreatureIndex.Last + 4);
        Assert.Equal((1, false, false), (page.This_Index, page.BTN_LEFT.Active, page.OB_UI_SOULSTONE.Active));
        Assert.Contains($"{Tables.refZorblet[1].ZB_HP}", Player.TextsIn(page.Node));
    }

    /// <summary>
    /// Creature 12 starts with three copies and creature 13 is locked. Converting pays 10 stones a
    /// copy, 30 in all, and the surplus clicks add nothing. Creature 12 must stay discovered with
    /// no copies left.
    /// </summary>
    [Fact]
    public void The_plus_by_the_soul_stones_leads_to_converting_which_stops_at_the_last_copy_and_at_a_lock()
    {
        using var player = On(TeamPage.Evolve, save => (save.ZorbLet_Have[12], save.ZorbLet_Lock[13]) = (3, true));
        double before = Lobby.SOULSTONE;
        player.Click((Button)player.All<Button_ToPlus>().Single().Node);
        var page = player.All<Lobby_Zorblet_Book_Infor>().Single();

        player.Hammer(page.UI_CONVERSION_ON);
        player.Click(page.BTN_RIGHT);
        Assert.False(player.CanClick(page.UI_CONVERSION_ON));
        player.Restart();

        Assert.Equal((0, true, before + 30), (Record.ZorbLet_Have[12], Record.ZorbLet_Bool[12], Lobby.SOULSTONE));
    }
}
