namespace Zorblets.Engine;

/// <summary>The main loop: owns the tree of objects, steps it frame by frame and swaps its scenes.</summary>
public sealed class Director
{
    readonly IReadOnlyDictionary<string, Template> scenes;
    readonly Dictionary<string, List<Node>> tagged = [];
    readonly Queue<Component> starting = [];
    readonly Queue<Action> deferred = [];
    readonly List<Component> updating = [];
    readonly PriorityQueue<Node, double> doomed = new();
    readonly List<Node> toKeep = [];
    readonly Node kept = new() { Name = "Kept" };
    Node scene = new();
    string? nextScene;
    Node? holder;
    bool quitsUnsaved;

    /// <param name="screen">The size that widgets are laid out on, in screen units.</param>
    /// <param name="scenes">Every scene by name.</param>
    public Director(Platform platform, Vector2 screen, IReadOnlyDictionary<string, Template> scenes)
    {
        this.scenes = scenes;
        Platform = platform;
        Screen = screen;
        Routines = new(Time);
        Pool = new(this);
        Ui = new(screen);
        Input = new(Ui);
        Host.Director = this;
        Root = new() { Children = [kept, scene] };
        Root.Enter(this);
    }

    public Platform Platform { get; }
    public Vector2 Screen { get; }
    public Node Root { get; }
    public FrameClock Time { get; } = new();
    public Physics Physics { get; } = new();
    public Input Input { get; }
    public UiLayer Ui { get; }

    /// <summary>The camera shown last; without one the world is not drawn.</summary>
    public Camera? Camera { get; private set; }

    public string SceneName { get; private set; } = "";

