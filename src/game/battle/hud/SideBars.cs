/*
 * Polls the current battle in every update and shows both sides' hit points as two gauges around
 * an icon. Build makes the row and attaches the component that drives it, while each side
 * remembers the last numbers it drew.
 */
namespace Zorblets.Game;

/// <summary>The hit points of the two sides, face to face.</summary>
sealed class SideBars : Component
{
    readonly Side player = new(Color.Hex(0x4aa8ff)), enemy = new(Theme.Danger);

    public Gauge Bar_Player => player.Bar;
    public Gauge Bar_Enemy => enemy.Bar;

    public static Widget Build()
    {
        var bars = new SideBars();
        return new Row
        {
            Width = Length.Fill,
            Gap = 4,
            IgnoresPointer = true,
            Children = [bars.Bar_Player, new Image("icon_battle", 38), bars.Bar_Enemy],
        }.With(bars);
    }

    public void SetHP_Bars()
    {
        var battle = Battle.Current;
        player.Show(battle.Now_Hp_Player, battle.Max_Hp_Player);
        enemy.Show(battle.Now_Hp_Enemy, battle.Max_Hp_Enemy);
    }

    protected override void OnUpdate() => SetHP_Bars();

    sealed class Side(Color color)
    {
        (double Now, double Max) shown;

        public Gauge Bar { get; } = new(color);

        public void Show(double now, double max)
        {
            // Spares the text formatting while nothing changes. The pair starts as (0, 0), so a
            // side that has no hit points yet also returns here, before 0 / 0 could reach the
            // gauge.
            if (shown == (now, max))
                return;
            shown = (now, max);
            Bar.Value = (float)(now / max);
            Bar.Caption.Text = Rules.Get_String_Number_Gold_Of(now, max);
        }
    }
}
