/*
 * Builds the fast move's button around a FastMoveGauge, which holds the label, bar and glow that
 * are also placed in the layout, so it can update them there.
 */
namespace Zorblets.Game;

/// <summary>The fast move's button: the tickets held, and how near the next one is.</summary>
static class RushButton
{
    public const string ButtonName = "rush";

    public static Widget Build()
    {
        var gauge = new FastMoveGauge
        {
            Label_Ticket_FastMove = new Text("", 18),
            Sprite_Bar_FastMove = new Gauge(Theme.Gold, 10) { Margin = new Edges(Top: 5) },
            EF_FastMove_On = new ReadyGlow(44),
        };
        var emblem = new Widget { Size = 40, Children = [gauge.EF_FastMove_On, new Image("icon_rush", 42)] };
        var words = new Column
        {
            Width = Length.Fill,
            Gap = -4,
            Children = [new Text(Texts.Get(StageText.Rush), 18), gauge.Label_Ticket_FastMove, gauge.Sprite_Bar_FastMove],
        };
        // The instance is looked up on each press, because StageScene builds this button before it
        // creates the battle.
        var BTN_SKILL_RUSH = new PlateButton(() => GameScript_Lobby_Battle.instance.Move_Skill())
        {
            Name = ButtonName,
            Width = 138,
            Height = 66,
            Padding = new Edges(8, 0, 9, 8),
            Children = [new Row { Width = Length.Fill, Gap = 4, Children = [emblem, words] }],
        }.With(gauge);
        // The binding sits on the wrapper and not on the button that it switches, so it does not
        // hang on the button's own state.
        return new Widget { Anchor = Anchor.Right, Children = [BTN_SKILL_RUSH] }
            .Bind(_ => BTN_SKILL_RUSH.Active = Record.playerLevel >= Unlocks.LV_RUSH);
    }
}
