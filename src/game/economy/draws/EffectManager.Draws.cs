namespace Zorblets.Game;

// The results of draws. The caller has already paid for the prize and saved it.
public sealed partial class EffectManager
{
    /// <param name="isNew">1 marks the creature as new.</param>
    public void UI_MSG_GET_SOLDIER_1X(int creature, int isNew)
    {
        var card = ShowResult(Soldier_Draw_Item.Build());
        if (isNew == 1)
            card.SetBool_New();
        card.SetUI_Soldier(creature);
    }

    public void UI_MSG_GET_SOLDIER_11X(int[] creatures, bool[] areNew)
    {
        var panel = ShowResult(Soldier_Draw_11x.Build());
        panel.SetBool_Array(areNew);
        panel.SetIdex_Array(creatures);
    }

    public void SystemMessage_Skin(int skin) => ShowResult(Skin_Draw_Item.Build()).SetUI_Skin(skin);

    public void SystemMessage_Skin_11x(int[] skins) => ShowResult(Draw_Skin_10X.Build()).SetSkin_11x(skins);

    /// <summary>Looks like any drawn skin: its stars tell whether the mix went well.</summary>
    public void SystemMessage_Skin_Mix(int skin, int success) => SystemMessage_Skin(skin);

    /// <inheritdoc cref="SystemMessage_Skin_Mix"/>
    public void SystemMessage_Skin_11x_Mix(int[] skins, int[] successes) => SystemMessage_Skin_11x(skins);

    public void SystemMessage_GET_TB_DRAW(int piece) => ShowResult(Tb_Draw_Item.Build()).SetUI_Tb(piece);

    public void SystemMessage_GET_TB_DRAW_11X(int[] pieces) => ShowResult(Draw_Turret_10X.Build()).SetTb_11x(pieces);

    public void SystemMessage_GET_Artifact(int family, int slot) => ShowResult(UI_Artifact_Develope.Build(family)).GetNum_(slot);

    public void SystemMessage_GET_Artifact_10x(int family, int[] slots) =>
        ShowResult(Draw_Artifact_10X.Build(family)).SetArtifact_10x(slots);

    static T ShowResult<T>(T result) where T : DrawResult
    {
        Show(result.Node);
        return result;
    }
}
