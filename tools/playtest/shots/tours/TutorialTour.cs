/*
 * Shoots the hints a new player meets while hatching and levelling up, then opens each numbered
 * tutorial page for a late-game player.
 */
namespace Zorblets.Playtest;

sealed class TutorialTour : Tour
{
    public override void Run()
    {
        FirstSteps();

        using var player = Player.InLobby(NewMachine(), Saves.LateGame);
        foreach (int page in TutorialPages.Numbers)
        {
            Effects.SystemMessage_Tuto_View(page);
            Shoot(player, $"page-{page:00}", settle: 0.8f);
            player.CloseCards();
        }
    }

    void FirstSteps()
    {
        using var player = Player.InLobby(NewMachine());
        Shoot(player, "hint-hatch", settle: 0.6f);
        player.Hatch();
        Shoot(player, "hint-hatch-again");
        player.Hatch();
        Shoot(player, "hint-merge");
        foreach (string hint in new[] { "skill", "tank" })
        {
            player.CloseCards();
            // Grants what the current level needs; LV is read again on each pass because the first
            // grant is meant to raise it.
            Lobby.GetExp(Rules.Need_Exp(Lobby.LV));
            player.CloseCards();
            Shoot(player, $"hint-{hint}");
        }
    }
}
