/*
 * Builds one tank's row from its Tables.refTank entry and keeps its button in step with the
 * player's record. The constructor makes four faces for the same place, Build lays them out beside
 * the name and stats, and SetUI decides which one is active. Clicks go to Lobby, which takes the
 * payment and changes the record that SetUI reads.
 */
namespace Zorblets.Game;

/// <summary>A tank: what it adds to the shot, and the button that buys or selects it.</summary>
sealed class Btn_BattleCar : View
{
    /// <summary>
    /// Owning this tank opens the others for sale; see isOpen in SetUI.
    /// </summary>
    const int FirstTank = 1;
    const float ButtonWidth = 200, ButtonHeight = 76;

    readonly RefTank row;

    public Btn_BattleCar(int tank)
    {
        (Numb, row) = (tank, Tables.refTank[tank]);
        Btn_Buy = new PriceButton(Texts.Get(CommonText.Buy), Currency.Picture(), Buy);
        Btn_Buy.Price.Text = Rules.Get_String_Number_Gold(row.T_BUY_PRICE);
        Btn_Select = new TextButton(Texts.Get(TrainerText.Select), () => Lobby.toselect_tank(tank), Theme.Info);
        // All four faces get one size, so the row keeps its layout when one replaces another.
        foreach (var face in (ReadOnlySpan<Widget>)[Btn_Buy, Btn_Select, Btn_Selected, Btn_Locked])
            (face.Width, face.Height) = (ButtonWidth, ButtonHeight);
    }

    public int Numb { get; }

    public PriceButton Btn_Buy { get; }
    public Button Btn_Select { get; }
    public Widget Btn_Selected { get; } = new Stamp(Texts.Get(TrainerText.Selected));
    public Widget Btn_Locked { get; } = new Well { Children = [new Image("icon_lock", 40)] };

    Currency Currency => (Currency)row.T_BUY_TYPE;

    public Widget Build()
    {
        var Sprite_BattleCar = new IconFrame(Icon.Tank(Numb), 220) { Caption = { Text = $"LV.{Record.Tank_Lv[Numb]}" } };
        Sprite_BattleCar.SetColor(Rules.Get_Color_By_Star(row.T_RARE));
        var Label_Name = Text.Title(Texts.Name(row.T_NAME_INT));
        (Label_Name.Width, Label_Name.Align) = (Length.Fill, Anchor.Left);
        return new ListRow(
            Sprite_BattleCar,
            new Details(
                new Row { Width = Length.Fill, Children = [Label_Name, Btn_Buy, Btn_Select, Btn_Selected, Btn_Locked] },
                Stat("stat_damage", TrainerText.ShotDamage, $"+{row.T_DAMAGE}%"),
                Stat("stat_reload", TrainerText.Reload, Affixes.MinusPercent.Around(row.T_RELOAD)),
                Stat("icon_team", TrainerText.OwnedBonus, $"+{row.T_SP_VAL}%", shown: row.T_SP_INDEX != 0))).With(this);
    }

    public override void SetUI()
    {
        // The two assignments below leave exactly one face active. An unowned tank shows Buy if
        // tank 1 is owned and the lock if not; an owned one shows Selected or Select. Tank 1
        // itself can't show Buy, because while it is unowned isOpen is false as well.
        bool isOwned = Record.Tank_Bool[Numb], isSelected = Record.Selected_Tank == Numb, isOpen = Record.Tank_Bool[FirstTank];
        (Btn_Select.Active, Btn_Selected.Active) = (isOwned && !isSelected, isOwned && isSelected);
        (Btn_Buy.Active, Btn_Locked.Active) = (!isOwned && isOpen, !isOwned && !isOpen);
        Btn_Buy.Available = Lobby.CanPay(new(Currency, row.T_BUY_PRICE));
    }

    static StatLine Stat(string icon, int name, string value, bool shown = true) =>
        new(icon, Texts.Get(name), 42) { Active = shown, Value = { Text = value } };

    void Buy()
    {
        // Gold and ruby have their own calls, and any other currency ends in tobuy_tank, which
        // charges gems. A further T_BUY_TYPE therefore needs its own branch here.
        if (Currency == Currency.Gold)
            Lobby.tobuy_tank_gold(Numb);
        else if (Currency == Currency.Ruby)
            Lobby.tobuy_tank_ruby(Numb);
        else
            Lobby.tobuy_tank(Numb);
    }
}
