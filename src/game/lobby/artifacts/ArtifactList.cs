namespace Zorblets.Game;

/// <summary>The artifact page: the two families side by side, each under its own draw buttons.</summary>
static class ArtifactList
{
    public static Widget Build() => new Page(
        Pair(new Btn_Artifact1_buy().Build(), new Btn_Artifact2_buy().Build()),
        Text.Quiet(Texts.Get(LabText.ArtifactsExplained)),
        new ListTray(Enumerable.Range(0, ArtifactFamily.Gold.Slots).Select(slot =>
            Pair(new Btn_Artipact_1 { Numb = slot }.Build(), new Btn_Artipact_2 { Numb = slot }.Build()))));

    static Row Pair(Widget gold, Widget gem) => new() { Width = Length.Fill, Gap = Theme.Gap, Children = [gold, gem] };
}
