namespace Zorblets.Game;

/// <summary>The kinds of gift box, which index the record's stock of them.</summary>
static class GiftKind
{
    public const int Skins = 0;
}
