namespace Zorblets.Game;

/// <summary>The ids of the words on the book panel.</summary>
static class BookText
{
    public const int NoPassive = 41;
    public const int Details = 3700, SetBonus = 3701, CreaturesAdvice = 3702, SkinsAdvice = 3703, SetBonusAdvice = 3704;
    public const int Passive = 3705, Convert = 3706, ConvertAdvice = 3707, Locked = 3708, ForEveryone = 3709, ByElement = 3710;
    public const int InSets = 3711;
}
