/*
 * Builds the page of a goal pack: the product's banner, then one row for each level in the pack. A
 * row holds a claim button, a claimed stamp and a lock in the same place, and its bound function
 * picks one of them from the player's level and the claimed flags. The claim action is passed in,
 * so one page serves both packs.
 */
namespace Zorblets.Game;

/// <summary>A goal pack's offer over its ladder of steps.</summary>
static class GoalPackPage
{
    public static Widget Create(GoalPack pack, Color tint, Action<int> claim)
    {
        var offer = ProductOffers.Banner(pack.Product, tint, ShopParts.Pitch(Texts.Get(ShopText.GoalPitch)));
        offer.Shine();
        return new ListTray([offer, .. Enumerable.Range(0, pack.Levels.Count).Select(step => StepRow(pack, step, tint, claim))]);
    }

    static ListRow StepRow(GoalPack pack, int step, Color tint, Action<int> claim)
    {
        var medal = new Plate(tint)
        {
            Size = 92,
            Radius = 46,
            Children = [new Column { Gap = -6, Children = [new Text("LV.", 17), new Text($"{pack.Levels[step]}", 32)] }],
        };
        var BTN_GOALPACK_GET = new TextButton(Texts.Get(CommonText.Claim), () => claim(step), Theme.Confirm);
        BTN_GOALPACK_GET.Name = $"step {step}";
        var BTN_GOALPACK_GET_END = new Stamp(Texts.Get(CommonText.Claimed));
        var BTN_GOALPACK_LOCKED = new LockCover($"LV.{pack.Levels[step]}");
        var prizes = pack.Step(step).Select(goods =>
            new Column { Width = Length.Fill, Gap = 2, Children = [new Image(goods.Picture, 56), new Text(goods.Caption, 19)] });

        var place = ShopBanner.Buttons(BTN_GOALPACK_GET, BTN_GOALPACK_GET_END, BTN_GOALPACK_LOCKED);
        // The lock wins over the stamp and the stamp over the button. For a step at level 10, a
        // player at level 9 sees the lock, and one at level 10 the button until the step is
        // claimed.
        return new ListRow(medal, new Row { Width = Length.Fill, Gap = 2, Children = [.. prizes] }, place).Bind(_ =>
        {
            BTN_GOALPACK_LOCKED.Active = !pack.IsReached(step);
            BTN_GOALPACK_GET_END.Active = !BTN_GOALPACK_LOCKED.Active && pack.Claimed()[step];
            BTN_GOALPACK_GET.Active = !BTN_GOALPACK_LOCKED.Active && !BTN_GOALPACK_GET_END.Active;
            // Ownership does not hide the button: a reached step of a pack not yet bought shows it
            // dimmed.
            BTN_GOALPACK_GET.Alpha = pack.IsOwned ? 1 : Rules.Get_Alpha_Deactive();
            medal.Color = BTN_GOALPACK_LOCKED.Active ? Theme.Button : tint;
        });
    }
}
