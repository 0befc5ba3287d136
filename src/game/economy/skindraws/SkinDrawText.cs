namespace Zorblets.Game;

/// <summary>The ids of the words on the skin draws and their rates.</summary>
static class SkinDrawText
{
    public const int Pitch = 5050, RareRates = 5052, NormalRates = 5053, FirstRare = 5054, VipBonus = 5055;
    public const int Found = 5056, MixOnly = 5057;
}
