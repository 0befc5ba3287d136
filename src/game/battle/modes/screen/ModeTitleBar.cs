/*
 * Builds the bar at the top of the battle-mode scene from the trainer's portrait, level and
 * experience and the run's caption. The constructor reads the records once and nothing here
 * refreshes them. Caption is static because the pause, game-over and result cards show the same
 * plate, each call making a new one.
 */
namespace Zorblets.Game;

/// <summary>The trainer, and the mode and stage in the mode's own colour. It stays in sight in every state.</summary>
sealed class ModeTitleBar : Box
{
    public ModeTitleBar(GameScript_Adv_ZBS run)
    {
        Width = Length.Fill;
        Height = Theme.TopBar;
        Anchor = Engine.Anchor.Top;
        Order = Layer.Bars;
        // A quarter of the mode's accent is mixed into the panel colour, so modes differ while the
        // bar still matches the other panels.
        Color = Theme.Panel.Mix(run.Kind.Accent, 0.25f);
        Lip = 4;
        BorderColor = Theme.Ink;
        Padding = new Edges(10, 0, 10, 4);

        // Both values are floats, so the division below keeps its fraction: 150 of 600 fills the
        // gauge to 0.25.
        float Now_Exp = (float)Record.playerExp, Need_Exp = Rules.Need_Exp(Record.playerLevel);
        var Sprite_Bar_Trainer_Exp = new Gauge(height: 20) { Value = Now_Exp / Need_Exp };
        var Label_Lv_Trainer = new Text($"{Record.playerLevel}", 22);
        var level = new Row { Gap = 4, Children = [new Text("LV.", 18) { Color = Theme.QuietText }, Label_Lv_Trainer] };
        var caption = Caption(run);
        caption.Width = Length.Fill;
        Add(new Row
        {
            Width = Length.Fill,
            Gap = 10,
            Children = [Portrait(), new Details(level, Sprite_Bar_Trainer_Exp) { Width = 150 }, caption],
        });
    }

    /// <summary>The mode's ticket and name with the stage, and in the tower the difficulty.</summary>
    public static Plate Caption(GameScript_Adv_ZBS run)
    {
        // The stage wording comes ready-made from the run; only the tower gets another word,
        // looked up from the stored difficulty preference.
        var Label_Mode_Stage = new Text(run.Caption, 28);
        var words = new Row { Gap = 12, Children = [new Image(Icon.Ticket(run.GAME_MODE), 46), Label_Mode_Stage] };
        if (run.GAME_MODE == BattleMode.Tower)
            words.Add(new Text(Rules.Get_String_Difficult(Prefs.GetInt(PrefKey.StageDifficulty))) { Color = Theme.Gold });
        return new Plate(Theme.Well) { Height = 64, Padding = (20, 0), BorderColor = Theme.Gold, Children = [words] };
    }

    static Plate Portrait()
    {
        // A selected trainer of 0 is raised to 1, so the table row, the icon and the stars are all
        // read for skin 1.
        int skin = Math.Max(1, Record.Selected_Trainer), star = Tables.refSkin[skin].B_STAR;
        var Star_Trainer_Skin = new Set_Star_Grade(14) { Anchor = Engine.Anchor.Bottom, Margin = new Edges(Bottom: -5) };
        Star_Trainer_Skin.SetStar(star);
        return new Plate(Color.Hex(0x5ac8f5))
        {
            Size = 72,
            BorderColor = Rules.Get_Color_By_Star(star),
            Children = [new Image(Icon.Skin(skin), 62), Star_Trainer_Skin],
        };
    }
}
