/*
 * Puts the equipment panel together: details and actions of the selected piece on top, the grid of
 * pieces in the middle, the summed bonuses and a way to the shop below. The parts do not call each
 * other; they meet in INVEN_UI_EQ_TB, whose selection the tiles change and the rest read.
 */
namespace Zorblets.Game;

/// <summary>The equipment panel: the selected piece and its actions over a grid of all pieces.</summary>
static class EquipmentPage
{
    const int Columns = 6;

    public static Widget Build()
    {
        var panel = INVEN_UI_EQ_TB.instance;
        // The second argument is a count, not an end. It gives 1 to MAX_INDEX_TB only because
        // First is 1.
        var slots = Enumerable.Range(Equipment.First, Rules.MAX_INDEX_TB).Select(BTN_TB.Build);
        var shop = new TextButton(Texts.Get(EquipmentText.GetMore), panel.to_item_shop_Tb, Theme.Confirm, "icon_shop")
        {
            Width = 200,
            Height = 60,
        };
        return new Page(
            new EquipmentDetails(),
            new EquipmentActions(panel),
            new ListTray(new Grid(Columns) { Children = [.. slots] }),
            new Row { Width = Length.Fill, Children = [Totals(), shop] });
    }

    static Well Totals() => new()
    {
        Width = Length.Fill,
        Height = 56,
        Padding = (10, 0),
        Children =
        [
            new Row
            {
                Width = Length.Fill,
                Gap = 4,
                Children =
                [
                    Total("stat_damage", Rules.Get_Plus_Passive_TB_ATK),
                    Total("stat_defense", Rules.Get_Plus_Passive_TB_DEF),
                    Total("stat_hp", Rules.Get_Plus_Passive_TB_HP),
                    Total("stat_speed", Rules.Get_Plus_Passive_TB_ATTACK_SPEED_PER),
                ],
            },
        ],
    };

    /// <summary>
    /// Takes a function, not a number, so that the binding can work out the total anew each time it
    /// runs.
    /// </summary>
    static Amount Total(string icon, Func<int> percent) =>
        new Amount(icon, size: 19) { Width = Length.Fill }.Bind(total => total.Value.Text = $"+{percent()}%");
}
