/*
 * Shows one team creature and passes presses on its portrait to the battle.
 * CheckUI_Zorblet_CloseUI draws what seldom changes, such as portrait, frame and stars, and skips
 * the work if creature, grade and fall are as before. Stream_Skill_Bar runs in every update for
 * the gauges and the ready signs. The creature shown comes from the creatureIn delegate, the
 * fighter on the field from the battle, and the two can differ.
 */
namespace Zorblets.Game;

/// <summary>One place of the team strip: the creature's portrait, which is its skill button, and its two gauges.</summary>
sealed class TeamSlot : View
{
    const float PortraitSize = 86, GaugeHeight = 12;

    static readonly Color HpColor = Color.Hex(0x6be06b), SkillColor = Color.Hex(0x4aa8ff);

    readonly int slot;
    readonly Func<int, int> creatureIn;
    readonly Set_Star_Grade stars = new(16) { Anchor = Anchor.Bottom, Margin = new Edges(Bottom: -8) };
    readonly Image vacancy = new("", 40) { Alpha = 0.55f };
    /// <summary>
    /// Stays null unless Stacked lays the slot out, so code that hides the gauges must allow for
    /// that.
    /// </summary>
    Widget? OB_ZB_RARE_SKILL;
    (int Creature, int Grade, bool HasFallen)? shown;

    /// <param name="creatureIn">The creature index that a slot shows; 0 is none.</param>
    public TeamSlot(int slot, Func<int, int> creatureIn)
    {
        (this.slot, this.creatureIn) = (slot, creatureIn);
        Button = new Button
        {
            Name = ButtonName(slot),
            Clicked = Press,
            Size = PortraitSize,
            Radius = 14,
            BorderWidth = 3,
            Children = [SKILL_ON_ZB_RARE, Portrait, vacancy, stars],
        }.With(this);
    }

    public Button Button { get; }
    public Image Portrait { get; } = new("", 74) { Pivot = new(0.5f, 0.9f) };
    public Bar Bar_ZB_Soldier_Hp { get; } = Meter(HpColor);
    public Bar Bar_ZB_RARE_SKILL { get; } = Meter(SkillColor);
    public Widget SKILL_ON_ZB_RARE { get; } = new ReadyGlow(PortraitSize);

    /// <summary>The picture of a slot without a creature.</summary>
    public Func<int, string> VacancyIcon { get; init; } = _ => "";

    public Action<int>? VacancyClicked { get; init; }

    public static string ButtonName(int slot) => $"skill {slot}";

    /// <summary>The compact layout: the gauges under the portrait, shown while the creature is on the field.</summary>
    public Widget Stacked()
    {
        OB_ZB_RARE_SKILL = new Column { Width = PortraitSize, Gap = 0, Children = [Bar_ZB_Soldier_Hp, Bar_ZB_RARE_SKILL] };
        // The column inside is hidden while no fighter is on the field; this holder keeps its
        // height of 2 * 12 = 24.
        var gaugeRoom = new Widget { Height = 2 * GaugeHeight, Children = [OB_ZB_RARE_SKILL] };
        return new Column { Gap = 6, Children = [Button, gaugeRoom] };
    }

    public override void SetUI() => CheckUI_Zorblet_CloseUI();

    public void CheckUI_Zorblet_CloseUI()
    {
        int creature = creatureIn(slot);
        // Set ahead of the early return below, because VacancyIcon may give another picture while
        // the compared values stay the same.
        vacancy.Picture = creature == CreatureIndex.None ? VacancyIcon(slot) : "";
        var battle = Battle.Current;
        // A fall belongs to the creature that the battle holds in this slot. If creatureIn now
        // names another one, that one is not greyed.
        bool hasFallen = battle.HasFallen(slot) && battle.GETDATA_ARRAY_INDEX_RARE[slot] == creature;
        int grade = Record.ZorbLet_Grade[creature];
        // Null before the first drawing, which equals no tuple, so the first call goes on to draw
        // even an empty slot.
        if (shown == (creature, grade, hasFallen))
            return;
        shown = (creature, grade, hasFallen);

        bool isEmpty = creature == CreatureIndex.None;
        // The creature table is asked only for a real creature; an empty slot takes rarity 0.
        int rarity = isEmpty ? 0 : Tables.refZorblet[creature].ZB_RARE;
        var frame = isEmpty || hasFallen ? Color.Gray : Rules.Get_Color_By_Star(rarity);
        Portrait.Picture = isEmpty ? "" : Rules.Get_String_Zorblet_Sprite_Name(creature, grade);
        Portrait.Color = hasFallen ? Color.Gray : Color.White;
        Button.BorderColor = isEmpty ? Theme.Well : frame;
        Button.Color = isEmpty ? Theme.Well : Theme.Well.Mix(frame, 0.25f);
        stars.SetStar_ByRarity(rarity, isEmpty ? 0 : grade);
    }

    public void Stream_Skill_Bar()
    {
        var battle = Battle.Current;
        var fighter = battle.TeamFighter(slot);
        bool isReady = battle.ShowsSkillReady(slot);
        OB_ZB_RARE_SKILL?.Active = fighter is not null;
        SKILL_ON_ZB_RARE.Active = isReady;
        Portrait.Loop = isReady ? Motions.Pulse : null;
        Bar_ZB_RARE_SKILL.Value = battle.SkillCharge(slot);
        Bar_ZB_RARE_SKILL.Color = isReady ? Theme.Gold : SkillColor;
        // No fighter gives an empty bar, and the clamp keeps the rest within 0 and 1: -5 of 100
        // hit points shows as 0.
        Bar_ZB_Soldier_Hp.Value = fighter is null ? 0 : (float)Math.Clamp(fighter.Hp / fighter.Hp_Max, 0, 1);
    }

    protected override void OnUpdate() => Stream_Skill_Bar();

    void Press()
    {
        // The slot counts as vacant only if no fighter of it is on the field either. A creature
        // still fighting keeps its skill button even when creatureIn already gives 0.
        if (creatureIn(slot) == CreatureIndex.None && Battle.Current.TeamFighter(slot) is null)
            VacancyClicked?.Invoke(slot);
        else
            Battle.Current.to_zb_skill(slot);
    }

    static Bar Meter(Color color) =>
        new() { Width = Length.Fill, Height = GaugeHeight, Inset = 2, Color = color, TrackColor = Theme.Well };
}
