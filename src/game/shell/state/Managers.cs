namespace Zorblets.Game;

/// <summary>The services that the first scene makes and that live for the whole run, each after those it needs.</summary>
static class Managers
{
    public static Node Build() => new Node { Name = nameof(Managers), Children = [SoundPlayers.Build(), Services.Build()] }.With(
        new Main_DontDes(),
        new State_Manager(),
        new Views(),
        new FontManager(),
        new FrameManager(),
        new Global_GameData(),
        new ItemManager(),
        new Event_Main(),
        new DataTableManager(),
        new DataManager(),
        new DataBaseScript(),
        new Random_Manager(),
        new Time_Manager_Main(),
        new DataStreamManager(),
        new TrackingManager(),
        new DebugManager(),
        new SaveNotices());
}

/// <summary>Keeps its object across scene loads.</summary>
sealed class Main_DontDes : Component
{
    // The test buttons load the first scene again, and its objects then take over from the kept ones.
    protected override void OnCreate() => Host.Director.FindAll<Main_DontDes>()
        .FirstOrDefault(kept => kept != this && kept.Node.Name == Node.Name && Node.Name != "")?.Node.Destroy();

    protected override void OnStart() => Host.Director.Keep(Node);
}
