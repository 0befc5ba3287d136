namespace Zorblets.Game;

/// <summary>
/// Something that shows game state: a row, a page, a tab. It redraws when it is shown and after every
/// <see cref="Views.Refresh"/>, so a handler needs to know nothing of what is on screen and a hidden page costs nothing.
/// </summary>
abstract class View : Component
{
    /// <summary>Brings the widgets up to date. It changes no game state.</summary>
    public abstract void SetUI();

    protected override void OnShow() => Views.Add(this);

    protected override void OnHide() => Views.Remove(this);

    /// <summary>For what changes with time: redraws at intervals until the view is hidden.</summary>
    protected void RedrawEvery(float seconds) => Run(Wait_Redraw(seconds));

    IEnumerator<Wait> Wait_Redraw(float seconds)
    {
        while (true)
        {
            yield return seconds;
            SetUI();
        }
    }
}

/// <summary>The views on screen.</summary>
sealed class Views : Component
{
    static Views instance = null!;

    readonly HashSet<View> shown = [];
    readonly Queue<View> stale = [];
    readonly List<(Component Owner, Action Recount)> recounts = [];
    bool isAllStale;

    /// <summary>
    /// The one refresh: first has every recount, such as the badges', work its figures out again, then redraws every shown
    /// view before the frame ends; once, however often it is asked for.
    /// </summary>
    public static void Refresh()
    {
        instance.recounts.RemoveAll(static entry => !entry.Owner.IsAlive);
        foreach (var (_, recount) in instance.recounts)
            recount();
        if (instance.isAllStale)
            return;
        instance.isAllStale = true;
        foreach (var view in instance.shown)
            instance.MarkStale(view);
    }

    /// <summary>
    /// Has every refresh start with this, for as long as its owner is in the scene. It must only mark figures as out of
    /// date, to be worked out when a view next reads them.
    /// </summary>
    public static void AddRecount(Component owner, Action recount) => instance.recounts.Add((owner, recount));

    protected override void OnCreate() => instance = this;

    // A view's first redraw waits for the end of the frame too, when its creator has filled it and the scene has started.
    internal static void Add(View view)
    {
        instance.shown.Add(view);
        instance.MarkStale(view);
    }

    internal static void Remove(View view) => instance.shown.Remove(view);

    void MarkStale(View view)
    {
        if (stale.Count == 0)
            Host.Director.Defer(Redraw);
        stale.Enqueue(view);
    }

    void Redraw()
    {
        isAllStale = false;
        while (stale.TryDequeue(out var view))
        {
            try
            {
                if (view.IsRunning)
                    view.SetUI();
            }
            catch (Exception error)
            {
                Host.Log.Error($"{view.GetType().Name}: {error}");
            }
        }
    }
}

static class ViewExtensions
{
    /// <summary>
    /// Makes a widget a view of its own, for what is too small to deserve a class. It must not hide that widget.
    /// </summary>
    public static T Bind<T>(this T widget, Action<T> redraw) where T : Node => widget.With(new Binding(() => redraw(widget)));

    sealed class Binding(Action redraw) : View
    {
        public override void SetUI() => redraw();
    }
}
