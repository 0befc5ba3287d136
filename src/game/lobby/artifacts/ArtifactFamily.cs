/*
 * Puts one face on the gold and gem artifacts, so that rows and draw handlers need no branches of
 * their own. The private constructor leaves two shared instances, whose members pick the matching
 * rule or record through IsGold at the time of the call. A caller pays first, then calls Draw,
 * then saves, because Draw itself does neither.
 */
namespace Zorblets.Game;

/// <summary>What sets the artifacts drawn for gold apart from those drawn for gems.</summary>
sealed class ArtifactFamily
{
    public static readonly ArtifactFamily Gold = new(0), Gem = new(1);

    ArtifactFamily(int number) => Number = number;

    public int Number { get; }

    public Currency Currency => IsGold ? Currency.Gold : Currency.Gem;
    public int Price => IsGold ? Rules.Get_Price_Artifact_1() : Rules.Get_Price_Artifact_2();

    public Price PriceOf(int draws) => new(Currency, draws * Price);
    public int[] Levels => IsGold ? Record.Artipact_Lv_1 : Record.Artipact_Lv_2;
    public int MaxLevel => IsGold ? Rules.MAX_LV_ARTIFACT_1 : Rules.MAX_LV_ARTIFACT_2;
    public int Slots => IsGold ? Rules.MAX_ARTIFACT_1_INVEN_MAX : Rules.MAX_ARTIFACT_2_INVEN_MAX;
    public bool IsComplete => IsGold ? Rules.Check_ARTIFACT_1_Max() : Rules.Check_ARTIFACT_2_Max();
    public bool HasRoomForBulk => IsGold ? Rules.Check_can_buy_ARTIFACT_1_10x() : Rules.Check_can_buy_ARTIFACT_2_10x();

    bool IsGold => Number == 0;

    /// <summary>
    /// Number 0 gives Gold and any other value gives Gem.
    /// </summary>
    public static ArtifactFamily Of(int number) => number == Gold.Number ? Gold : Gem;

    /// <summary>
    /// Families count from 0 but picture names from 1: slot 3 of the gem family gives art2_3.
    /// </summary>
    public string Picture(int slot) => $"art{Number + 1}_{slot}";

    public ArtifactText Words(int slot) => IsGold ? Rules.Get_String_Artipact_1(slot) : Rules.Get_String_Artipact_2(slot);

    public float Bonus(int slot) => IsGold ? Rules.Get_Artipact_1_Value(slot) : Rules.Get_Artipact_2_Value(slot);

    /// <summary>Raises a random slot that is below its cap.</summary>
    /// <returns>That slot.</returns>
    public int Draw()
    {
        int slot = IsGold ? Rules.Draw_Artifact_1() : Rules.Draw_Artifact_2();
        Levels[slot]++;
        return slot;
    }
}
