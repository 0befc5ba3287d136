/*
 * Shows an amount of gold with the choice to accept it or watch a video for more. Accepting only
 * closes the card, since the gold is already credited. Set_Get_Gold must be called after Build,
 * because it supplies both the text and the amount passed on to the video.
 */
namespace Zorblets.Game;

/// <summary>Shows the gold that the mine dug while the player was away. It has been credited already.</summary>
sealed class UI_Get_OfflineReward : GateCard
{
    public required Label Label_GetNumb { get; init; }
    public double Get_Gold { get; private set; }

    public static Node Build()
    {
        var gold = new Amount(Icon.Gold, size: 40) { Value = { Color = Theme.Gold } };
        var script = new UI_Get_OfflineReward { Label_GetNumb = gold.Value };
        return new Card(
            Texts.Get(CardText.WelcomeBack),
            new Showcase("pack_gold_3"),
            Text.Body(Texts.Get(CardText.MinedWhileAway)),
            new Well { Padding = (30, 10), Children = [gold] },
            CardButtons.ClaimOrDouble(script.DesThis, script.Reward_2x)).With(script).WithSound(Sounds.Reward);
    }

    public void Set_Get_Gold(double gold) => (Get_Gold, Label_GetNumb.Text) = (gold, Notices.Gained(gold));

    public void Reward_2x()
    {
        // The card closes first; the amount stays in Get_Gold and is still readable afterwards.
        DesThis();
        Time_Lobby.instance.View_Video_2x(Get_Gold);
    }
}
