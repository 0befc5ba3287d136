/*
 * Lays out the buttons for the selected piece and decides which of them show and which can be
 * used. The constructor wires each button to a method of the panel, and Show, bound at its end,
 * reads the panel's state back into the widgets. The row keeps no game state itself: the panel
 * checks every action again before it changes a record.
 */
namespace Zorblets.Game;

/// <summary>The selected piece's buttons. A stamp keeps a spent one's place, so that none slides under the pointer.</summary>
sealed class EquipmentActions : Row
{
    const float ButtonHeight = 88;

    readonly Widget BTN_EQUIP, BTN_EQUIPED, BTN_LOCKED, topLevel, lastPiece;
    readonly PriceButton BTN_UPGRADE, BTN_BREAK;
    readonly PlateButton BTN_MERGE;
    readonly Image Sprite_Icon_Merge_Now = new("", 32), Sprite_Icon_Merge_Next = new("", 32);
    readonly Label Label_Price_Merge = Text.Value();

    public EquipmentActions(INVEN_UI_EQ_TB panel)
    {
        Width = Length.Fill;
        BTN_MERGE = new PlateButton(panel.tomerge_18);
        BTN_MERGE.Add(new Column
        {
            Gap = 0,
            Children =
            [
                Text.Value(Texts.Get(EquipmentText.Merge)),
                new Row
                {
                    Gap = 2,
                    Children = [Sprite_Icon_Merge_Now, Label_Price_Merge, new Image("icon_arrow", 20), Sprite_Icon_Merge_Next],
                },
            ],
        });
        // Children are in screen order. Each button stands next to its stamp, and the two share
        // one width, so swapping which one is active leaves the others where they are.
        Children =
        [
            BTN_EQUIP = Sized(new TextButton(Texts.Get(CommonText.Equip), panel.toequip_18, Theme.Selected), 136),
            BTN_EQUIPED = Sized(new Stamp(Texts.Get(CommonText.Equipped)), 136),
            BTN_UPGRADE = Sized(new PriceButton(Texts.Get(CommonText.Upgrade), Icon.Gold, panel.toupgrade_18)),
            topLevel = Sized(new Stamp(Texts.Get(CommonText.Max))),
            Sized(BTN_MERGE),
            lastPiece = Sized(new Stamp(Texts.Get(CommonText.Max))),
            BTN_BREAK = Sized(new PriceButton(Texts.Get(EquipmentText.Break), "icon_bag", panel.tobreak_18, Theme.Danger), 126),
            BTN_LOCKED = Sized(new Well
            {
                Padding = (20, 6),
                Children =
                [
                    new Row { Gap = 12, Children = [new Image("icon_lock", 44), Text.Quiet(Texts.Get(EquipmentText.NotOwned))] },
                ],
            }),
        ];
        this.Bind(_ => Show(panel));
    }

    /// <summary>
    /// Returns the widget in its own type, so a button can be sized and assigned to its field in
    /// one expression. Without a width it shares the free space of the row.
    /// </summary>
    static T Sized<T>(T widget, Length? width = null) where T : Widget
    {
        (widget.Width, widget.Height) = (width ?? Length.Fill, ButtonHeight);
        return widget;
    }

    /// <summary>
    /// For an owned piece, exactly one of each button and stamp pair is active, and the break
    /// button with them. For a piece not owned, only the locked well remains.
    /// </summary>
    void Show(INVEN_UI_EQ_TB panel)
    {
        int piece = panel.Selected_18_TB, group = Rules.Get_Data_TB_Merge_numb();
        bool owned = panel.IsOwned, worn = piece == Record.Equiped_13_Tb;
        (BTN_EQUIP.Active, BTN_EQUIPED.Active) = (owned && !worn, owned && worn);
        (BTN_UPGRADE.Active, topLevel.Active) = (owned && panel.IsBelowCap, owned && !panel.IsBelowCap);
        (BTN_MERGE.Active, lastPiece.Active) = (owned && panel.HasNextPiece, owned && !panel.HasNextPiece);
        (BTN_BREAK.Active, BTN_LOCKED.Active) = (owned, !owned);

        // This runs for hidden buttons too, so the price rule is also asked about pieces that are
        // at their cap or not owned.
        BTN_UPGRADE.SetPrice(panel.UpgradePrice);
        (BTN_BREAK.Price.Text, BTN_BREAK.Available) = ($"+{panel.PieceRarity}", panel.Spares > 0);
        BTN_MERGE.Available = panel.Spares >= group;
        // With 12 spares and a group of 5 this reads "12 / 5" in the gain colour, since one full
        // group is enough.
        Label_Price_Merge.Text = $"{panel.Spares} / {group}";
        Label_Price_Merge.Color = BTN_MERGE.Available ? Theme.Gain : Theme.Legible(Theme.Danger);
        Sprite_Icon_Merge_Now.Picture = Equipment.PictureOf(piece);
        // The last piece has no successor, so the picture is left empty instead of looking up an
        // index past the end.
        Sprite_Icon_Merge_Next.Picture = panel.HasNextPiece ? Equipment.PictureOf(piece + 1) : "";
    }
}
