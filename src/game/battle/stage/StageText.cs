/*
 * Holds the integer text keys for stages and rushing as compile-time constants.
 */
namespace Zorblets.Game;

static class StageText
{
    public const int Stage = 469, Stages = 573, RushNeedsBattle = 575, TooCloseToRush = 581;
    public const int Rush = 2120, Rushing = 2121;
}
