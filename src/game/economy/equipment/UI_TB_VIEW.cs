/*
 * Shows the player's draw level, the progress to the next one, and a tile with its chance for each
 * of six rarities. Build lays this out once and attaches the view; SetUI repaints only when level
 * or experience has changed.
 */
namespace Zorblets.Game;

/// <summary>The draw level, and the six pieces it can give with their chances.</summary>
sealed class UI_TB_VIEW : View
{
    const int Tiers = 6;

    readonly Label Label_Draw_Lv = new Text("", 28) { Color = Theme.Gold };
    readonly Gauge Bar_Exp = new(Theme.Info, 32);
    readonly Tile[] pieces = [.. Enumerable.Range(0, Tiers).Select(_ => new Tile(null, 106))];

    (int Level, int Experience)? shown;

    public static Widget Build()
    {
        var view = new UI_TB_VIEW();
        // The chances depend on the rarity alone, so they are written once here, while the pieces
        // change with the level and are set in SetUI.
        var chances = view.pieces.Select((tile, i) =>
            new Row { Children = [tile, new Text($"{Rules.Get_Draw_Tb_Persent(i + 1)}%", 26) { Width = 76 }] });
        var advice = Text.Quiet(Texts.Get(EquipmentText.LevelAdvice));
        (advice.Anchor, advice.Margin) = (Anchor.Center, 4);
        return new ListRow(new Details(
            new Row { Width = Length.Fill, Gap = 14, Margin = 4, Children = [view.Label_Draw_Lv, view.Bar_Exp] },
            new Grid(Tiers / 2) { Children = [.. chances] },
            advice)).With(view);
    }

    public override void SetUI()
    {
        var (level, experience) = (Record.TB_DRAW_LV, Record.TB_DRAW_EXP);
        if (shown == (level, experience))
            return;
        shown = (level, experience);

        int need = Rules.Need_Exp_DRAW_TB(level);
        bool isTop = level >= Rules.Max_Draw_Lv_Tb();
        Label_Draw_Lv.Text = isTop ? "Level MAX" : $"Level {level}";
        // At 30 of 120 the bar stands at 0.25. Min keeps it from passing full, and at the top
        // level it is full whatever the experience.
        Bar_Exp.Value = isTop ? 1 : Math.Min(1, (float)experience / need);
        Bar_Exp.Caption.Text = isTop ? "" : $"{experience} / {need}";
        foreach (var (i, tile) in pieces.Index())
        {
            // Tiles count from 0 but rarities from 1, as in Build, so each piece lands beside its
            // own chance.
            int piece = Rules.Get_TB_INDEX_By_Rare(i + 1, level);
            (tile.Picture.Picture, tile.Level.Text) = (Equipment.PictureOf(piece), $"no.{piece}");
            tile.SetColor(Equipment.ColorOf(piece));
        }
    }
}
