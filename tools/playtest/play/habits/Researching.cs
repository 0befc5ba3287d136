/*
 * Keeps the lab pages as a table of shelves, each with its currency, the player level that opens
 * it, its tabs and its labs. Play opens the shelves that have an offer and upgrades their rows for
 * as long as IsWanted holds.
 */
namespace Zorblets.Playtest;

/// <summary>Buys labs, page by page.</summary>
sealed class Researching() : Habit(minutes: 0.5f)
{
    static readonly Shelf[] Shelves =
    [
        new(Feature.GoldLab, Currency.Gold, Unlocks.LV_1_LAB_BTN, [LabPanel.ProductionTab, 0],
            [.. Run(Lab.BoardSize, Lab.EggSpeed), Lab.AutoHatch, Lab.AutoMerge]),
        new(Feature.GemLab, Currency.Gem, Unlocks.LV_1_LAB_BTN, [LabPanel.ProductionTab, 1],
            [Lab.GemBoardSize, Lab.GemEggSpeed]),
        new(Feature.RubyLab, Currency.Ruby, Unlocks.LV_1_LAB_BTN, [LabPanel.ProductionTab, 2],
            [Lab.LuckyMerge, .. Run(Lab.HatchTier2, Lab.HatchTier7)]),
        new(Feature.Training, Currency.Ruby, Unlocks.LV_TRAININGBOOK_TAP, [LabPanel.TrainingTab, 0],
            Run(Lab.Damage, Lab.CriticalDamage)),
        new(Feature.Training, Currency.Gem, Unlocks.LV_TRAININGBOOK_TAP, [LabPanel.TrainingTab, 1],
            [Lab.GemDamage, Lab.GemHealth]),
        new(Feature.RushLab, Currency.Ruby, Unlocks.LV_RUSH, [LabPanel.RushTab, 0], [Lab.RushRefill, Lab.RushStages]),
    ];

    protected override bool IsWorthwhile => Shelves.Any(shelf => shelf.HasOffer);

    protected override void Play()
    {
        // The filter is lazy: a shelf is judged and opened when its turn comes, after earlier
        // shelves have spent. One that fails to open is passed over.
        foreach (var shelf in Shelves.Where(shelf => shelf.HasOffer && Hand.Open(Panel.Lab, shelf.Tabs)))
        {
            foreach (var row in Hand.Rows<LabRow>().Where(row => shelf.Labs.Contains(row.Numb)))
            {
                Hand.PressWhile(row.Btn_Upgrade, () => shelf.IsWanted(row.Numb));
                // Tells whether the lab has any level at all, not whether this visit raised it.
                Note(shelf.Feature, row.This_Lv > 0);
            }
        }
    }

    /// <summary>
    /// Both ends count: Run(3, 6) takes 6 - 3 + 1 = 4 numbers, 3 to 6. Labs numbered between the
    /// two ends come along, so renumbering them changes the shelves.
    /// </summary>
    static int[] Run(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    sealed record Shelf(Feature Feature, Currency Currency, int OpensAt, int[] Tabs, int[] Labs)
    {
        public bool HasOffer => Lobby.LV >= OpensAt && Labs.Any(IsWanted);

        public bool IsWanted(int lab)
        {
            var (_, price, maxLevel) = Rules.Get_Data_Lab_Value(lab, Record.Lab_Upgrade_Lv[lab]);
            var needed = Rules.Get_Data_Lab_Hatch(lab);
            // A lab is out once it is at its cap, or while the lab it depends on is below the
            // level needed.
            if (Record.Lab_Upgrade_Lv[lab] >= maxLevel || Record.Lab_Upgrade_Lv[needed.Lab] < needed.Level)
                return false;
            // The lab in Budget.QuestLab may use up the gold entirely, while the others must fit
            // their share of the budget.
            return lab == Budget.QuestLab ? price <= Lobby.GOLD : Budget.Allows(Currency, price, ShareFor(lab));
        }

        static double ShareFor(int lab) => lab switch
        {
            Lab.BoardSize or Lab.GemBoardSize or Lab.LuckyMerge or Lab.Damage or Lab.Health => Budget.Useful,
            _ => Lab.IsHatch(lab) ? Budget.Useful : Budget.Trifle,
        };
    }
}
