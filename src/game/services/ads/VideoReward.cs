namespace Zorblets.Game;

/// <summary>What a rewarded video is watched for. The numbers are stored in the preferences while it plays.</summary>
enum VideoReward
{
    /// <summary>Its key is the shop's slot.</summary>
    FreeOffer = 0,

    /// <summary>Its key is the gold.</summary>
    MineGold = 1,

    /// <summary>Its key is the creature.</summary>
    BookGems = 2,
    SkinDraw = 3,
    TamingChance = 4,
    SkinDrawEleven = 5,
    StageReturn = 9,
    ExplorationTicket = 10,
    GolemTicket = 11,
    AncientTicket = 12,
    TowerTicket = 13,
    GoldBuff = 15,
    MergeBuff = 16,
    EquipmentDraw1 = 17,
    EquipmentDraw2 = 18,
}
