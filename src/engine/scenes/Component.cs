using System.Collections.Concurrent;
using System.Reflection;

namespace Zorblets.Engine;

/// <summary>A behaviour of an object. An exception in one of its steps is logged, and the game goes on.</summary>
public abstract class Component
{
    static readonly ConcurrentDictionary<Type, bool> OverridesUpdate = new();

    bool created, started;

    public Node Node { get; internal set; } = null!;

    /// <summary>Off, this component behaves as if its object were hidden.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive => Node.IsAlive;

    /// <summary>Seconds of game time since the last frame.</summary>
    protected static float DeltaTime => Host.Time.Delta;

    /// <summary>Routines carry the value they began with and end when it moves on.</summary>
    internal int RoutineGeneration { get; private set; }

    internal bool IsInFrameList { get; set; }

    internal bool HasFrameStep => OverridesUpdate.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component));

    /// <summary>The creation step: once, as the object joins the scene, even hidden. On a load these all come first.</summary>
    protected virtual void OnCreate() { }

    /// <summary>The show step: each time the object is shown, the first time before the start step.</summary>
    protected virtual void OnShow() { }

    /// <summary>The start step: once, before the object is first updated or drawn, and after its creator has filled it.</summary>
    protected virtual void OnStart() { }

    /// <summary>The frame step.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>The hide step: each time the object is hidden, and when it is destroyed while shown.</summary>
    protected virtual void OnHide() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application was minimised, or restored.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Runs a routine at once, up to its first wait. It ends when the object is hidden or destroyed.</summary>
    protected void Run(IEnumerator<Wait> routine)
    {
        if (Node.IsAlive)
            Host.Director.Routines.Start(this, routine);
    }

    /// <summary>A routine of one wait and one step.</summary>
    protected void After(float seconds, Action step)
    {
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return seconds;
            step();
        }
    }

    protected void StopRoutines() => RoutineGeneration++;

    /// <summary>Makes an object from a template at a world position; see <see cref="Director.Spawn"/>.</summary>
    protected static Node Spawn(Template template, Vector2 position, float rotation = 0)
    {
        var node = template();
        node.Position = position;
        node.Rotation = rotation;
        return Host.Director.Spawn(node);
    }

    /// <inheritdoc cref="Director.Reuse"/>
    protected static Node Reuse(Template template, Vector2 position, float rotation = 0) =>
        Host.Director.Reuse(template, position, rotation);

    internal void Create()
    {
        if (created || !Node.IsAlive)
            return;
        created = true;
        Guard(static self => self.OnCreate());
    }

    internal void UpdateRunning()
    {
        bool running = created && Enabled && Node.IsShown;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Node.Director!.Schedule(this);
            Guard(static self => self.OnShow());
        }
        else
        {
            StopRoutines();
            Guard(static self => self.OnHide());
        }
    }

    internal void Start()
    {
        if (started)
            return;
        started = true;
        Guard(static self => self.OnStart());
    }

    internal void Rewind() => started = false;

    internal void Update() => Guard(static self => self.OnUpdate());

    internal void Release()
    {
        StopRoutines();
        if (created)
            Guard(static self => self.OnDestroy());
    }

    internal void Guard(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception error) when (error is not FatalException)
        {
            Host.Log.Error($"{GetType().Name}: {error}");
        }
    }
}
