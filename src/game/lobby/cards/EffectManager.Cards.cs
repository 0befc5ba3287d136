/*
 * Opens the lobby's reward cards. Each template is a function that builds a new card; the methods
 * show that card first and then pass the reward's data to the script attached to it. Apart from an
 * already credited reward, the numbers given here are only displayed, so callers do the paying.
 */
namespace Zorblets.Game;

// The lobby's reward cards. A creature card is handed back, so that its sender can mark it as new.
sealed partial class EffectManager
{
    /// <summary>
    /// The templates hold the building method itself, not a finished card, so no two calls share
    /// widgets.
    /// </summary>
    public Template OB_GET_Zorblet { get; } = CreatureCard.Plain;
    public Template OB_GET_Zorblet_With_Egg { get; } = CreatureCard.WithEgg;
    public Template OB_GET_Zorblet_With_Evol { get; } = CreatureCard.WithEvolution;

    public Template OB_GET_PASS_REWARD_M0 { get; } = () => UI_Get_Pass_Reward_m0.Build(withCreature: true);

    /// <summary>
    /// Uses the same card as above with the creature's column switched off, and so goes with
    /// GetData_Pass_1, which takes no tier.
    /// </summary>
    public Template OB_GET_PASS_REWARD_M1 { get; } = () => UI_Get_Pass_Reward_m0.Build(withCreature: false);
    public Template OB_GET_Offline_Reward { get; } = UI_Get_OfflineReward.Build;
    public Template UI_IAP_ADS { get; } = UI_Iap_Ads.Build;

    public UI_Get_Zorblet GET_SOLDIER_GET(int index, int star = 1) => ShowCreature(OB_GET_Zorblet, index, star);

    /// <summary>
    /// A hatched creature is shown at grade 1.
    /// </summary>
    public UI_Get_Zorblet GET_SOLDIER_With_Egg(int index) => ShowCreature(OB_GET_Zorblet_With_Egg, index, 1);

    /// <summary>
    /// Expects the grade after evolving; the card derives the former look from newGrade - 1.
    /// </summary>
    public UI_Get_Zorblet GET_SOLDIER_With_Evol(int index, int newGrade) =>
        ShowCreature(OB_GET_Zorblet_With_Evol, index, newGrade);

    /// <param name="gold">Already credited by the caller.</param>
    public void SystemMessage_GET_OfflineReward(double gold) =>
        Show(OB_GET_Offline_Reward()).Get<UI_Get_OfflineReward>()!.Set_Get_Gold(gold);

    public void GET_PASS_REWARD(int gold, int ruby, int tier, int crystals) =>
        Show(OB_GET_PASS_REWARD_M0()).Get<UI_Get_Pass_Reward_m0>()!.GetData_Pass_0(gold, ruby, tier, crystals);

    public void GET_PASS_REWARD_M1(int gold, int ruby, int crystals) =>
        Show(OB_GET_PASS_REWARD_M1()).Get<UI_Get_Pass_Reward_m0>()!.GetData_Pass_1(gold, ruby, crystals);

    public void SystemMessage_IAP_ADS() => Show(UI_IAP_ADS());

    static UI_Get_Zorblet ShowCreature(Template template, int index, int star)
    {
        // The template has to carry a UI_Get_Zorblet, or the next line fails on null.
        var card = Show(template()).Get<UI_Get_Zorblet>()!;
        card.GetZorbletData(index, star);
        return card;
    }
}
