namespace Zorblets.Game;

/// <summary>One template for each element, and one for none. They are made once, because spares are kept by template.</summary>
sealed class ByElement(Func<int, Node> build)
{
    readonly Template[] templates =
        [.. Enumerable.Range(0, Element.Last + 1).Select(element => (Template)(() => build(element)))];

    public Template this[int element] => templates[element];
}
