/*
 * Holds the text ids of the words in ItemManager's popups.
 */
namespace Zorblets.Game;

static class CombatText
{
    public const int Miss = 2100, Resisted = 2101, Immune = 2102;
}
