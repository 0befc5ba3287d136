/*
 * Builds one slot's card, or a dimmed placeholder if the slot is empty. Build reads the creature
 * from the record once and joins a TeamSlot, which brings the portrait button and skill gauge,
 * with a TeamCard component that owns the two hit-point gauges. OnUpdate then polls the current
 * battle for the slot's fighter, which may be null before it comes out.
 */
namespace Zorblets.Game;

/// <summary>A team creature in full: its portrait, name, level, hit points and skill. The whole card fires the skill.</summary>
sealed class TeamCard(int slot) : Component
{
    const float CardHeight = 106, GaugeHeight = 26, TrailPerSecond = 0.2f;

    (double Now, double Max)? shown;

    /// <summary>
    /// The clear track matters: this gauge is drawn over the trailing one, which must show through
    /// where hit points are missing.
    /// </summary>
    public Gauge Bar_ZB_RARE_Hp { get; } = new(height: GaugeHeight) { TrackColor = Color.Clear };

    /// <summary>Trails behind the hit points, so that a blow's size can be seen.</summary>
    public Gauge Sprite_Bar_Slow_Hp { get; } = new(Theme.Danger, GaugeHeight);

    public static Widget Build(int slot)
    {
        // The creature is captured here and used for the name, level, skill and portrait alike.
        int creature = Record.Index_ZB_Rare[slot];
        if (creature == CreatureIndex.None)
            return Vacancy();

        var card = new TeamCard(slot);
        // The skill gauge belongs to the TeamSlot; only its height and the label laid on it are
        // set here.
        var controls = new TeamSlot(slot, _ => creature);
        var skill = controls.Bar_ZB_RARE_SKILL;
        skill.Height = GaugeHeight;
        skill.Add(new Text(Rules.Get_Skill_Name(Tables.refZorblet[creature].ZB_SP1_INDEX), 16) { Margin = (8, -8) });
        // Child order puts the trailing gauge first and the true one on top of it.
        var hp = new Widget { Width = Length.Fill, Children = [card.Sprite_Bar_Slow_Hp, card.Bar_ZB_RARE_Hp] };
        var details = new Column { Width = Length.Fill, Gap = 3, Children = [Heading(creature), hp, skill] };
        return new Button
        {
            Clicked = () => Battle.Current.to_zb_skill(slot),
            Width = Length.Fill,
            Height = CardHeight,
            Color = Theme.Card,
            Radius = Theme.Radius,
            Padding = (9, 0),
            Children = [new Row { Width = Length.Fill, Children = [controls.Button, details] }],
        }.With(card);
    }

    protected override void OnUpdate()
    {
        var battle = Battle.Current;
        var fighter = battle.TeamFighter(slot);

        // Until the creature has come out there is nothing to count, and nothing has been lost either.
        bool isWaiting = fighter is null && !battle.HasFallen(slot);
        // A waiting creature counts as full. Otherwise the fighter's own share is used, or 0 when
        // there is no fighter.
        float share = isWaiting ? 1 : fighter?.X_SIZE ?? 0;
        Bar_ZB_RARE_Hp.Value = share;
        // Falls by at most 0.2 a second and never below the true share. After a blow from 0.9 to
        // 0.5 it takes 2 seconds to catch up; healing lifts it at once.
        Sprite_Bar_Slow_Hp.Value = Math.Max(share, Sprite_Bar_Slow_Hp.Value - TrailPerSecond * DeltaTime);

        var (now, max) = (fighter?.Hp ?? 0, fighter?.Hp_Max ?? 0);
        // The caption is rewritten only when either value changes. While the creature waits it is
        // left alone, so no "0 of 0" appears for a fighter that is still to come.
        if (isWaiting || shown == (now, max))
            return;
        shown = (now, max);
        Bar_ZB_RARE_Hp.Caption.Text = Rules.Get_String_Number_Gold_Of(now, max);
    }

    static Row Heading(int creature)
    {
        // A plus of 0 hides its text instead of showing "+0".
        int plus = Rules.Get_Plus_All(creature);
        return new Row
        {
            Width = Length.Fill,
            Gap = 4,
            Children =
            [
                new Text(Rules.Get_Name_Zorblet(creature), 19) { Width = Length.Fill, Align = Anchor.Left },
                new Text($"Lv.{Record.ZorbLet_Lv[creature]}", 16) { Color = Theme.Gold },
                new Text($"+{plus}", 16) { Color = Theme.Gain, Active = plus > 0 },
            ],
        };
    }

    static Well Vacancy() => new()
    {
        Width = Length.Fill,
        Height = CardHeight,
        Color = Theme.Tray,
        Radius = Theme.Radius,
        Children =
        [
            new Row { Alpha = Theme.Dimmed, Children = [new Image("icon_team", 48), Text.Quiet(Texts.Get(ModeText.EmptySlot))] },
        ],
    };
}
