/*
 * Defines enemies as data: an EnemyKind joins a role's base stats to an element, a skill and some
 * traits, and becomes a fighter only when ItemManager calls its Build with a rank. The area kinds
 * are made once, as the static list is filled, while golems and ancients are made anew at each
 * call, from an element number. ItemManager finds an area kind at its number less one, so the list
 * must stay in number order without gaps. VigourByArea must stay above Areas, because static
 * fields are set in the order they are written and Kind reads it while the list is being filled.
 */
using static Zorblets.Game.Condition;
using static Zorblets.Game.EnemyRole;
using static Zorblets.Game.EnemySkill;

namespace Zorblets.Game;

/// <summary>Every kind of enemy.</summary>
static class EnemyRoster
{
    // The kill statistics count the enemies of the boss modes after those of the areas, five elements at a time.
    const int SmallGolemKinds = 40, GolemKinds = 45, SmallAncientKinds = 50, AncientKinds = 55;

    /// <summary>
    /// Turns a kind's number into an index of VigourByArea, so the forty kinds need its ten values;
    /// a further area needs a value there too.
    /// </summary>
    const int KindsInAnArea = 4;

    /// <summary>Low at first, for a new player with one creature; later laps so begin with a breather.</summary>
    static readonly float[] VigourByArea = [0.16f, 0.4f, 0.62f, 0.82f, 1, 1, 1.05f, 1.1f, 1.15f, 1.15f];

    /// <summary>Four to an area.</summary>
    public static readonly IReadOnlyList<EnemyKind> Areas =
    [
        // Sunny Meadow
        Kind(1, Element.Leaf, Brawler, Quake(Poison_Green)),
        Kind(2, Element.Leaf, Shooter, Volley(Slow)),
        Kind(3, Element.Leaf, Tank, Quake(Stun)),
        Kind(4, Element.Leaf, Caster, Bolt(DamageDown)),

        // Whisper Woods
        Kind(5, Element.Leaf, Brawler, Quake(KnockBack)),
        Kind(6, Element.Leaf, Shooter, Volley(Poison_Green)) with { Inflicts = Poison_Green, Flies = true, Dodge = 8 },
        Kind(7, Element.Leaf, Tank, Quake(Snare)) with { Inflicts = Snare, Immune = ConditionSet.Of(KnockBack) },
        Kind(8, Element.Leaf, Caster, Mend()),

        // Coral Coast
        Kind(9, Element.Water, Brawler, Wave(Slow)) with { Inflicts = Snare },
        Kind(10, Element.Water, Shooter, Wave(KnockBack)) with { Flies = true, Dodge = 8 },
        Kind(11, Element.Water, Tank, Quake(Slow)),
        Kind(12, Element.Water, Caster, Volley(Poison_Pupple)),

        // Dusty Dunes
        Kind(13, Element.Light, Brawler, Rally(CriticalUp)) with { Inflicts = Bloody, Dodge = 5 },
        Kind(14, Element.Light, Shooter, Bolt(Blind)) with { Inflicts = Poison_Green },
        Kind(15, Element.Light, Tank, Quake(KnockBack)) with { Inflicts = KnockBack },
        Kind(16, Element.Light, Caster, Bolt(Snare)) with { Immune = ConditionSet.Of(Bloody, Sleep) },

        // Murky Marsh
        Kind(17, Element.Shadow, Brawler, Quake(Bloody)) with { Inflicts = Bloody },
        Kind(18, Element.Shadow, Shooter, Bomb(Poison_Pupple)) with { Inflicts = Poison_Pupple },
        Kind(19, Element.Shadow, Tank, Wave(Slow))
            with { Inflicts = Slow, Immune = ConditionSet.Of(Poison_Green, Poison_Pupple) },
        Kind(20, Element.Shadow, Caster, Bolt(Sleep)) with { Flies = true, Dodge = 10 },

        // Frosty Peaks
        Kind(21, Element.Water, Brawler, Rally(MoveUp)) with { Inflicts = Slow },
        Kind(22, Element.Water, Shooter, Bomb(Ice)) with { Immune = ConditionSet.Of(Ice) },
        Kind(23, Element.Water, Tank, Quake(Ice)) with { Inflicts = Stun, Immune = ConditionSet.Of(Ice) },
        Kind(24, Element.Water, Caster, Bolt(Ice)) with { Flies = true },

        // Crystal Caves
        Kind(25, Element.Light, Brawler, Quake(Target)) with { Inflicts = Target },
        Kind(26, Element.Light, Shooter, Volley(Bloody)) with { Flies = true, Dodge = 8 },
        Kind(27, Element.Light, Tank, Quake(Blind)) with { Immune = ConditionSet.Of(Bloody) },
        Kind(28, Element.Light, Caster, Wave(Target)) with { Flies = true, Immune = ConditionSet.Of(Sleep) },

        // Ember Volcano
        Kind(29, Element.Fire, Brawler, Wave(Fire)) with { Inflicts = Fire, Immune = ConditionSet.Of(Fire) },
        Kind(30, Element.Fire, Shooter, Bomb(Fire)),
        Kind(31, Element.Fire, Tank, Quake(Fire)) with { Immune = ConditionSet.Of(Fire) },
        Kind(32, Element.Fire, Caster, Rally(DamageUp)),

        // Haunted Keep
        Kind(33, Element.Shadow, Brawler, Wave(Bloody)) with { Immune = ConditionSet.Of(Bloody, Poison_Green, Poison_Pupple) },
        Kind(34, Element.Shadow, Shooter, Bomb(Blind)) with { Inflicts = Fire },
        Kind(35, Element.Shadow, Tank, Quake(DamageDown)) with { Inflicts = DamageDown, Immune = ConditionSet.Of(Sleep) },
        Kind(36, Element.Shadow, Caster, Mend()) with { Flies = true, Dodge = 10 },

        // Star Citadel
        Kind(37, Element.Light, Brawler, Rally(AttackSpeedUp)) with { Inflicts = Elect_Blue },
        Kind(38, Element.Light, Shooter, Volley(Elect_Blue)) with { Inflicts = Elect_Yello, Flies = true },
        Kind(39, Element.Fire, Tank, Quake(KnockBack)) with { Inflicts = KnockBack },
        Kind(40, Element.Fire, Caster, Bomb(Elect_Yello)),
    ];

