namespace Zorblets.Game;

/// <summary>The shop's products, which index the record's grant counters.</summary>
static class Product
{
    public const int GemsSmall = 0;
    public const int GemsMedium = 1;
    public const int GemsLarge = 2;
    public const int GemsHuge = 3;

    /// <summary>No ads, and video rewards without the video. This product and all after it are sold once.</summary>
    public const int Premium = 4;

    public const int GemOfferSmall = 5;
    public const int GemOfferLarge = 6;
    public const int GoalPack1 = 7;

    /// <summary>On sale again each day.</summary>
    public const int DailyPack = 8;

    public const int GoldPack = 9;
    public const int RubyPack = 10;
    public const int SkinPack = 11;
    public const int CrystalPack = 12;
    public const int GainPack = 13;
    public const int GoalPack2 = 14;
}
