namespace Zorblets.Tests;

/// <summary>A test that plays in the battle-mode scene.</summary>
public abstract class ModeTest : GameTest
{
    private protected ScriptedRandom Rolls { get; } = new();

    private protected static GameScript_Adv_Battle Fight => GameScript_Adv_Battle.instance;

    private protected void InLobby(Action<DataManager.GameData>? change = null) =>
        Player = Player.InLobby(new() { Random = Rolls }, Saves.LateGame + change);

    /// <summary>The late-game save at the countdown of a stage, with the stages before it cleared.</summary>
    private protected void Begin(
        int mode, int stage, Action<DataManager.GameData>? change = null, int difficulty = Difficulty.Normal)
    {
        InLobby(save =>
        {
            ref int best = ref mode == BattleMode.Tower ? ref save.Max_Tower[difficulty] : ref save.Max_Mode_Clear[mode];
            best = Math.Max(best, stage - 1);
            change?.Invoke(save);
        });
        Player.EnterMode(mode, stage, difficulty);
    }

    /// <summary>Wins, lets a wild creature go, and waits for the result.</summary>
    protected void Win()
    {
        Player.Fell<Enemy_Zorblet>();
        if (Adventure.Taming_Bool)
        {
            Player.WaitForState(ModeState.TamingOffer);
            Player.Click(ModeText.LetGo);
        }
        Player.WaitForState(ModeState.Result);
    }
}
