namespace Zorblets.Game;

/// <summary>The slots of <see cref="DataStreamManager.TimeBuff"/>. Their numbers are part of the save.</summary>
static class TimerSlot
{
    public const int FreeGold = 0;
    public const int SkinDrawVideo = 1;
    public const int SkinDrawGold = 2;
    public const int FreeGems = 3;
    public const int FreeRubies = 4;

    /// <summary>Shared by the eleven-fold draws for a video and for gold.</summary>
    public const int SkinDrawEleven = 5;

    public const int MagicShop = 6;
    public const int Chest = 10;

    /// <summary>Shares its wait with the free chest.</summary>
    public const int TicketVideo1 = Chest;

    public const int TicketVideo2 = 11;
    public const int TicketVideo3 = 12;
    public const int TicketVideoTower = 13;
    public const int GoldBuff = 15;
    public const int MergeBuff = 16;
    public const int EquipmentVideo1 = 17;
    public const int EquipmentVideo2 = 18;
    public const int Count = 20;
}
