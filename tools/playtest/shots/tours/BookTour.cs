/*
 * Takes pictures of the book panel, briefly for a new save and then in depth for a late-game one.
 * The clicks build on each other, so each picture shows what the earlier ones left: a gem is
 * claimed before its skin's card opens, and a creature's page is open before its neighbour is
 * reached.
 */
namespace Zorblets.Playtest;

sealed class BookTour : Tour
{
    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine()))
        {
            beginner.OpenPanel(Panel.Book);
            Shoot(beginner, "new");
        }

        using var player = Player.InLobby(NewMachine(), Saves.LateGame);
        ShootTabs(player, player.OpenPanel(Panel.Book), "tab");

        player.OpenPanel(Panel.Book, BookPanel.SkinsTab);
        // Takes the first skin whose gem button is active, as one already claimed has nothing to
        // click.
        var skin = player.All<Lobby_Skin_Book>().First(cell => cell.OB_BOOK_GETGEM.Active);
        player.Click(skin.OB_BOOK_GETGEM);
        Shoot(player, "claimed");
        player.Click(skin.OB_BOOK_INFOR);
        Shoot(player, "skin-card", settle: 2);
        player.CloseCards();

        player.OpenPanel(Panel.Book, BookPanel.CreaturesTab);
        player.Click(Rules.Get_Name_Zorblet(62));
        var page = player.All<Lobby_Zorblet_Book_Infor>().Single();
        player.Click(page.Grades[2]);
        Shoot(player, "creature");
        player.Click(page.BTN_RIGHT);
        Shoot(player, "creature-undiscovered");
    }
}