    /// <summary>The scene stands still; see <see cref="HoldFor"/>.</summary>
    public bool IsHeld => holder is { IsShown: true };

    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; }
    public bool KeepScreenAwake { get; set; }
    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>A quit was called off, as its save could not be stored; see <see cref="Shutdown(Func{bool})"/>.</summary>
    public bool QuitFailed { get; private set; }

    /// <summary>Why the game could not go on, for whoever drives the loop to tell the player.</summary>
    public string? AbortReason { get; private set; }

    internal Routines Routines { get; }

    internal Pool Pool { get; }

    /// <summary>Replaces the scene at the end of the frame. Of several requests the last one wins.</summary>
    public void LoadScene(string name)
    {
        if (!scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        nextScene = name;
    }

    /// <summary>Adds an object to the scene. Its creation step runs at once, so it can be filled before its start step.</summary>
    public T Spawn<T>(T node) where T : Node => scene.Add(node);

    /// <summary>
    /// Spawns an object of a kind that comes by the dozen, showing a <see cref="Node.Recycle()"/>d one again if there is one.
    /// Its show and start steps run afresh; its creation step does not. Keep no reference to it.
    /// </summary>
    /// <param name="template">The same delegate each time: its spares are found by it.</param>
    public Node Reuse(Template template, Vector2 position, float rotation = 0) => Pool.Take(template, position, rotation);

    /// <summary>Lets an object outlive its scene.</summary>
    public void Keep(Node node) => toKeep.Add(node);

    /// <summary>The shown objects with a tag, oldest first. The list is live: copy it before destroying its members.</summary>
    public IReadOnlyList<Node> Tagged(string tag) => TagList(tag);

    /// <summary>Every component of a type, shown or not. It walks the whole tree, so not for every frame.</summary>
    public IEnumerable<T> FindAll<T>() => Root.Tree().SelectMany(node => node.Components.ToArray()).OfType<T>();

    /// <summary>Runs a step once the others of this frame are done, before it is drawn.</summary>
    public void Defer(Action step) => deferred.Enqueue(step);

    /// <summary>
    /// Makes everything but one object stand still until that is hidden or destroyed: no game time passes, no routine goes on,
    /// and only the object's own components get frame steps, so nothing else sees a key or a press.
    /// </summary>
    public void HoldFor(Node node) => holder = node;

    /// <summary>Asks whoever drives the loop to stop after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Quits even if the latest progress cannot be stored: the player has agreed to lose it.</summary>
    public void QuitUnsaved()
    {
        quitsUnsaved = true;
        Quit();
    }

    /// <summary>Quits because of a fault that cannot be played around.</summary>
    public void Abort(string reason)
    {
        Platform.Log.Error(reason);
        AbortReason ??= reason;
        Quit();
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds, standsStill: IsHeld);
        Input.Dispatch();
        StartPending();
        if (IsHeld)
            UpdateHolder();
        else
            AdvanceScene();
        StartPending();
        if (nextScene is not null)
            SwapScene(nextScene);
        RunDeferred();
    }

    /// <summary>Tells every running component that the application was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Platform.Audio.SetPaused(paused);
        Notify(component => component.OnPause(paused));
    }

    /// <summary>Tells every running component that the application ends.</summary>
    public void Shutdown() => Notify(component => component.OnQuit());

    /// <summary>Tells every running component that the application ends, then stores what they saved.</summary>
    /// <param name="store">Puts it on the disk; false when that failed.</param>
    /// <returns>
    /// Whether the run may end. When the store failed, and the player has not agreed to lose the progress, the game plays on
    /// with <see cref="QuitFailed"/> set, so that it can ask what to do.
    /// </returns>
    public bool Shutdown(Func<bool> store)
    {
        Shutdown();
        if (store() || quitsUnsaved || AbortReason is not null)
            return true;
        QuitRequested = false;
        QuitFailed = true;
        return false;
    }

    internal void DestroyLater(Node node, float seconds) => doomed.Enqueue(node, Time.Elapsed + seconds);

    internal void Schedule(Component component) => starting.Enqueue(component);

    /// <summary>Keeps the look-ups true when an object is shown or hidden.</summary>
    internal void Track(Node node)
    {
        if (node.Tag is { } tag)
        {
            if (node.IsShown)
                TagList(tag).Add(node);
            else
                TagList(tag).Remove(node);
        }
        if (node is Widget widget)
            Ui.Track(widget);
        else if (node is Camera camera && (camera.IsShown || camera == Camera))
            Camera = camera.IsShown ? camera : null;
    }

    List<Node> TagList(string tag) => tagged.TryGetValue(tag, out var nodes) ? nodes : tagged[tag] = [];

    void StartPending()
    {
        while (starting.TryDequeue(out var component))
        {
            if (!component.IsRunning)
                continue;
            component.Start();
            if (component.IsInFrameList || !component.HasFrameStep)
                continue;
            component.IsInFrameList = true;
            updating.Add(component);
        }
    }

    void RunDeferred()
    {
        while (deferred.TryDequeue(out var step))
        {
            try
            {
                step();
            }
            catch (Exception error)
            {
                Platform.Log.Error(error.ToString());
            }
            StartPending();
        }
    }

    void AdvanceScene()
    {
        Physics.Advance(Time.Delta);
        UpdateAll();
        Routines.Resume();
        while (doomed.TryPeek(out _, out double due) && due <= Time.Elapsed)
            doomed.Dequeue().Destroy();
        Pool.RecycleExpired();
    }

    void UpdateHolder()
    {
        foreach (var component in holder!.Components)
        {
            if (component.IsRunning)
                component.Update();
        }
    }

    void UpdateAll()
    {
        int count = 0;
        for (int i = 0; i < updating.Count; i++)
        {
            var component = updating[i];
            component.IsInFrameList = component.IsRunning;
            if (!component.IsRunning)
                continue;
            updating[count++] = component;
            component.Update();
        }
        updating.RemoveRange(count, updating.Count - count);
    }

    void SwapScene(string name)
    {
        nextScene = null;
        // Moved only now: an object that left its scene from its creation step would take its other steps out of turn.
        foreach (var node in toKeep.Where(node => node.IsAlive).ToList())
            node.MoveTo(kept);
        toKeep.Clear();
        scene.Destroy();
        Pool.Clear();
        SceneName = name;
        Platform.Log.Info($"Scene {name}");
        scene = new() { Name = name, Children = [scenes[name]()] };
        Root.Add(scene);
        StartPending();
    }

    void Notify(Action<Component> step)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsRunning).ToList())
            component.Guard(step);
    }
}
