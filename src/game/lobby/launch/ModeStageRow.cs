/*
 * Draws one stage of a battle mode with its map, rewards and buttons. The constructor makes the
 * parts that change, Build arranges them on the card, and SetUI_CheckBtn sets them by comparing
 * the stage with the highest one cleared. Subclasses supply the table row, the boss picture, the
 * Lobby methods behind both buttons and the pictures of the drops. BossModeRow adds what the two
 * rune modes have in common.
 */
namespace Zorblets.Game;

/// <summary>A stage of a battle mode: locked, next to play, or cleared and so open to a pass as well.</summary>
abstract class ModeStageRow : View
{
    protected const float DropSize = 72;

    const float ButtonWidth = 150, ButtonsHeight = 116;

    static readonly Color Unreached = Color.Hex(0x8d86a8);

    readonly int mode;
    readonly ItemStageRow row;
    readonly MapCard Sprite_Map;
    readonly Image Sprite_Boss;
    readonly Box card = new() { Width = Length.Fill, Color = Theme.Card, Radius = Theme.Radius, Padding = 12, BorderWidth = 3 };

    /// <summary>
    /// The buttons are made here rather than in Build, and each click passes on the stage of this
    /// row.
    /// </summary>
    protected ModeStageRow(int mode, int stage, ItemStageRow row, string boss, Action<int> enter, Action<int> pass)
    {
        (this.mode, this.stage, this.row) = (mode, stage, row);
        Sprite_Map = new(row.STAGE_BG_MAP, 176);
        Sprite_Boss = Sprite_Map.Add(new Image(boss, 92) { Anchor = Anchor.Bottom, Margin = (0, 7) });
        BTN_ENTER = NewButton(LaunchText.Enter, () => enter(stage), Theme.Confirm, Icon.Ticket(mode));
        BTN_ENTER_PASS = NewButton(LaunchText.Pass, () => pass(stage), Theme.Info, "icon_fast");
        // Stages open in order, so stage 5 asks for stage 4. Stage 1 would name stage 0, but it is
        // not locked while the clear count is 0 or more.
        BTN_LOCKED = new Requirement(new Image("icon_lock", 32), Texts.Format(LaunchText.ClearFirst, stage - 1))
        {
            Width = ButtonWidth,
        };
    }

    public int stage { get; }
    public PlateButton BTN_ENTER { get; }
    public PlateButton BTN_ENTER_PASS { get; }
    public Widget BTN_LOCKED { get; }

    /// <summary>
    /// Call it once, since it adds its contents to the one card this object owns.
    /// </summary>
    public Widget Build()
    {
        var Label_Stage = Text.Title($"{Rules.Get_String_Mode(mode)} {stage}");
        var pay = new Column
        {
            Gap = 4,
            Align = Anchor.Left,
            Children = [Pay(Icon.Gold, row.STAGE_GETGOLD), Pay(Icon.Ruby, row.STAGE_GETITEM)],
        };
        Node[] buttons = [BTN_ENTER, BTN_ENTER_PASS, BTN_LOCKED];
        card.Add(new Row
        {
            Width = Length.Fill,
            Gap = Theme.Gap,
            Children =
            [
                Sprite_Map,
                new Details(Label_Stage, new Row { Gap = 6, Children = [.. Drops(), pay] }),
                new Column { Width = ButtonWidth, Height = ButtonsHeight, Gap = 4, Children = buttons },
            ],
        });
        return card.With(this);
    }

    public override void SetUI() => SetUI_CheckBtn();

