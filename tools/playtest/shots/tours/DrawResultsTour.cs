/*
 * Shows the result cards of skin, creature, piece and artifact draws, single ones and batches, on
 * one player. ShootAndClose ends each with a click on Ok, so the next card doesn't open on top of
 * it. Skins arrive covered and must be opened before that.
 */
namespace Zorblets.Playtest;

sealed class DrawResultsTour : Tour
{
    /// <summary>
    /// Seconds given to the cards to finish turning before the picture and the click on Ok.
    /// </summary>
    const float TurnSeconds = 2;

    public override void Run()
    {
        using var player = Player.InLobby(NewMachine());
        Effects.SystemMessage_Skin(45);
        Shoot(player, "skin-covered");
        player.Click(DrawText.Open);
        ShootAndClose(player, "skin");

        Effects.SystemMessage_Skin_11x([2, 5, 12, 41, 7, 20, 33, 3, 15, 50, 9]);
        player.Frames();
        // Clicks the fourth place alone, so that the picture is taken before OpenAll deals with
        // the rest.
        player.Click((Button)player.All<Draw_Skin_10X>().Single().Skin_Script[3].OB_WAIT);
        Shoot(player, "skins-covered");
        player.Click(DrawText.OpenAll);
        ShootAndClose(player, "skins");

        Effects.UI_MSG_GET_SOLDIER_1X(60, 1);
        ShootAndClose(player, "creature");
        // Flags places 2 and 7, counted from zero, which are creatures 22 and 66 in the list
        // below.
        bool[] areNew = [.. Enumerable.Range(0, DrawCount.Multi).Select(place => place is 2 or 7)];
        Effects.UI_MSG_GET_SOLDIER_11X([13, 18, 22, 27, 31, 44, 15, 66, 19, 25, 30], areNew);
        // Catches the turn midway; the card stays open for the finished picture that follows.
        Shoot(player, "creatures-turning", 0.95f);
        ShootAndClose(player, "creatures");
        Effects.SystemMessage_GET_TB_DRAW(3);
        ShootAndClose(player, "piece");
        Effects.SystemMessage_GET_TB_DRAW_11X([1, 2, 3, 5, 8, 9, 11, 14, 20, 25, 30]);
        ShootAndClose(player, "pieces");
        Effects.SystemMessage_GET_Artifact(0, 4);
        ShootAndClose(player, "artifact");
        Effects.SystemMessage_GET_Artifact_10x(1, [0, 1, 3, 5, 6, 8, 10, 12, 13, 14]);
        ShootAndClose(player, "artifacts");
    }

    void ShootAndClose(Player player, string name)
    {
        Shoot(player, name, TurnSeconds);
        player.Click(CommonText.Ok);
    }
}
