/*
 * Runs the start sequence against a loopback server in place of the news sheet, promotion backend
 * and link addresses. The first run goes through consent, title, comic and loader before the
 * server is given its answers. The same player is then turned into a late-game one, and Visit
 * loads the title, promotion and loader scenes directly. The server outlives the player, since
 * using variables are disposed in reverse order.
 */
namespace Zorblets.Playtest;

/// <summary>From the logo to the main scene: as a new player who is due both consent screens, then with a promotion.</summary>
sealed class StartTour : Tour
{
    public override void Run()
    {
        using var server = new LoopbackServer();
        var machine = NewMachine().WithSettings(shipped => shipped with
        {
            EventSheet = new(server.Address, "news"),
            PromotionBackend = new(server.Address, "games"),
            Links = shipped.Links with { Privacy = server.Address, MoreGames = server.Address },
        });
        (machine.Network, machine.Device.Region) = (server.Network, "FR");
        using var player = new Player(machine);
        FirstRun(player);

        byte[] wide = Png("MAP_1"), tall = Png("comic_4");
        // Builds six pairs of fields, numbered 1 to 6, such as "UUID_IMG_1":"tall","URL_1":"",
        // which the /games answer wraps in a single entity.
        string games = string.Join(',', Enumerable.Range(1, 6).Select(n => $"\"UUID_IMG_{n}\":\"tall\",\"URL_{n}\":\"\""));
        // Any path not named here gets the sheet: two blank lines, then five tab-separated rows
        // with "other" in the second column and the wide picture's address in the fourth.
        server.Answer = request => request.Path switch
        {
            "/wide" => new LoopbackServer.Response(wide),
            "/tall/data" => new LoopbackServer.Response(tall),
            "/games" => $"{{\"entities\":[{{{games}}}]}}",
            _ => "\n\n" + string.Concat(Enumerable.Repeat($"\tother\t\t{server.Address}/wide\t\n", 5)),
        };
        // Applied to the live record, because this player is already running and has no save
        // callback left to use.
        Saves.LateGame(Record);
        Visit(player, SceneName.Title, "title-promotion", withBanner: true);
        Visit(player, SceneName.BackendPromotion, "backend-promotion", withBanner: true);
        Visit(player, SceneName.ToLobby, "loader-late");
    }

    /// <summary>
    /// The sprite must exist under this name. The encoded bytes are copied to an array before the
    /// image and its data are disposed.
    /// </summary>
    static byte[] Png(string sprite)
    {
        using var image = Host.Sprites.Find(sprite)!.Render(540);
        using var file = image.Encode();
        return file.ToArray();
    }

    void FirstRun(Player player)
    {
        Shoot(player, "logo", settle: 1.3f);
        player.Machine.Speaking(Game.Language.Korean);
        player.WaitForScene(SceneName.Consent);
        player.Click(ConsentText.FirstBox);
        Shoot(player, "consent-korean");
        // The second box's text is the entry right after the first one's, so the two must stay
        // adjacent in the text table.
        player.Click(Texts.Get(ConsentText.FirstBox + 1));
        Shoot(player, "consent-european");
        player.Click(ConsentText.Quit);
        Shoot(player, "consent-quit");
        player.Click(CommonText.No);
        player.Click(ConsentText.Accept);
        player.WaitForScene(SceneName.Title);
        Shoot(player, "title");

        player.WaitForScene(SceneName.Comic);
        var comic = player.All<UI_Comic_Tuto>().Single();
        // Puts the ending page after the tutorial pages and numbers the shots from 1, so four
        // tutorial pages would give comic-1 to comic-4 and the ending comic-5. Waiting for each
        // page in turn relies on this being the order in which they appear.
        foreach (var (index, page) in comic.OB_TUTO.Append(comic.OB_END).Index())
        {
            player.WaitUntil(() => page.IsShown);
            Shoot(player, $"comic-{index + 1}");
        }
        player.WaitForScene(SceneName.FirstLoader);
        Shoot(player, "loader");
    }

    void Visit(Player player, string scene, string name, bool withBanner = false)
    {
        player.Director.LoadScene(scene);
        // A banner is fetched and decoded off the frame, which game time does not wait for.
        if (withBanner)
            player.WaitForWork(() => player.Widgets.OfType<Photo>().Any(photo => photo.HasPicture));
        Shoot(player, name);
    }
}
