/*
 * Takes pictures of the lobby itself in two runs, each with a machine of its own. NewGame goes
 * from the empty start through hatching to the exit, review and loading layers. LateGame tries the
 * camera sizes on a full board, then a drag, a merge and a sort. Short settle times catch movement
 * that the default half second would miss.
 */
namespace Zorblets.Playtest;

sealed class LobbyTour : Tour
{
    public override void Run()
    {
        NewGame();
        LateGame();
    }

    void NewGame()
    {
        using var player = Player.InLobby(NewMachine());
        player.ShowBoard();
        Shoot(player, "new");
        player.Hatch();
        player.ShowBoard();
        player.Click("Hatch");
        Shoot(player, "hatch", settle: 0.05f);
        player.Press(Key.Back);
        Shoot(player, "exit");
        Lobby.ShowLayer(LobbyLayer.Review);
        Shoot(player, "review", settle: 0.8f);
        Lobby.to_Loading_Start();
        Shoot(player, "loading");
    }

    void LateGame()
    {
        using var player = Player.InLobby(NewMachine(), save =>
        {
            Saves.LateGame(save);
            save.ZorbLet_Lock[3] = true;
        });
        player.Wait(1);
        // The list is a snapshot, so an index keeps meaning the same creature while the board
        // changes.
        var creatures = Lobby.BoardCreatures.ToList();
        // Puts creatures at three corners of the board, so the camera pictures show how much of it
        // fits.
        player.Move(creatures[0], new(Board.Max.X, Board.Min.Y));
        player.Move(creatures[3], Board.Min);
        player.Move(creatures[14], new(Board.Min.X, Board.Max.Y - 0.1f));
        foreach (int size in new[] { 0, 2, 1 })
        {
            Prefs.SetInt(PrefKey.WideCam, size);
            Lobby.SetUI_WideCam();
            Shoot(player, $"camera-{size}");
        }

        // Presses and moves without a release, so that the picture shows the creature while it is
        // held. The release over another creature comes only after it.
        player.Director.Input.QueuePress(player.OnScreen(creatures[4].Node.Position));
        player.Director.Input.QueueMove(player.OnScreen(new(2, -16)));
        Shoot(player, "drag");
        player.Director.Input.QueueRelease(player.OnScreen(creatures[5].Node.Position));
        creatures[8].Set_P_Mix();
        Shoot(player, "merge", settle: 0.15f);
        player.ShowBoard();
        player.Click("Sort");
        Shoot(player, "sort", settle: 0.2f);
        player.OpenPanel(Panel.Lab);
        Shoot(player, "panel");
    }
}
