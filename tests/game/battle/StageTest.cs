namespace Zorblets.Tests;

/// <summary>A test that plays in the main scene's stage battle.</summary>
public abstract class StageTest : GameTest
{
    private protected static GameScript_Lobby_Battle Stage => GameScript_Lobby_Battle.instance;

    /// <summary>The late-game save on some stage, at the moment its battle begins.</summary>
    private protected void Begin(int stage, Action<DataManager.GameData>? change = null)
    {
        Player = Player.InLobby(progress: save =>
        {
            Saves.LateGame(save);
            save.Now_Stage = stage;
            change?.Invoke(save);
        });
        Player.WaitUntil(() => Stage.InBattle);
    }

    /// <summary>Enemies of any stage and nobody to fight them.</summary>
    private protected void BeginUnopposed(int stage, Action<DataManager.GameData>? change = null) =>
        Begin(stage, Saves.NobodyFights + change);

    private protected void Slay<T>() where T : Fighter
    {
        foreach (var fighter in Player.All<T>().ToList())
        {
            while (!fighter.Dead_This)
                fighter.GetDamage(fighter.Hp_Max, DamageKind.Ordinary);
        }
    }

    protected static Node Make(Template template, Vector2 position)
    {
        var node = template();
        node.Position = position;
        return Host.Director.Spawn(node);
    }
}
