namespace Zorblets.Playtest;

/// <summary>The stage battle: a first fight, a late one at each camera size, every area and a fast move.</summary>
public sealed class StageTour : Tour
{
    const int Areas = 10, CameraSizes = 3;

    static GameScript_Lobby_Battle Stage => GameScript_Lobby_Battle.instance;

    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine()))
            Shoot(beginner, "first", settle: 6);

        using var player = Player.InLobby(NewMachine(), Saves.LateGame);
        player.WaitUntil(() => Tank_Script.instance.CanFire && Stage.NOW_DEATH_ENEMY < Stage.MAX_OUT_ENEMY - 1, 120);
        Shoot(player, "charged", settle: 0.1f);
        player.Click(TankButton.ButtonName);
        Shoot(player, "shot", settle: 0.2f);
        Shoot(player, "blast", settle: 0.4f);

        for (int area = 0; area < Areas; area++)
        {
            Prefs.SetInt(PrefKey.WideCam, area % CameraSizes);
            Lobby.SetUI_WideCam();
            Fight(area * 10 + (area % 2 == 0 ? 9 : 10));
            Item_Lobby_Chest.instance.Node.Active = area < CameraSizes;
            Item_Lobby_Chest.instance.SetChest(area % CameraSizes);
            Shoot(player, $"area-{area}", settle: 4.5f);
        }

        Fight(5);
        player.WaitUntil(() => Stage.InBattle);
        player.Click(RushButton.ButtonName);
        Shoot(player, "rush", settle: 3.5f);
    }

    static void Fight(int stage)
    {
        Stage.Destory_All_Battle_Zorblet();
        Stage.SetWave_Setting(stage, Lobby.Index_ZB_Normal, Lobby.Index_ZB_Rare);
    }
}
