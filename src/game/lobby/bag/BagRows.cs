/*
 * Provides the rows and tiles of the bag for board creatures, rare eggs and materials. A static
 * Create builds the widgets and hands those that will change to a new view, which With attaches;
 * SetUI later writes the current counts into them. The counts are read from the record or the
 * lobby at each refresh, and just the material tile remembers the one it last showed.
 */
namespace Zorblets.Game;

/// <summary>The stored creatures of one board tier.</summary>
sealed class Btn_Warehouse_ZB_Normal : View
{
    public required int Index_ { get; init; }
    public required Label Label_Have { get; init; }
    public required PlateButton Btn_Get { get; init; }
    public required Widget Btn_Lock { get; init; }

    int Zorblet_Have => Record.ZorbLet_Warehouse[Index_];

    bool Bool_Unlocked => Record.ZorbLet_Bool[Index_];

    /// <summary>
    /// The take-out button and the undiscovered mark are both built here; SetUI shows one or the
    /// other.
    /// </summary>
    public static Widget Create(int tier) => new ListRow(
        new IconFrame(Icon.Creature(tier), 96),
        new Details(
            Text.Title($"{Texts.Get(BagText.StoredCreature)}({Rules.Get_Name_Zorblet(tier)})"),
            Text.Quiet(Texts.Format(BagText.Tier, tier)),
            Text.Value().As(out var have)),
        new TextButton(Texts.Get(BagText.TakeOut), () => Lobby.towarehouse_get(tier), Theme.Confirm) { Width = 170, Height = 88 }
            .As(out var takeOut),
        Btn_Lvup_ZB_Normal.UndiscoveredMark().As(out var undiscovered))
        .With(new Btn_Warehouse_ZB_Normal { Index_ = tier, Label_Have = have, Btn_Get = takeOut, Btn_Lock = undiscovered });

    public override void SetUI()
    {
        (Label_Have.Text, Label_Have.Color) = ($"+{Zorblet_Have}", Zorblet_Have > 0 ? Color.White : Theme.Danger);
        (Btn_Get.Active, Btn_Lock.Active) = (Bool_Unlocked, !Bool_Unlocked);
        // A discovered tier with nothing stored keeps its button in view but unavailable, beside a
        // +0 in the danger colour.
        Btn_Get.Available = Zorblet_Have > 0;
    }
}

/// <summary>The rare eggs of one kind.</summary>
sealed class Btn_Warehouse_ZB_Rare : View
{
    public required int Index_ { get; init; }
    public required Label Label_Have { get; init; }
    public required PriceButton Btn_Get { get; init; }
    public required PriceButton Btn_Get_11x { get; init; }

    int Egg_Have => Lobby.Now_Rareegg(Index_);

    public static Widget Create(int kind)
    {
        string egg = Texts.Get(BagText.RareEgg);
        // The egg of kind Element.None belongs to no single element, so its name goes without one.
        string name = kind == Element.None ? egg : $"{egg}({Rules.Get_Name_Elemental(kind)})";
        return new ListRow(
            new IconFrame(Icon.Egg(kind), 96),
            new Details(
                new Text(name, 24) { Color = Rules.Get_Color_Egg_By_Numb(kind) },
                Text.Quiet(Texts.Get(kind == Element.None ? BagText.AnyCommonElement : BagText.OneElement)),
                Text.Value().As(out var have)),
            Opener(Lobby.towarehouse_get_rare, Theme.Confirm).As(out var one),
            Opener(Lobby.towarehouse_get_rare_11x, Theme.Selected).As(out var eleven))
            .With(new Btn_Warehouse_ZB_Rare { Index_ = kind, Label_Have = have, Btn_Get = one, Btn_Get_11x = eleven });

        // The two buttons share the picture and the kind and differ in handler and colour; their
        // prices are left to SetUI.
        PriceButton Opener(Action<int> open, Color color) =>
            new(Texts.Get(BagText.Open), Icon.Egg(kind), () => open(kind), color) { Width = 120, Height = 88 };
    }

    public override void SetUI()
    {
        (Label_Have.Text, Label_Have.Color) = ($"x{Egg_Have}", Egg_Have > 0 ? Color.White : Theme.Danger);
        // The price is in eggs of this same kind, not in money: one for the single button and
        // EggBatch for the other.
        Btn_Get.SetPrice(new(Currency.RareEgg, Index_, 1));
        Btn_Get_11x.SetPrice(new(Currency.RareEgg, Index_, GameScript_Lobby_ZBS.EggBatch));
    }
}

/// <summary>How much the player has of one material.</summary>
sealed class Btn_Material : View
{
    /// <summary>
    /// Starts at -1, which no stock of 0 or more equals, so the first SetUI paints even an empty
    /// tile.
    /// </summary>
    int shownCount = -1;

    public required int num { get; init; }
    public required IconFrame Frame { get; init; }

    public static Widget Create(int material)
    {
        var frame = new IconFrame(Icon.Material(material), 120);
        frame.SetColor(Rules.Get_Color_Material(material));
        // At 72 in a frame made with size 120, the picture leaves 48 in each direction for the
        // number and the count.
        frame.Icon.Width = frame.Icon.Height = 72;
        frame.Add(new Text($"No.{material}", 16) { Anchor = Anchor.TopLeft, Margin = (7, 4), Color = Theme.QuietText });
        return frame.With(new Btn_Material { num = material, Frame = frame });
    }

    public override void SetUI()
    {
        int count = Record.material_etc[num];
        // An unchanged count ends here. A fall from 1 to 0 goes on, changes the caption to x0 and
        // dims the tile.
        if (count == shownCount)
            return;
        shownCount = count;
        (Frame.Caption.Text, Frame.Alpha) = ($"x{count}", count > 0 ? 1 : Theme.Dimmed);
    }
}
