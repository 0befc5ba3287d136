namespace Zorblets.Engine;

/// <summary>
/// Builds its content when it is first shown, so a page that is never opened costs nothing. It fills its parent.
/// </summary>
public sealed class Deferred : Widget
{
    Func<Widget>? build;

    public Deferred(Func<Widget> build)
    {
        this.build = build;
        Size = Length.Fill;
    }

    protected override void OnShown()
    {
        if (build is not { } content)
            return;
        build = null;
        Add(content());
    }
}
