/*
 * Plays each battle through its states and takes pictures on the way. A beginner loses to a golem;
 * a late-game player then wins three modes through Fight and an exploration through Tame. Fight
 * returns just after the victory, so its caller waits for what comes next: the result, or the
 * offer to tame. Fixed settle times pick moments of an animation, while the waits for a state or
 * condition cover steps whose length isn't known beforehand.
 */
namespace Zorblets.Playtest;

/// <summary>The battle-mode scene: every mode's countdown, fight and result, a pause, a defeat, and taming.</summary>
sealed class ModesTour : Tour
{
    const int WildLegend = 66, WidestCamera = 2;

    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine(), save => save.Index_ZB_Normal[0] = 1))
        {
            beginner.JumpToMode(BattleMode.Golem, 3);
            Shoot(beginner, "beginner", settle: 7);
            // The defeat comes when the fight is lost, not at a set time, so this wait has a limit
            // of its own.
            beginner.WaitForState(ModeState.FailWait, 120);
            Shoot(beginner, "defeat", settle: 1);
            beginner.WaitForState(ModeState.GameOver);
            Shoot(beginner, "game-over");
        }

        using var player = Player.InLobby(NewMachine(), Saves.LateGame);
        foreach (var (mode, stage) in new[] { (BattleMode.Golem, 12), (BattleMode.Ancient, 11), (BattleMode.Tower, 30) })
        {
            // Set before the jump, so that the scene opens with this camera.
            Prefs.SetInt(PrefKey.WideCam, mode == BattleMode.Ancient ? WidestCamera : 0);
            // The mode is a number, so it is the number that goes into the picture's name; Tame
            // passes "0" in the same way.
            Fight(player, mode, stage, $"{mode}");
            player.WaitForState(ModeState.Result);
            Shoot(player, $"{mode}-result", settle: 1.5f);
        }
        Prefs.SetInt(PrefKey.WideCam, 0);
        Tame(player);
    }

    void Fight(Player player, int mode, int stage, string name, int wild = CreatureIndex.None)
    {
        player.JumpToMode(mode, stage, Difficulty.Hard);
        Shoot(player, $"{name}-start", settle: 1.6f);
        Shoot(player, $"{name}-fight", settle: 8);
        player.Click("icon_pause");
        Shoot(player, $"{name}-pause");
        player.Click(ModeText.Resume);
        // Has to be set before the enemies fall, as the victory leads on to taming or straight to
        // the result. Plain fights pass None.
        Adventure.Taming_Index = wild;
        // Fells the enemies outright, so the victory doesn't depend on how the fight was going.
        player.Fell<Enemy_Zorblet>();
        Shoot(player, $"{name}-victory", settle: 0.6f);
    }

    void Tame(Player player)
    {
        Fight(player, BattleMode.Exploration, 40, "0", WildLegend);
        Shoot(player, "taming-stirring", settle: 2.8f);
        Shoot(player, "taming-appears", settle: 1.8f);
        player.WaitForState(ModeState.TamingOffer);
        Shoot(player, "taming-offer");
        player.Click(ModeText.Tame);
        Shoot(player, "taming-throws");

        // Both free throws are dodged, and each must return to the Taming state before the next
        // click. The waits grow to show different moments: flight at 0.6 and then 1.1 seconds, the
        // miss at 0.1 and then 0.3.
        for (int miss = 0; miss < 2; miss++)
        {
            player.Click(TamingPanels.FreeThrow);
            Shoot(player, $"taming-flight-{miss}", settle: 0.6f + 0.5f * miss);
            player.WaitUntil(() => Adventure.TamingAct == TamingAct.Dodged);
            Shoot(player, $"taming-miss-{miss}", settle: 0.1f + 0.2f * miss);
            player.WaitForState(ModeState.Taming);
        }
        Shoot(player, "taming-no-throws");
        player.Click(TamingPanels.GemThrow);
        // The hit is recognised by a closed ball on the screen.
        player.WaitUntil(() => player.All<ClosedBall>().Any());
        Shoot(player, "taming-hit", settle: 0.3f);
        player.WaitUntil(() => Adventure.TamingAct == TamingAct.Tamed);
        Shoot(player, "taming-tamed", settle: 0.3f);
        player.WaitForState(ModeState.Result);
        Shoot(player, "taming-result", settle: 1.5f);
    }
}
