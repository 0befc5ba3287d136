/*
 * Gathers charms in the shop, then tidies and improves them on the charm page. The order matters:
 * merging comes before breaking, so spares are first used for better pieces, and the piece to wear
 * is chosen last, when merges may have added a higher one.
 */
namespace Zorblets.Playtest;

/// <summary>Draws charms for videos, merges or breaks the spares, and wears and upgrades the best.</summary>
sealed class CharmCollecting() : Habit(minutes: 16)
{
    static INVEN_UI_EQ_TB Charms => INVEN_UI_EQ_TB.instance;
    static IEnumerable<int> Owned => Tables.refTB.Keys.Where(piece => Record.Eq_13_Tb_Bool[piece]);

    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_TRAININGBOOK_TAP;

    protected override void Play()
    {
        if (Hand.Open(Panel.Shop, ShopTab.Items, ShopPage.EquipmentDraw))
        {
            // ToList fixes the buttons before the first press, as taking a video can change what
            // the panel shows.
            foreach (var video in Hand.Shown<TimedButton>().SelectMany(Player.ShownIn).OfType<Button>().ToList())
                Note(Feature.CharmDraw, Hand.Take(video));
        }
        if (!Owned.Any() || !Hand.Open(Panel.Lab, LabPanel.TrainingTab, LabPanel.CharmPage))
            return;
        foreach (int piece in Owned.Where(piece => Record.Eq_13_Tb_Have[piece] >= Rules.Get_Data_TB_Merge_numb()))
            Note(Feature.CharmMerge, Select(piece) && Hand.Press(EquipmentText.Merge));
        // Only the lowest owned piece is broken, and only if merging left spares of it.
        if (Record.Eq_13_Tb_Have[Owned.Min()] > 0 && Select(Owned.Min()))
            Note(Feature.CharmBreak, Hand.Press(EquipmentText.Break));
        if (!Select(Owned.Max()))
            return;
        Note(Feature.CharmEquip, Hand.Press(CommonText.Equip));
        // The upgrade button acts on the selected piece, so this relies on the Select above.
        Hand.PressWhile(Player.FindButton(CommonText.Upgrade),
            () => Budget.Allows(Currency.Gold, Charms.UpgradePrice.Amount, Budget.Trifle));
        Note(Feature.CharmUpgrade, Charms.Plus > 0);
    }

    bool Select(int piece) => Hand.Press(Hand.Rows<BTN_TB>().FirstOrDefault(row => row.Index_This == piece)?.Tile);
}