    public void SetUI_CheckBtn()
    {
        // If stage 4 is the highest cleared, next is 5: stages 1 to 4 offer both buttons, 5 only
        // the entry, and 6 onwards the lock.
        int Max_Stage_Clear = Record.Max_Mode_Clear[mode], next = Max_Stage_Clear + 1;
        (BTN_ENTER_PASS.Active, BTN_ENTER.Active, BTN_LOCKED.Active) = (stage < next, stage <= next, stage > next);
        // Without tickets the button remains in place but is marked unavailable.
        BTN_ENTER.Available = Record.Ticket[mode] > 0;
        // Must follow the line above, so that the pass button copies the look the entry button has
        // just been given. Only the alpha is copied; CheckEntry refuses the click itself.
        BTN_ENTER_PASS.Alpha = BTN_ENTER.Alpha;
        // Map and boss are tinted together, and white shows a picture in its own colours.
        Sprite_Map.Picture.Color = Sprite_Boss.Color = stage > next ? Unreached : Color.White;
        // Only the next stage has a visible border. Once all stages are cleared, next lies past
        // the end and no card has one.
        card.BorderColor = stage == next ? Theme.Gold : Color.Clear;
    }

    /// <summary>Pictures of what can be won besides gold and rubies.</summary>
    protected abstract Widget[] Drops();

    static Amount Pay(string icon, int amount) => new(icon, Rules.Get_String_Number_Gold(amount), 18);

    static TextButton NewButton(int caption, Action clicked, Color color, string icon) =>
        new(Texts.Get(caption), clicked, color, icon) { Size = Length.Fill, Padding = new Edges(8, 3, 8, 8) };
}

/// <summary>An exploration stage, with the creature that can be tamed there.</summary>
sealed class Btn_Adv_0(int stage) : ModeStageRow(
    BattleMode.Exploration, stage, Tables.refAdv_0[stage], $"z{Tables.refAdv_0[stage].STAGE_INDEX_B}",
    Lobby.togo_explore, Lobby.togo_explore_pass)
{
    /// <summary>
    /// The frame takes its colour from the rarity of the creature, not from the stage.
    /// </summary>
    protected override Widget[] Drops()
    {
        int drop_zb_index = Tables.refAdv_0[stage].STAGE_TAMING_INDEX;
        var Sprite_Material = new IconFrame(Icon.Creature(drop_zb_index), DropSize);
        Sprite_Material.SetColor(Rules.Get_Color_By_Star(Rules.Get_Rare_Solider(drop_zb_index)));
        return [Sprite_Material];
    }
}

/// <summary>A stage of a boss mode, with the best of its two types of rune.</summary>
abstract class BossModeRow(int mode, int stage, BossStageRow row, string family, Action<int> enter, Action<int> pass)
    : ModeStageRow(mode, stage, row, $"{family}_{row.STAGE_INDEX_B}", enter, pass)
{
    readonly int drop_item_star = row.STAGE_RUNE_MAX;
    /// <summary>
    /// A mode's two rune types have consecutive numbers, so the first is enough: if it is 3, the
    /// drops are 3 and 4.
    /// </summary>
    readonly int firstRuneType = ModeKind.Of(mode).FirstRuneType;

    protected override Widget[] Drops() => [RuneOf(firstRuneType), RuneOf(firstRuneType + 1)];

    /// <summary>
    /// The tile only shows a sample, so it has no click action. Picture, colour and stars all use
    /// the highest star count the stage can drop.
    /// </summary>
    Tile RuneOf(int type)
    {
        var tile = new Tile(clicked: null, DropSize);
        tile.Picture.Picture = Rules.Get_String_Rune_Sprite_Name(type, ability: type, drop_item_star);
        tile.SetColor(Rules.Get_Color_By_Star(drop_item_star));
        tile.Stars.SetStar(drop_item_star);
        return tile;
    }
}

/// <summary>
/// The family is the start of the picture name: a STAGE_INDEX_B of 4 gives "golem_4".
/// </summary>
sealed class Btn_Adv_1(int stage) : BossModeRow(
    BattleMode.Golem, stage, Tables.refAdv_1[stage], "golem", Lobby.togo_golem, Lobby.togo_golem_pass);

/// <summary>
/// Table, mode, picture family and both Lobby methods must belong to the same mode, because the
/// base class cannot check that they match.
/// </summary>
sealed class Btn_Adv_2(int stage) : BossModeRow(
    BattleMode.Ancient, stage, Tables.refAdv_2[stage], "ancient", Lobby.togo_nazaric, Lobby.togo_nazaric_pass);
