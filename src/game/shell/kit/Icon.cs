/*
 * Turns numbers into sprite names by putting them into fixed patterns, so a caller must pass one
 * that has a picture. Abilities map to names one by one, but elemental ones are tested first and
 * go through OfElement. An ability outside the list gives an empty string, which callers must
 * expect.
 */
namespace Zorblets.Game;

/// <summary>The sprite names of what can be owned, paid and won.</summary>
static class Icon
{
    public const string Gold = "gold", Gem = "gem", Ruby = "ruby", SoulStone = "soulstone", Mileage = "mileage";
    public const string Gift = "gift", Video = "icon_video";

    /// <summary>
    /// The index goes in as it is, without padding: 7 gives "zb_7".
    /// </summary>
    public static string Creature(int index) => $"zb_{index}";

    public static string Skin(int index) => $"c_{index}";

    public static string Tank(int index) => $"t{index}";

    public static string Material(int index) => $"m_{index}";

    public static string Crystal(int kind) => $"IMG_CRI_{kind}";

    public static string Stone(int element) => $"E_Stone_{element}";

    public static string Egg(int element) => $"Egg_{element}";

    public static string Ticket(int mode) => $"tk_{mode}";

    /// <summary>
    /// Having no element gives an empty name instead of a numbered one.
    /// </summary>
    public static string OfElement(int element) => element == Element.None ? "" : $"element_{element}";

    /// <summary>An elemental ability shows its element.</summary>
    public static string OfAbility(int ability) => ability switch
    {
        _ when Ability.IsElemental(ability) => OfElement(Ability.ElementOf(ability)),
        Ability.Damage => "stat_damage",
        Ability.Health => "stat_hp",
        Ability.Defense => "stat_defense",
        Ability.AttackSpeed => "stat_speed",
        Ability.CriticalRate => "stat_crit",
        Ability.CriticalDamage => "stat_crit_damage",
        Ability.GoldGain => Gold,
        Ability.ItemGain => "icon_bag",
        _ => "",
    };
}
