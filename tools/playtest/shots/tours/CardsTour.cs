/*
 * Shows the lobby's cards one at a time on a single late-game player, through static Effects
 * calls, and closes each after its picture. Two text notices and a grid of effects follow once the
 * cards are gone. The settle time picks the moment of an animation that the picture catches.
 */
namespace Zorblets.Playtest;

sealed class CardsTour : Tour
{
    /// <summary>
    /// Seconds to wait for a card's late stage: the same evolution call gives "evolving" at 0.5 and
    /// "evolved" at 1.6.
    /// </summary>
    const float Revealed = 1.6f;

    public override void Run()
    {
        using var player = Player.InLobby(NewMachine(), Saves.LateGame);
        Card("discovery", () => Effects.GET_SOLDIER_GET(4).set_new_t());
        Card("egg", () => Effects.GET_SOLDIER_With_Egg(47), settle: 0.7f);
        Card("egg-cracks", () => Effects.GET_SOLDIER_With_Egg(47), settle: 1.03f);
        Card("egg-new", () => Effects.GET_SOLDIER_With_Egg(62).set_new(), Revealed);
        Card("evolving", () => Effects.GET_SOLDIER_With_Evol(12, 2));
        Card("evolved", () => Effects.GET_SOLDIER_With_Evol(12, 2), Revealed);
        Card("offline", () => Effects.SystemMessage_GET_OfflineReward(1_284_500));
        Card("pass", () => Effects.GET_PASS_REWARD(125_000, 40, 6, 1), Revealed);
        Card("pass-boss", () => Effects.GET_PASS_REWARD_M1(125_000, 40, 1), Revealed);
        Card("offer", Effects.SystemMessage_IAP_ADS);
        Card("level-up", () => Effects.SystemMessage_Lvup(31), settle: 0.4f);

        LobbyEffects.TextUP_NoRoom();
        LobbyEffects.textup_skill(12);
        Shoot(player, "notice");
        ShowEffects(player);

        void Card(string name, Action show, float settle = 0.5f)
        {
            show();
            Shoot(player, name, settle);
            player.CloseCards();
        }
    }

    /// <summary>
    /// Puts the templates of one list and two dictionaries in a two-column grid, each next to a
    /// sample image.
    /// </summary>
    void ShowEffects(Player player)
    {
        Template[] effects =
            [.. LobbyEffects.UI_EFFECT, .. LobbyEffects.WEXA_EFFECT.Values, .. LobbyEffects.FX_WEXA_2D_UPGRADE.Values];
        // The query is lazy: each effect is created when the grid's children are filled, so going
        // through frames twice would create them twice.
        var frames = effects.Select(effect => new Widget { Height = 190, Children = [new Image("lab_1", 90), effect()] });
        player.Director.Spawn(new Box { Size = Length.Fill, Order = Layer.Overlay, Color = Theme.Card })
            .Add(new Grid(2) { Children = [.. frames] });
        Shoot(player, "effects", settle: 0.25f);
    }
}
