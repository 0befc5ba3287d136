/*
 * Plays one battle to its loss with a new save, then reuses a single late-game player for the
 * staged fights. Fight swaps the running battle for a chosen stage and board, and FireTank builds
 * on it after changing the equipment. Camera, record and chest settings carry over from one step
 * to the next within that player.
 */
namespace Zorblets.Playtest;

/// <summary>The stage battle: a first fight and defeat, each kind of tank shot, every area and a fast move.</summary>
sealed class StageTour : Tour
{
    const int Areas = 10, CameraSizes = 3, FullBoard = 25;

    /// <summary>
    /// Read afresh on each use, because the tour runs two players one after the other.
    /// </summary>
    static GameScript_Lobby_Battle Stage => GameScript_Lobby_Battle.instance;

    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine()))
        {
            Shoot(beginner, "first", settle: 6);
            beginner.WaitUntil(() => Prefs.GetInt(PrefKey.StageFailed) == 1, 180);
            beginner.CloseCards();
            Shoot(beginner, "lost");
        }

        using var player = Player.InLobby(NewMachine(), Saves.LateGame);
        foreach (var (skin, tank) in new[] { (1, 1), (18, 2), (47, 3), (16, 1) })
            FireTank(player, skin, tank);

        for (int area = 0; area < Areas; area++)
        {
            Prefs.SetInt(PrefKey.WideCam, area % CameraSizes);
            Lobby.SetUI_WideCam();
            // Even areas use their ninth stage and odd ones their tenth: area 0 gives 9, area 1
            // gives 20, area 9 gives 100.
            Fight(area * 10 + (area % 2 == 0 ? 9 : 10));
            Item_Lobby_Chest.instance.Node.Active = area < CameraSizes;
            Item_Lobby_Chest.instance.SetChest(area % CameraSizes);
            Shoot(player, $"area-{area}", settle: 4.5f);
        }

        Prefs.SetInt(PrefKey.WideCam, 1);
        Lobby.SetUI_WideCam();
        // Fills all 25 slots with the numbers 1 to 11 in rotation: slot 10 gets 11, slot 11 gets 1
        // again and slot 24 gets 3.
        Fight(389, board: [.. Enumerable.Range(0, FullBoard).Select(slot => 1 + slot % 11)]);
        Shoot(player, "full", settle: 5);
        Shoot(player, "full-later", settle: 2.5f);

        Fight(5);
        player.WaitUntil(() => Stage.InBattle);
        player.Click(RushButton.ButtonName);
        Shoot(player, "rush", settle: 3.5f);
    }

    /// <summary>
    /// The record is written first because the two tank setters take no arguments and so are not
    /// told the choice.
    /// </summary>
    void FireTank(Player player, int skin, int tank)
    {
        (Record.Selected_Trainer, Record.Selected_Tank) = (skin, tank);
        Stage.SetSkin(skin);
        Tank_Script.instance.Set_Tank_Img();
        Tank_Script.instance.Set_Bullet_Data();
        player.Wait(12);
        Fight(389);
        player.WaitUntil(() => Tank_Script.instance.CanFire);
        player.Click(TankButton.ButtonName);
        Shoot(player, $"shot-{skin}", settle: 0.35f);
        Shoot(player, $"shot-{skin}-hit", settle: 0.45f);
    }

    /// <summary>
    /// Clears the previous fight before setting the wave; without a board, the lobby's normal
    /// lineup is used.
    /// </summary>
    static void Fight(int stage, int[]? board = null)
    {
        Stage.Destory_All_Battle_Zorblet();
        Stage.SetWave_Setting(stage, board ?? Lobby.Index_ZB_Normal, Lobby.Index_ZB_Rare);
    }
}
