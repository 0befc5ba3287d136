/*
 * Draws one artifact for each family whose whole price the purse can bear, leaving gems alone
 * while team slots are still to be bought.
 */
namespace Zorblets.Playtest;

sealed class ArtifactDrawing() : Habit(minutes: 30)
{
    static IEnumerable<ArtifactFamily> Wanted => new[] { ArtifactFamily.Gold, ArtifactFamily.Gem }
        .Where(family => Budget.Allows(family.Currency, family.Price, Budget.Vital) && !Budget.IsSavingFor(family.Currency));

    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_TRAININGBOOK_TAP && Wanted.Any();

    protected override void Play()
    {
        // The query is lazy, so the gem family is checked only after the gold draw is done.
        foreach (var family in Wanted)
        {
            Note(Feature.Artifact, Hand.Open(Panel.Lab, LabPanel.TrainingTab, LabPanel.ArtifactPage)
                && Hand.Take(Hand.Rows<ArtifactBuyRow>()[family.Number].Btn_Buy));
        }
    }
}
