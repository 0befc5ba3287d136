namespace Zorblets.Game;

/// <summary>The rarity of a creature, skin, rune or piece of equipment. Team creatures are rare, unique or legend.</summary>
static class Rarity
{
    public const int Common = 1;
    public const int Uncommon = 2;
    public const int Rare = 3;
    public const int Unique = 4;
    public const int Legend = 5;
    public const int Mythic = 6;
}
