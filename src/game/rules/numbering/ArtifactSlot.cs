namespace Zorblets.Game;

/// <summary>An artifact set has three groups of slots: one slot for all elements, then one for each element.</summary>
static class ArtifactSlot
{
    public const int Damage = 0;
    public const int Health = 6;
    public const int Defense = 12;
    public const int Count = 18;

    const int GroupSize = Element.Count + 1;

    public static bool Exists(int slot) => slot is >= 0 and < Count;

    public static int ElementOf(int slot) => slot % GroupSize == 0 ? Element.All : slot % GroupSize;
}
