namespace Zorblets.Game;

/// <summary>The mix page: a star and a kind of mix to choose, over the one that is chosen.</summary>
sealed class SkinMixPage : View
{
    const int LuckyTab = 0, SureTab = 1;
    const int LastLuckyStar = 3;

    readonly TabGroup kinds = new("UI_INVEN_SKIN_2_mix", () => Lobby.State_UI_SKIN_2_mix, Lobby.select_skin_top_2_skin_mix,
    [
        new(SureTab, Texts.Get(TrainerText.SureMix), () => new SureMix().Build()),
        new(LuckyTab, Texts.Get(TrainerText.LuckyMix), () => new LuckyMix().Build()),
    ], minor: true);

    public Button Btn_Tap_Merge_Cannon_Random => kinds.ButtonOf(LuckyTab);

    // The highest star mixes into itself: twenty copies for another skin of that star.
    public Widget Build() => new Page(
        new TabGroup("SPRITE_INVEN_SKIN_2_star", () => Lobby.State_UI_SKIN_2_star, Lobby.select_skin_top_2_skin_star,
            [.. Enumerable.Range(Rarity.Common, Rarity.Legend).Select(star => SkinGrids.StarTab(star))], minor: true),
        kinds).With(this);

    public override void SetUI() => Btn_Tap_Merge_Cannon_Random.Active = Lobby.nowstar_skin_mix <= LastLuckyStar;
}