    /// <summary>By element, from <see cref="Element.None"/>.</summary>
    static readonly Condition[] Signature = [None, Fire, Ice, Poison_Green, Elect_Yello, Blind];

    /// <summary>
    /// Built at ordinary rank, it has the tank's own 1000 health and never uses its Quake, since
    /// among ordinary enemies only casters are given their skill.
    /// </summary>
    public static EnemyKind SmallGolem(int element) => Elemental(SmallGolemKinds, "golem_small", element, Tank, Quake);

    /// <summary>
    /// Built as a giant, it does use its Quake. Its health is then 625 * 15 = 9375 whatever its
    /// role, but its damage still comes from the role: 38 * 3 = 114.
    /// </summary>
    public static EnemyKind Golem(int element) => Elemental(GolemKinds, "golem", element, Tank, Quake);

    /// <summary>
    /// The caster role is what lets it use its Bolt at ordinary rank.
    /// </summary>
    public static EnemyKind SmallAncient(int element) =>
        Elemental(SmallAncientKinds, "ancient_small", element, Caster, Bolt) with { Flies = true };

    /// <summary>
    /// As a giant it uses its Wave although it is a shooter, and the role makes it attack from a
    /// distance.
    /// </summary>
    public static EnemyKind Ancient(int element) =>
        Elemental(AncientKinds, "ancient", element, Shooter, Wave) with { Flies = true };

    /// <summary>
    /// Numbers start at 1, hence the subtraction: kind 4 gives index 0 and kind 5 index 1. Kind 7,
    /// a tank in the second area, so has 0.4 of 1000 health, which is 400. A number above 40 would
    /// run past the end of VigourByArea.
    /// </summary>
    static EnemyKind Kind(int number, int element, EnemyRole role, EnemySkill skill) =>
        new(number, $"z{number}", element, role, skill) { Vigour = VigourByArea[(number - 1) / KindsInAnArea] };

    /// <summary>
    /// Elements count from 1, so golems, with an offset of 45, are numbered 46 to 50, and the next
    /// family starts at 51. The element's signature condition is both what the skill inflicts and
    /// what the enemy is immune to. Vigour keeps its default of 1, as these belong to no area.
    /// </summary>
    static EnemyKind Elemental(int kinds, string family, int element, EnemyRole role, Func<Condition, EnemySkill> skill) =>
        new(kinds + element, $"{family}_{element}", element, role, skill(Signature[element]))
        {
            Immune = ConditionSet.Of(Signature[element]),
        };
}
