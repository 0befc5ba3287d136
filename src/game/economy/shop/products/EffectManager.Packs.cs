/*
 * Shows the player what a bought pack or a claimed goal step held. The public methods choose the
 * ware, the remark and the goods, and ShowPack builds the card from them; nothing is granted here.
 */
namespace Zorblets.Game;

// The cards that show what a pack held.
sealed partial class EffectManager
{
    public void SystemMessage_GET_SHOP_PACK(int pack)
    {
        // The number must be one that Find knows, as a null ware would throw at Contents.
        var ware = Catalogue.Find(pack)!;
        ShowPack(ware, Texts.Get(ShopText.ThankYou), ware.Contents);
    }

    public void Make_GET_GOAL_PACK(int step) => ShowGoalStep(GoalPack.First, step);

    public void Make_GET_GOAL_PACK2(int step) => ShowGoalStep(GoalPack.Second, step);

    /// <summary>
    /// The step indexes Levels, so it must lie within that list.
    /// </summary>
    static void ShowGoalStep(GoalPack pack, int step) =>
        ShowPack(Catalogue.Find(pack.Product)!, Texts.Format(ShopText.GoalReached, pack.Levels[step]), pack.Step(step));

    static void ShowPack(Ware ware, string remark, Goods[] contents)
    {
        // The prizes pop up one after another, with delays of 0.12, 0.24, 0.36 and so on.
        var prizes = contents.Select((goods, i) => new Column
        {
            Width = 134,
            Intro = Motions.Pop.After(0.12f * (i + 1)),
            Children = [new IconFrame(goods.Picture, 120), new Text(goods.Caption, 24)],
        });
        // Made before the card, because the Ok button needs its DesThis and the card then carries
        // it.
        var script = new Popup_Uis();
        Show(new Card(
            Texts.Get(ware.Name),
            new Showcase(ware.Picture, 260),
            Text.Body(remark),
            new Row { Children = [.. prizes] },
            CardButtons.Confirm(CommonText.Ok, script.DesThis)).With(script).WithSound(Sounds.Reward));
    }
}
