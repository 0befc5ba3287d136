/*
 * Evolves one creature per run, the rarest that passes IsWorthEvolving, by way of the roster, its
 * tile, the evolve page and the button there. Each step runs only if the one before it succeeded,
 * and the result of the whole chain is noted.
 */
namespace Zorblets.Playtest;

/// <summary>Evolves team members, and with soul stones to spare also the better reserves.</summary>
sealed class Evolving() : Habit(minutes: 2)
{
    const int TopGrade = 5;

    /// <summary>
    /// With no match this is 0, which the code compares with CreatureIndex.None.
    /// </summary>
    static int Candidate => Team.Owned.Where(IsWorthEvolving).OrderByDescending(Rules.Get_Rare_Solider).FirstOrDefault();

    protected override bool IsWorthwhile => Candidate != CreatureIndex.None;

    protected override void Play()
    {
        int creature = Candidate;
        Note(Feature.Evolution, Hand.Open(Panel.Team, TeamPage.Roster)
            && Hand.Press(Hand.Shown<BTN_Zorblet_Inven>().FirstOrDefault(tile => tile.Mon_Index == creature))
            && Hand.Open(Panel.Team, TeamPage.Evolve)
            && Hand.Take(Texts.Get(TeamText.Evolve), Hand.Shown<EvolutionPage>().Single()));
    }

    /// <summary>
    /// Line-up members need only the price, while a reserve must also be one that Team.Keeps saves,
    /// at a time when soul stones are not short.
    /// </summary>
    static bool IsWorthEvolving(int creature)
    {
        var price = Rules.Get_Need_Price_Evolution(Record.ZorbLet_Grade[creature]);
        return Record.ZorbLet_Grade[creature] < TopGrade
            && (Lobby.Index_ZB_Rare.Contains(creature) || (Team.Keeps(creature) && !Budget.IsShortOfSoulStones))
            && Record.ZorbLet_Have[creature] >= price.Copies
            && Lobby.SOULSTONE >= price.SoulStones
            && Budget.Allows(Currency.Gold, price.Gold, Budget.Vital);
    }
}
