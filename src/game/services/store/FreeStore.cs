/*
 * Answers a purchase with a card and runs the caller's callback only if the player confirms.
 * Purchase lays out picture, contents, a no-charge note and two buttons, and attaches a Question
 * that holds the callback. Declining closes the card without telling the caller.
 */
namespace Zorblets.Game;

/// <summary>The desktop's store: it takes no money, says so, and asks only whether the player wants the product.</summary>
public sealed class FreeStore : IStore
{
    public void Purchase(int product, Action bought)
    {
        // The product must be in the catalogue, since ware is used without a null check.
        var ware = Catalogue.Find(product)!;
        var question = new Question(bought) { ClosesOnBack = true };
        // Premium and the goal packs are described in words; other products list their contents.
        Widget contents = product switch
        {
            Product.Premium => Text.Body($"{Texts.Get(CardText.PremiumPitch)}\n{Texts.Get(ShopText.PremiumExtras)}"),
            Product.GoalPack1 or Product.GoalPack2 => Text.Body(Texts.Get(ShopText.GoalPitch)),
            _ => ShopParts.Contents(ware.Contents),
        };
        var promise = new Well
        {
            Width = Length.Fill,
            Padding = 16,
            Children = [new Text(Texts.Get(ShopText.NoCharge), 24) { Wrap = true, Color = Theme.Gain }],
        };
        var buttons = CardButtons.Pair(
            CardButtons.Decline(CommonText.Cancel, question.DesThis),
            CardButtons.Confirm(ShopText.Get, question.Accept));
        var picture = new Showcase(ware.Picture, 240);
        var card = new Card(Texts.Get(ware.Name), picture, contents, ProductOffers.Vip(ware), promise, buttons);
        Host.Director.Spawn(card.With(question).WithSound(Sounds.Popup));
    }

    sealed class Question(Action bought) : GateCard
    {
        public void Accept()
        {
            // The card is told to close before the callback runs.
            Close();
            bought();
        }
    }
}
