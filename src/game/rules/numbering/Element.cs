namespace Zorblets.Game;

static class Element
{
    public const int None = 0;
    public const int Fire = 1;
    public const int Water = 2;
    public const int Leaf = 3;

    // The mutant elements.
    public const int Light = 4;
    public const int Shadow = 5;

    /// <summary>Every element, in names and colours. The artifact totals take <see cref="None"/> for that.</summary>
    public const int All = 6;

    public const int First = Fire;
    public const int Last = Shadow;
    public const int Count = 5;
}
