/*
 * Builds the bar at the top of the lobby and keeps it in step with the player's record. The
 * constructor lays out portrait, level and counters once, then binds SetUI_Material, which
 * rewrites the portrait, the amounts and the experience from the Record and Lobby statics. Each
 * counter sits in a button made by ShopLink, whose own binding follows the player's level.
 */
namespace Zorblets.Game;

/// <summary>The trainer's portrait, the level and the three main currencies. It stays in sight over every panel.</summary>
sealed class TopBar : Box
{
    readonly Image portrait = new(Icon.Skin(1), 62);
    readonly Plate Round_Frame_Trainer = new(Color.Hex(0x5ac8f5)) { Size = 72 };
    /// <summary>
    /// The negative margin lets the stars hang 5 below the frame's edge.
    /// </summary>
    readonly Set_Star_Grade Star_Trainer_Skin = new(14) { Anchor = Engine.Anchor.Bottom, Margin = new Edges(Bottom: -5) };
    readonly Counter gold = new(Icon.Gold), gem = new(Icon.Gem), ruby = new(Icon.Ruby);

    public TopBar()
    {
        Width = Length.Fill;
        Height = Theme.TopBar;
        Anchor = Engine.Anchor.Top;
        Order = Layer.Bars;
        Color = Theme.Panel;
        Lip = 4;
        BorderColor = Theme.Ink;
        Padding = new Edges(10, 0, 10, 4);
        Round_Frame_Trainer.Add(portrait);
        Round_Frame_Trainer.Add(Star_Trainer_Skin);
        // Gold takes the width that the fixed columns leave over. Gold and ruby lead to one shop
        // page, gems to another.
        Add(new Row
        {
            Width = Length.Fill,
            Gap = 6,
            Children =
            [
                Round_Frame_Trainer,
                new Details(Label_Lv, Sprite_Bar_Exp) { Width = 156, Padding = (4, 0) },
                ShopLink(gold, Length.Fill, GameScript_Lobby_ZBS.PlusToPacks),
                ShopLink(gem, 134, GameScript_Lobby_ZBS.PlusToGems),
                ShopLink(ruby, 134, GameScript_Lobby_ZBS.PlusToPacks),
            ],
        });
        this.Bind(_ => SetUI_Material());
    }

    public Label Label_Lv { get; } = new Text("", 20);
    public Bar Sprite_Bar_Exp { get; } = new Gauge(height: 20);
    public Label Label_Gold => gold.Value;
    public Label Label_Gem => gem.Value;
    public Label Label_Ruby => ruby.Value;
    public Widget Ani_Gold => gold.Icon;
    public Widget Ani_Gem => gem.Icon;

    void SetSkin(int skin)
    {
        int star = Tables.refSkin[skin].B_STAR;
        portrait.Picture = Icon.Skin(skin);
        Round_Frame_Trainer.BorderColor = Rules.Get_Color_By_Star(star);
        Star_Trainer_Skin.SetStar(star);
    }

    void SetUI_Material()
    {
        // With a selected trainer of 0 the bar falls back to skin 1.
        SetSkin(Math.Max(1, Record.Selected_Trainer));
        Label_Gold.Text = Rules.Get_String_Number_Gold(Lobby.GOLD);
        Label_Gem.Text = Rules.Get_String_Number_Gold(Lobby.GEM);
        Label_Ruby.Text = Rules.Get_String_Number_Gold(Lobby.RUBY);
        Sprite_Bar_Exp.Value = Float_Exp_Ins;
        Label_Lv.Text = $"LV.{Lobby.LV} ({Rules.View_Persent_Exp_String(Float_Exp_Ins)}%)";
    }

    /// <summary>
    /// The casts keep the fraction that integer division would drop: 50 of 200 gives 0.25. The
    /// clamp holds the bar and the percentage at full when the experience exceeds the need.
    /// </summary>
    static float Float_Exp_Ins => Math.Clamp((float)Lobby.EXP / (float)Rules.Need_Exp(Lobby.LV), 0, 1);

    /// <summary>Once the shop is open, a counter wears a plus and leads to it.</summary>
    static Button ShopLink(Counter counter, Length width, int page)
    {
        counter.Padding = new Edges(Right: 10);
        var plus = new Plate(Theme.Confirm)
        {
            Size = 22,
            BorderWidth = 2,
            Anchor = Engine.Anchor.BottomLeft,
            Margin = new Edges(Left: 24, Bottom: -5),
            Children = [new Image("icon_plus", 14)],
        };
        // One test drives both, so the plus is in sight just when the button is enabled.
        return new Button
        {
            Name = counter.Icon.Picture,
            Width = width,
            Color = Color.Clear,
            Clicked = () => Lobby.toshop_plus(page),
            Children = [counter, plus],
        }.Bind(link => link.Enabled = plus.Active = Record.playerLevel >= Unlocks.LV_3_SHOP_BTN);
    }
}
