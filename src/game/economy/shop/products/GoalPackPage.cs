namespace Zorblets.Game;

/// <summary>A goal pack's offer over its ladder of steps.</summary>
public static class GoalPackPage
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
        var get = new TextButton(Texts.Get(CommonText.Claim), () => claim(step), Theme.Confirm) { Name = $"step {step}" };
        var taken = new Stamp(Texts.Get(CommonText.Claimed));
        var locked = new LockCover($"LV.{pack.Levels[step]}");
        var prizes = pack.Step(step).Select(goods =>
            new Column { Width = Length.Fill, Gap = 2, Children = [new Image(goods.Picture, 56), new Text(goods.Caption, 19)] });

        var place = ShopBanner.Buttons(get, taken, locked);
        return new ListRow(medal, new Row { Width = Length.Fill, Gap = 2, Children = [.. prizes] }, place).Bind(_ =>
        {
            locked.Active = !pack.IsReached(step);
            taken.Active = !locked.Active && pack.Claimed()[step];
            get.Active = !locked.Active && !taken.Active;
            get.Alpha = pack.IsOwned ? 1 : Rules.Get_Alpha_Deactive();
            medal.Color = locked.Active ? Theme.Button : tint;
        });
    }
}
