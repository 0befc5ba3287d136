namespace Zorblets.Game;

static class EquipmentType
{
    /// <summary>The one type of equipment there is.</summary>
    public const int TB = 18;
}
