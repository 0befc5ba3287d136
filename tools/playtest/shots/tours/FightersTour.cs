/*
 * Stages fights in one arena that lasts for the whole tour: a crowd that uses its skills by
 * itself, two giants with their small companions, and eight lone casters. Automatic skills are
 * switched off after the crowd, so that the later pictures show the skill that the code sets off.
 * The arena is cleared before each giant and each caster, which keeps the last scene's fighters
 * out of the picture.
 */
namespace Zorblets.Playtest;

/// <summary>A crowded fight, the giants, and a skill of every shape.</summary>
sealed class FightersTour : Tour
{
    static readonly int[] OneOfEachShape = [12, 13, 16, 22, 52, 55, 63, 65];

    public override void Run()
    {
        using var arena = new Arena(NewMachine()) { LV_ZB = 900, LV_BOSS_ZB = 300 };
        var player = arena.Player;
        var items = ItemManager.instance;
        player.Director.Spawn(new Camera { Size = 24, Y = -5 });
        player.Director.Spawn(new Sprite("bg_0_sky", 40) { Y = 8, Height = 20, Order = -100 });
        player.Director.Spawn(new Sprite("bg_0_ground", 40) { Y = 3.6f, Pivot = new(0.5f, 0), Order = -100 });

        Prefs.SetInt(PrefKey.AutoSkillTeam, 1);
        // Adds sixteen friends and eight foes three frames apart, so that they arrive as a stream.
        // Friends are 1 to 11 and then 42 to 46, since i = 11 gives 31 + 11.
        for (int i = 0; i < 16; i++)
        {
            arena.Friend(i < 11 ? i + 1 : 31 + i, -7, Row(i));
            if (i < 8)
                arena.Foe(5 + i, 10, Row(i));
            player.Frames(3);
        }
        arena.Foe(items.OB_BOSS_ENEMY_ZORBLET[23], 10, 1.9f);
        Shoot(player, "march", settle: 1.2f);
        Shoot(player, "crowd", settle: 4);
        Shoot(player, "later", settle: 3.5f);
        Prefs.SetInt(PrefKey.AutoSkillTeam, 0);

        ShootGiant("golem", items.OB_BOSS_ENEMY_GOLEM[1], items.OB_BOSS_ENEMY_GOLEM_Small[2]);
        ShootGiant("ancient", items.OB_BOSS_ENEMY_ANCIENT[5], items.OB_BOSS_ENEMY_ANCIENT_Small[4]);

        foreach (int index in OneOfEachShape)
        {
            arena.Clear();
            // Stars vary between 1 and 5 with the index: 12 gives 1 + 2 = 3, and 65 gives 1.
            var caster = arena.Friend(index, -4, 1.6f, star: 1 + index % 5);
            // A melee caster at -4 gets its first foe 4 units away, any other caster 9 units away.
            arena.Foe(1, caster.Melee ? 0 : 5);
            arena.Foe(2, caster.Melee ? 1 : 6, 2.5f);
            caster.SKILL_P_STREAM = caster.SKILL_P_PERSENT;
            caster.Use_Skill();
            Shoot(player, $"skill-{index}", settle: index is 22 or 52 ? 1.2f : 0.85f);
        }

        void ShootGiant(string name, Template giant, Template small)
        {
            arena.Clear();
            for (int i = 0; i < 4; i++)
                arena.Friend(61 + i, -7, Row(i), star: 5);
            arena.Foe(small, 9);
            var boss = arena.Foe(giant, 10, 2.8f);
            player.Wait(4);
            boss.SKILL_P_STREAM = boss.SKILL_P_PERSENT;
            Shoot(player, name, settle: 0.7f);
        }
    }

    /// <summary>
    /// Spreads fighters over six heights from 1 to 2.5 and then repeats; neighbours differ, as 0,
    /// 1, 2 give 1, 2.5, 2.2.
    /// </summary>
    static float Row(int i) => 1 + 0.3f * (i * 5 % 6);
}
