namespace Zorblets.Game;

/// <summary>The services that the first scene makes and that then live for the whole run, in the order they depend on each other.</summary>
public static class Managers
{
    public static Node Build() => new Node { Name = nameof(Managers), Children = [SoundPlayers.Build()] }.With(
        new Main_DontDes(),
        new State_Manager(),
        new Views(),
        new FontManager(),
        new Global_GameData(),
        new ItemManager(),
        new DataTableManager(),
        new DataManager(),
        new DataBaseScript(),
        new Random_Manager());
}

/// <summary>Keeps its object across scene loads.</summary>
public sealed class Main_DontDes : Component
{
    protected override void OnStart() => Host.Director.Keep(Node);
}
