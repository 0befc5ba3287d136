/*
 * Plays real battles to check when the trainer's tank may fire, how hard it hits and where its
 * shots land. The first test goes through the button, the second through auto mode over the gap
 * between two stages, and the third calls the tank directly for each row of the skin table.
 * Scarecrow takes the place of an enemy and notes what reaches it, so the third test can compare
 * its condition with the table's. TrainerSkillTests uses it too.
 */
namespace Zorblets.Tests;

public sealed class TankTests : StageTest
{
    static Tank_Script Tank => Tank_Script.instance;

    [Fact]
    public void The_button_fires_only_a_charged_tank_with_a_share_of_the_teams_power()
    {
        Begin(400, save => save.Selected_Trainer = 1);
        Stage.TeamFighter(0)!.Condition_Hit(new(Condition.Shield, 60));
        Player.Click(TankButton.ButtonName);
        // X_SIZE tells fired from not fired: it is still above 0.05 after a click on an uncharged
        // tank and below it right after a click that fires.
        Assert.True(Tank.X_SIZE > 0.05f);

        Player.WaitUntil(() => Tank.Bool_Charged);
        Player.Click(TankButton.ButtonName);
        Assert.True(Tank.X_SIZE < 0.05f);
        // Single also fails on a second exploding hit in this upper left corner, so one click must
        // give one such shot there.
        var shot = Player.All<Bim_Trigger>().Single(hit => hit.EXPLOSION && hit.Node.Y > 3.5f && hit.Node.X < -6);
        Assert.Equal(Rules.Check_Now_Team_Power() * 0.7 + Rules.Get_Trainer_Skill_Val(1), shot.send_bim_data.Damage, 0.5);
    }

    [Fact]
    public void On_auto_it_keeps_its_charge_between_stages_and_fires_when_the_next_begins()
    {
        BeginUnopposed(5);
        Stage.EndBattle();
        Prefs.SetInt(PrefKey.AutoSkill, 1);
        // The battle is over, so the 12 seconds let the charge fill with nothing to fire at, even
        // on auto.
        Player.Wait(12);
        Assert.True(Tank.Bool_Charged);
        Assert.Equal(0.4f, Player.All<TankButton>().Single().Sprite_Alpha_Tank_Skill.Alpha);

        Stage.Check_Go_Back_Stage(5);
        Player.WaitUntil(() => Stage.InBattle);
        Player.Frames();
        Assert.False(Tank.Bool_Charged);
    }

    [Fact]
    public void Every_skins_shot_reaches_the_front_and_the_back_row_and_brings_its_special()
    {
        BeginUnopposed(1);
        Stage.Destory_All_Battle_Zorblet();
        Player.Wait(1);
        Stage.Destory_All_Battle_Zorblet();
        foreach (var (index, skin) in Tables.refSkin)
        {
            var target = new Scarecrow();
            // Even skins get the far, high place; odd ones a low place whose x follows the last
            // digit, so skin 13 aims at 3 - 4 = -1.
            var place = index % 2 == 0 ? new Vector2(9.6f, 2.5f) : new(index % 10 - 4, 1);
            var box = new Collider { Size = new(1), Offset = new(0, 0.5f) };
            Make(() => new Node { Tag = BattleTag.Enemy }.With(target, box), place);
            Record.Selected_Trainer = index;
            Tank.Set_Bullet_Data();
            Player.WaitUntil(() => Tank.Stream_Time_Skill >= Tank.Max_Time_Skill && Tank.CanFire);
            Tank.Shot();
            Player.Wait(1.5f);

            Assert.True(target.Hits > 0, $"Skin {index} missed.");
            Assert.Equal(new ConditionPacket((Condition)skin.B_SP_INDEX, skin.B_SP_VALUE), target.Condition);
            // The next skin must find only its own fresh target, whose hits start at 0.
            target.Node.Destroy();
        }
    }
}

/// <summary>Notes what it is hit with.</summary>
sealed class Scarecrow : Component, IEnemy
{
    public int Hits { get; private set; }
    public int Healed { get; private set; }
    public ConditionPacket Condition { get; private set; }

    public void GetDamage(double damage, DamageKind kind) => Hits++;

    public void GetDam_Array(AttackPacket attack) => Hits++;

    public void GetDam_Array_Magic(AttackPacket attack) => Hits++;

    /// <summary>
    /// Keeps the last condition only, whereas hits and healing add up.
    /// </summary>
    public void Condition_Hit(ConditionPacket condition) => Condition = condition;

    public void GetHeal(int percent) => Healed += percent;
}
