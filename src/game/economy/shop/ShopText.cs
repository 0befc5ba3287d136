/*
 * Gives names to the numeric text ids that the shop passes to Texts.Get and Texts.Format, or hands
 * on as captions, product names and pitches. The numbers must match the entries of the text table,
 * so changing one here changes which words appear.
 */
namespace Zorblets.Game;

/// <summary>The ids of the shop's words.</summary>
static class ShopText
{
    /// <summary>
    /// These two lie outside the block from 5200 to 5323 that holds the other ids.
    /// </summary>
    public const int Received = 268, CheckedIn = 285;

    public const int Offers = 5200, Items = 5201, Creatures = 5202, Mileage = 5203, Packs = 5204, Gems = 5205, Goals1 = 5206;
    public const int Goals2 = 5207, Skins = 5208, Equipment = 5209, Rates = 5210, Tickets = 5211, Magic = 5212, Parts = 5213;
    public const int Watch = 5214;

    public const int GemHandful = 5220, GemPile = 5221, GemBarrel = 5222, GemHoard = 5223, WelcomeGems = 5224, GrandGems = 5225;
    public const int GoalPack1 = 5226, GoalPack2 = 5227, DailyPack = 5228, GoldPack = 5229, RubyPack = 5230, SkinPack = 5231;
    public const int CrystalPack = 5232;

    public const int Get = 5240, Owned = 5241, Tomorrow = 5242, OnceOnly = 5243, OnceADay = 5244, VipPoints = 5245;
    public const int VipStatus = 5246, VipExplained = 5247, NoCharge = 5248, PremiumExtras = 5249, GoalPitch = 5250;
    /// <summary>
    /// GoalReached is formatted with the level that opened the step, while ThankYou is shown as it
    /// stands.
    /// </summary>
    public const int GoalReached = 5252, ThankYou = 5253;

    public const int GoldPouch = 5260, GemGift = 5261, RubyGift = 5262, Every = 5263, GoldBuff = 5264, GoldBuffPitch = 5265;
    public const int MergeBuff = 5266, MergeBuffPitch = 5267, BuffLength = 5268, Buffs = 5269, FreeGifts = 5270;

    /// <summary>
    /// Crystals is formatted with the name of a rarity, and ElementEgg below with the name of an
    /// element.
    /// </summary>
    public const int MagicPitch = 5281, Restock = 5283, SoldOut = 5284, SoulStones = 5285;
    public const int Rubies = 5286, GiftBoxes = 5287, RareEgg = 5288, ElementEgg = 5289, Crystals = 5290, AutoSkill = 5291;
    public const int AutoSkillPitch = 5292;

    /// <summary>
    /// Copies is formatted with a plain count on creature cards but with an already formatted
    /// string on the mileage supplies, so its text has to suit both.
    /// </summary>
    public const int Board = 5300, Supplies = 5301, Undiscovered = 5302, Copies = 5303, BoardPitch = 5304, CrystalPitch = 5305;
    public const int MileagePitch = 5306;

    public const int OfferWall = 5320, OfferWallPitch = 5321, ReportOffer = 5322, OfferLog = 5323;
}
