/*
 * Empties the rune bags type by type, then upgrades a single worn rune for as long as that pays.
 * WearOrSell deals with one rune per call, and its result tells Play whether to go on with that
 * bag.
 */
namespace Zorblets.Playtest;

/// <summary>Gives each new rune to a team member that wears a poorer one, sells the rest, and upgrades what is worn.</summary>
sealed class RuneFitting() : Habit(minutes: 10)
{
    const int LeastChance = 50;
    const float UpgradeSeconds = 0.8f;

    static IEnumerable<int> Types => Enumerable.Range(1, Rune.Types);

    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_RUNE_TAP;

    protected override void Play()
    {
        foreach (int type in Types)
        {
            bool wentOn = true;
            // A failed step can leave the rune in the bag, so a loop on the count alone might not
            // end.
            while (wentOn && RuneStore.Bag(type).Count > 0)
                wentOn = WearOrSell(type);
        }
        // Finds the lowest-level rune that can be upgraded. Types start at 1, so a type of 0 in
        // the default tuple means that none was found; slot cannot tell, as 0 is a real slot.
        var (slot, worn) = Team.Slots.SelectMany(slot => Types.Select(type => (slot, type)))
            .Where(place => CanUpgrade(place.slot, place.type))
            .OrderBy(place => Worn(place.slot, place.type).Level)
            .FirstOrDefault();
        if (worn != 0)
            Upgrade(slot, worn);
    }

    static Rune Worn(int slot, int type) => RuneStore.Worn(type)[Team.At(slot)];

    static bool CanUpgrade(int slot, int type) => Worn(slot, type) is { Exists: true, IsMaxLevel: false } rune
        && Rules.Get_Rune_Upgrade_Persent(rune.Star, rune.Level) >= LeastChance
        && Budget.Allows(Currency.Gold, Rules.Get_Price_Upgrade_Rune(rune.Level, rune.Star), Budget.Trifle);

    bool OpenRunes(int slot, int type) => OpenCreature(TeamPage.Runes, slot) && Hand.Press($"Rune type {type}");

    bool PressInDetails(int text) => Hand.Shown<RuneDetails>().FirstOrDefault() is { } details && Hand.Press(text, details);

    bool WearOrSell(int type)
    {
        // The slot with the fewest stars for this type gets the new rune, and the first such slot
        // wins a tie.
        int slot = Team.Slots.MinBy(slot => Worn(slot, type).Star);
        var old = Worn(slot, type);
        if (!OpenRunes(slot, type) || !Hand.Press(Hand.Shown<BTN_Rune_Inven>().FirstOrDefault()))
            return false;
        // Equal stars are not enough: against a worn 3, a new 3 is sold and a new 4 is worn.
        // Selling takes two presses, the first one inside the details.
        if (Lobby.SelectedRune.Star <= old.Star)
            return PressInDetails(RuneText.Sell) && Hand.Press(RuneText.Sell);
        bool isWorn = PressInDetails(CommonText.Equip) && (!old.Exists || Hand.Press(RuneText.Replace));
        Note(Feature.RuneEquip, isWorn);
        return isWorn;
    }

    void Upgrade(int slot, int type)
    {
        if (!OpenRunes(slot, type) || !PressInDetails(CommonText.Upgrade))
            return;
        // Level, chance and price are checked anew before each press, and the loop also ends if
        // the team panel has closed.
        while (Lobby.IsOpen(Panel.Team) && CanUpgrade(slot, type) && Hand.Press(CommonText.Upgrade))
        {
            Note(Feature.RuneUpgrade, true);
            Hand.Wait(UpgradeSeconds);
        }
        Hand.Press(CommonText.Close);
    }
}
