using static Zorblets.Game.Condition;
using static Zorblets.Game.Motions;
using static Zorblets.Game.Skill;
using static Zorblets.Game.SkillMotions;

namespace Zorblets.Game;

/// <summary>The skill of each team creature. Its picture is the sprite <c>skill_</c> with the creature's index.</summary>
static class TeamSkills
{
    public static readonly IReadOnlyDictionary<int, Skill> All = new Dictionary<int, Skill>
    {
        [12] = new Shot(Chomp, Speed: 9, Pierces: 2) { Condition = Fire }, // Blazing Bite
        [13] = new Fan(Jelly, Speed: 8), // Bubble Volley
        [14] = new Blessing(Sprout, Spin(1.6f), HealPercent: 12), // Lucky Clover
        [15] = new Shot(Zigzag, Speed: 17, Pierces: 2) { Condition = Elect_Yello }, // Zigzag Bolt
        [16] = new Swipe(Rake) { Condition = Bloody }, // Night Claws
        [17] = new Blessing(Slam, Flicker) { Condition = Shield }, // Molten Guard
        [18] = new Swipe(Jab, Chomp) { Condition = Target }, // Big Pinch
        [19] = new Fan(Drill, Speed: 18), // Needle Spray
        [20] = new Blessing(Fall, Swing(14, 0.8f), HealPercent: 13), // Lantern Glow
        [21] = new Shot(Weave(0.9f, 0.9f), Speed: 7, Pierces: 2) { Condition = Sleep }, // Lullaby
        [22] = new Bomb(Spin(0.5f)) { Condition = Fire }, // Pepper Bomb
        [23] = new Shot(Jelly, Speed: 10, Pierces: 2) { Condition = KnockBack }, // Surf Slash
        [24] = new Blessing(Swirl, Throb) { Condition = Shield }, // Bark Wall
        [25] = new Blessing(Streak, Flicker) { Condition = CriticalUp }, // Wishing Star
        [26] = new Strike(Slam, Jelly) { Condition = Blind }, // Ink Blot
        [27] = new Blessing(Burst, Throb, HealPercent: 15), // Warm Glow
        [28] = new Shot(Spin(0.45f), Speed: 10, Pierces: 1) { Condition = Ice }, // Snowball
        [29] = new Swipe(Swirl, Snip) { Condition = Bloody }, // Leaf Scissors
        [30] = new Swipe(Fall, Swing(24, 0.3f)) { Condition = Stun }, // Ding Dong
        [31] = new Strike(Swirl) { Condition = Snare }, // Sticky Web
        [32] = new Blessing(Sprout, Gallop) { Condition = DamageUp }, // War Drum
        [33] = new Blessing(Unfold, Float(0.25f, 0.5f), HealPercent: 14), // Healing Rain
        [34] = new Shot(Throb, Speed: 6, Pierces: 4) { Condition = Poison_Green }, // Spore Cloud
        [35] = new Swipe(Jab, Flicker) { Condition = Elect_Blue }, // Spark Punch
        [36] = new Strike(Open, Rumble) { Condition = DamageDown }, // Stone Stare
        [37] = new Shot(Gallop, Speed: 12, Pierces: 2) { Condition = KnockBack }, // Ember Charge
        [38] = new Blessing(Jab, Weave(0.3f, 0.4f)) { Condition = MoveUp }, // Tail Wind
        [39] = new Cluster(Weave(0.3f, 0.35f), Piece: "shot_3"), // Pea Burst
        [40] = new Shot(Beam, Speed: 20, Pierces: 4), // Rainbow Ray
        [41] = new Blessing(Rake, Swing(10, 1.1f), HealPercent: 14), // Moon Dew
        [42] = new Swipe(Rake, Throb) { Condition = Fire }, // Inferno Rend
        [43] = new Shot(Drill, Speed: 19, Pierces: 3) { Condition = Ice }, // Icicle Lance
        [44] = new Blessing(Swirl, Spin(3), HealPercent: 18), // Full Bloom
        [45] = new Strike(Gather, Flicker) { Condition = Elect_Yello }, // Thunderhead
        [46] = new Shot(Spin(0.22f), Speed: 13, Pierces: 3) { Condition = Bloody }, // Shadow Star
        [47] = new Swipe(Erupt, Rumble) { Condition = Stun }, // Eruption
        [48] = new Blessing(Erupt, Flicker) { Condition = Shield }, // Glacier Wall
        [49] = new Shot(Weave(0.6f, 0.4f), Speed: 11, Pierces: 3) { Condition = Poison_Green }, // Venom Thorns
        [50] = new Blessing(Fall, Snip with { Seconds = 0.45f }, HealPercent: 17), // Dawn Blessing
        [51] = new Strike(Slam, Spin(2)) { Condition = Target }, // Hex Mark
        [52] = new Cluster(Rumble, Piece: "hit_1"), // Fireworks
        [53] = new Blessing(Unfold, Swing(9, 0.35f)) { Condition = AttackSpeedUp }, // Tide Song
        [54] = new Strike(Erupt, Swing(5, 0.4f)) { Condition = Snare }, // Root Quake
        [55] = new Blessing(Slam, Throb) { Condition = Shield }, // Holy Aegis
        [56] = new Strike(Streak, Drill) { Condition = Poison_Pupple }, // Venom Comet
        [57] = new Blessing(Unfold, Swing(28, 0.5f)) { Condition = DamageUp }, // Flame Dance
        [58] = new Swipe(Burst, Spin(0.5f)) { Condition = Slow }, // Whirlpool
        [59] = new Shot(Twirl, Speed: 8, Pierces: 3) { Condition = KnockBack }, // Leaf Cyclone
        [60] = new Blessing(Burst, Swing(12, 0.12f)) { Condition = AttackSpeedUp }, // Quick Time
        [61] = new Shot(Rumble, Speed: 9, Pierces: 4) { Condition = DamageDown }, // Dread Roar
        [62] = new Bomb(Throb) { Condition = Fire }, // Sunfall
        [63] = new Blessing(Jab, Weave(0.5f, 0.9f), HealPercent: 25), // Ocean's Grace
        [64] = new Blessing(Erupt, Swing(4, 0.9f), HealPercent: 16), // World Roots
        [65] = new Strike(Stab, Flicker) { Condition = Stun }, // Judgement Blade
        [66] = new Strike(Swirl, Spin(0.6f)) { Condition = Slow }, // Black Hole
    };
}
