/*
 * Compares what the player sees of a fight with what the fight computes: spreading the figures
 * must leave positions and hit points alone, taps must go by the drawn figure, and damage numbers
 * must not cover each other.
 */
namespace Zorblets.Tests;

public sealed class CrowdTests : StageTest
{
    const int HardStage = 389;

    [Fact]
    public void Spreading_the_figures_does_not_change_the_fight()
    {
        var spread = Play(isSpread: true);
        // The first game is closed before the second begins; the list holds copied values, so it
        // stays valid.
        Player.Dispose();
        Assert.Equal(spread, Play(isSpread: false));

        List<(Vector2, double)> Play(bool isSpread)
        {
            Begin(HardStage);
            Stage.Crowd.Enabled = isSpread;
            Player.Wait(7);
            return [.. Player.All<Fighter>().Select(fighter => (fighter.Node.Position, fighter.Hp))];
        }
    }

    [Fact]
    public void A_tap_fires_the_creature_that_is_drawn_there()
    {
        Begin(HardStage);
        Player.Wait(3);
        for (int slot = 0; slot < Battle.TeamSize; slot++)
        {
            var creature = Stage.TeamFighter(slot)!;
            // Fills the charge by hand, so a skill that is no longer ready after the tap proves
            // that this creature took it.
            creature.SKILL_P_STREAM = creature.SKILL_P_PERSENT;
            Player.ClickAt(Player.OnScreen(creature.Figure.Middle));
            Assert.False(Stage.IsSkillReady(slot));
        }
    }

    [Fact]
    public void Numbers_from_one_spot_each_get_their_own_place()
    {
        BeginUnopposed(1);
        for (int i = 0; i < 15; i++)
            ItemManager.instance.Make_Popup_Txt_Damage(new(2, 3), DamageKind.Ordinary, 100);
        Player.Frames(2);

        var numbers = Player.Director.Root.Tree().OfType<NumberRenderer>().Where(number => number.IsShown);
        Assert.Equal(15, numbers.DistinctBy(number => number.Position).Count());
    }
}
