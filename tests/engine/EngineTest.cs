namespace Zorblets.Tests;

/// <summary>Gives each test an empty scene and a journal of what happened in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Player = Player.Sandbox(scenes: Scenes);

    private protected Player Player { get; }

    protected Dictionary<string, Template> Scenes { get; } = [];

    protected List<string> Journal { get; } = [];

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Spawn<T>(T node) where T : Node => Player.Director.Spawn(node);

    protected Probe Probe(string name) => new(name, Journal);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNoted(string entries)
    {
        Assert.Equal(entries, string.Join(' ', Journal));
        Journal.Clear();
    }
}

/// <summary>Notes its steps as "name.step", and can be given something to do in any of them.</summary>
public sealed class Probe(string name, List<string> journal) : Component
{
    readonly Dictionary<string, Action<Probe>> actions = [];

    public Probe On(string step, Action<Probe> action)
    {
        actions[step] = action;
        return this;
    }

    public void Begin(IEnumerator<Wait> routine) => Run(routine);

    protected override void OnCreate() => Note("create");

    protected override void OnShow() => Note("show");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnHide() => Note("hide");

    protected override void OnDestroy() => Note("destroy");

    protected internal override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected internal override void OnQuit() => Note("quit");

    void Note(string step)
    {
        journal.Add($"{name}.{step}");
        actions.GetValueOrDefault(step)?.Invoke(this);
    }
}
