/*
 * Sells artifact draws singly or in bulk for the buttons of the buy rows. Both paths check, pay,
 * raise levels, save, announce the result and refresh, in that order; the bulk path also calls the
 * cloud save before it refreshes.
 */
namespace Zorblets.Game;

// Artifact draws. The buy rows stop selling once a family is complete.
sealed partial class GameScript_Lobby_ZBS
{
    public void tobuy_artifact_1() => DrawArtifact(ArtifactFamily.Gold);

    public void tobuy_artifact_1_10x() => DrawArtifacts(ArtifactFamily.Gold);

    public void tobuy_artifact_2() => DrawArtifact(ArtifactFamily.Gem);

    public void tobuy_artifact_2_10x() => DrawArtifacts(ArtifactFamily.Gem);

    void DrawArtifact(ArtifactFamily family)
    {
        if (!TakesInput || !TryPay(family.PriceOf(1)))
            return;
        int slot = family.Draw();
        PlayerData_Save();
        Effects.SystemMessage_GET_Artifact(family.Number, slot);
        SetUI();
    }

    void DrawArtifacts(ArtifactFamily family)
    {
        // Payment comes last in the test, so a closed input gate or a lack of room ends the call
        // before a price is taken.
        if (!TakesInput || !family.HasRoomForBulk || !TryPay(family.PriceOf(DrawCount.Artifacts)))
            return;
        // The spread runs the draws here, one after another, so the levels are raised before the
        // save below.
        int[] slots = [.. Enumerable.Range(0, DrawCount.Artifacts).Select(_ => family.Draw())];
        PlayerData_Save();
        Effects.SystemMessage_GET_Artifact_10x(family.Number, slots);
        DataManager.Instance.SaveData_Cloud_Draw();
        SetUI();
    }
}
