/*
 * Opens the result pop-ups for drawn creatures, skins, equipment and artifacts. Each method calls
 * a factory for a new pop-up with blank cards, hands it to ShowResult, and then fills it with the
 * drawn numbers before returning. The numbers are only displayed here.
 */
namespace Zorblets.Game;

// The results of draws. The caller has already paid for the prize and saved it.
sealed partial class EffectManager
{
    /// <summary>
    /// Each call of one of these factories builds a separate pop-up, so marks and pictures from an
    /// earlier draw cannot carry over.
    /// </summary>
    public Func<Soldier_Draw_Item> OB_GET_SOLDIER_DRAW { get; } = Soldier_Draw_Item.Build;
    public Func<Soldier_Draw_11x> OB_GET_SOLDIER_11X_DRAW { get; } = Soldier_Draw_11x.Build;
    public Func<Skin_Draw_Item> OB_GET_SKIN_DRAW { get; } = Skin_Draw_Item.Build;
    public Func<Draw_Skin_10X> OB_GET_SKIN_11X_DRAW { get; } = Draw_Skin_10X.Build;
    public Func<Tb_Draw_Item> System_GetTB_Draw { get; } = Tb_Draw_Item.Build;
    public Func<Draw_Turret_10X> System_GetTB_Draw_11x { get; } = Draw_Turret_10X.Build;
    /// <summary>
    /// The artifact factories take the family, because a card needs it before GetNum_ can look up a
    /// slot.
    /// </summary>
    public Func<int, UI_Artifact_Develope> System_GetArtifact { get; } = UI_Artifact_Develope.Build;
    public Func<int, Draw_Artifact_10X> System_GetArtifact_10x { get; } = Draw_Artifact_10X.Build;

    /// <param name="isNew">1 marks the creature as new.</param>
    public void UI_MSG_GET_SOLDIER_1X(int creature, int isNew)
    {
        var card = ShowResult(OB_GET_SOLDIER_DRAW());
        // The mark has to precede SetUI_Soldier, which copies it onto the card. Any number other
        // than 1 leaves the creature unmarked.
        if (isNew == 1)
            card.SetBool_New();
        card.SetUI_Soldier(creature);
    }

    /// <summary>
    /// Both arrays run in parallel: areNew[i] belongs to creatures[i], and each needs eleven
    /// entries.
    /// </summary>
    public void UI_MSG_GET_SOLDIER_11X(int[] creatures, bool[] areNew)
    {
        var panel = ShowResult(OB_GET_SOLDIER_11X_DRAW());
        panel.SetBool_Array(areNew);
        panel.SetIdex_Array(creatures);
    }

    public void SystemMessage_Skin(int skin) => ShowResult(OB_GET_SKIN_DRAW()).SetUI_Skin(skin);

    public void SystemMessage_Skin_11x(int[] skins) => ShowResult(OB_GET_SKIN_11X_DRAW()).SetSkin_11x(skins);

    /// <summary>Looks like any drawn skin: its stars tell whether the mix went well.</summary>
    public void SystemMessage_Skin_Mix(int skin, int success) => SystemMessage_Skin(skin);

    /// <inheritdoc cref="SystemMessage_Skin_Mix"/>
    public void SystemMessage_Skin_11x_Mix(int[] skins, int[] successes) => SystemMessage_Skin_11x(skins);

    public void SystemMessage_GET_TB_DRAW(int piece) => ShowResult(System_GetTB_Draw()).SetUI_Tb(piece);

    public void SystemMessage_GET_TB_DRAW_11X(int[] pieces) => ShowResult(System_GetTB_Draw_11x()).SetTb_11x(pieces);

    public void SystemMessage_GET_Artifact(int family, int slot) => ShowResult(System_GetArtifact(family)).GetNum_(slot);

    public void SystemMessage_GET_Artifact_10x(int family, int[] slots) =>
        ShowResult(System_GetArtifact_10x(family)).SetArtifact_10x(slots);

    /// <summary>
    /// Returns the same object with its own type, so that the caller can go on to the fill method
    /// of that kind of prize.
    /// </summary>
    static T ShowResult<T>(T result) where T : DrawResult
    {
        Show(result.Node);
        return result;
    }
}
