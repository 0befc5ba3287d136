/*
 * Decides what a merged pair becomes and books the gain. M_Merge empties both slots before it
 * calls Make_Merge_In, so the result finds room even on a full board. Make_Merge_In rolls for luck
 * and passes the tier on; PlaceResult puts pieces on the board, while GrantTeamCreature turns
 * pairs of tier 9 and above into team creatures. The merge counters, badges and hint follow
 * whatever the outcome.
 */
namespace Zorblets.Game;

// What a merge gives.
sealed partial class GameScript_Lobby_ZBS
{
    const int FirstQuestTier = 6;

    /// <param name="result">The tier of the merged pair plus one.</param>
    public void Make_Merge_In(int result, Vector2 start, Vector2 end)
    {
        // A pair of 3 arrives as 4 and becomes 5 with luck. The highest result here is 8, so luck
        // reaches 9 at most and never spills over into a team creature.
        if (result < Board.TopPlainTier)
        {
            bool lucky = RollPercent() <= Rules.Persent_Merge_Up();
            Make_Zorb_Let_Tier(lucky ? result + 1 : result, start, end, lucky);
        }
        else if (result == Board.TopPlainTier && RollRareTier() is { } rare)
        {
            Make_Zorb_Let_Tier_11th(rare, start, end, lucky: false);
        }
        else
        {
            // Takes a 9 whose rare roll failed, and the results of 10 and more that
            // GrantTeamCreature handles.
            Make_Zorb_Let_Tier(result, start, end, lucky: false);
        }

        Record.Infor_Merge++;
        Record.Total_Merge++;
        Record.Quest_Daily_Value[DailyQuest.Merge]++;
        Badges.Check_Red_Icon();
        PassHint(HintMerge);
    }

    /// <summary>A board piece of tier 1 to 9; for 10 to 12 a team creature, and nothing on the board.</summary>
    public void Make_Zorb_Let_Tier(int tier, Vector2 start, Vector2 end, bool lucky)
    {
        if (tier > Board.TopPlainTier)
        {
            // Undoes the plus one of the merge: a result of 10 came from a pair of 9.
            GrantTeamCreature(pairTier: tier - 1);
            return;
        }
        PlaceResult(tier, start, end, lucky);
        if (!Discover(tier))
            return;
        // The book's gems are paid at once and marked as claimed, and the save below stores both
        // together.
        GetGem_NotSave(Rules.Get_Gem_Book_by_zb_index(tier));
        Record.ZorbLet_Book_Reward[tier] = true;
        PlayerData_Save();
        ShowDiscovery(tier);
        Changed_Monster();
    }

    /// <summary>A rare board piece of tier 10 or 11.</summary>
    public void Make_Zorb_Let_Tier_11th(int tier, Vector2 start, Vector2 end, bool lucky)
    {
        PlaceResult(tier, start, end, lucky);
        // Pays no gems and leaves the book's reward flag alone, unlike the plain tiers.
        if (Discover(tier))
            Effects.GET_SOLDIER_GET(tier).set_new();
        PlayerData_Save();
    }

    static void ShowDiscovery(int tier)
    {
        var card = Effects.GET_SOLDIER_GET(tier);
        card.set_new_t();
        if (tier == FirstQuestTier)
            card.set_open_first_quest();
        else if (tier > FirstQuestTier)
            card.set_open_tap_quest();
    }

    static float RollPercent() => Host.Random.Range(1f, 100f);

    static int? RollRareTier()
    {
        // The eleventh tier is tested first, so it wins when both rolls succeed; null means that
        // neither did.
        var (forTenth, forEleventh) = (RollPercent(), RollPercent());
        return forEleventh <= Rules.Persent_Rare_11Th() ? 11 : forTenth <= Rules.Persent_Rare_10Th() ? 10 : null;
    }

    void PlaceResult(int tier, Vector2 start, Vector2 end, bool lucky)
    {
        var creature = Place(tier, start, end);
        if (lucky)
            creature.Set_P_Mix();
    }

    void GrantTeamCreature(int pairTier)
    {
        // A pair of 9 gives two crystals of kind 4 and a pair of 10 one of kind 5. The last arm,
        // for a pair of 11, gives three of kind 5 and a fixed rarity of 5.
        var (rarity, crystalKind, crystals) = pairTier switch
        {
            9 => (Rules.Draw_Rare_Normal_Merge(), 4, 2),
            10 => (Host.Random.Range(4, 6), 5, 1),
            _ => (5, 5, 3),
        };
        int index = Rules.Get_Index_Draw_Zorblet(rarity);
        Plus_Cristal(crystalKind, crystals);
        bool isNew = GainTeamCreature(index);
        PlayerData_Save();
        Effects.SystemMessage_Cristal($"+{crystals}", crystalKind);
        var card = Effects.GET_SOLDIER_With_Egg(index);
        if (isNew)
            card.set_new();
    }
}
