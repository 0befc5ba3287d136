/*
 * Builds the page of lifetime totals and fills in its figures. The labels are made once with the
 * object, Build places those same instances under a headline and a records section, and With ties
 * the finished tray to this page. SetUI_Enable then rewrites each text from Record and Rules, so a
 * new total needs a field, a place in Build and a line there.
 */
namespace Zorblets.Game;

/// <summary>The lifetime records.</summary>
sealed class Lobby_Infor_Detail : InfoPage
{
    const float LineHeight = 60;

    readonly Label Label_Trainer_Honor = new Text("", 40) { Color = Theme.Gold };
    readonly StatLine Label_TrainerLv = Line("exp", InfoText.TrainerLevel, LineHeight);
    readonly StatLine Label_playtime = Line("icon_clock", InfoText.TimePlayed, LineHeight);
    readonly StatLine Label_merges = Line("zb_2", InfoText.Merges, LineHeight);
    readonly StatLine Label_eggbreak = Line("egg", InfoText.EggsHatched, LineHeight);
    readonly StatLine Label_huntedmonster = Line("icon_battle", InfoText.EnemiesDefeated, LineHeight);
    readonly StatLine Label_stageclear = Line("star_full", InfoText.StagesCleared, LineHeight);
    readonly StatLine Label_stagereturn = Line("icon_return", InfoText.Returns, LineHeight);
    readonly StatLine Label_Book_Monster = Line("icon_book", InfoText.CreatureBook, LineHeight);
    readonly StatLine Label_Book_Trainer = Line("icon_trainer", InfoText.SkinBook, LineHeight);

    public Widget Build() => new ListTray(
        Headline(new Showcase("icon_trophy", 150) { Margin = (40, 0) }, InfoText.Honor, "icon_rank", Label_Trainer_Honor),
        Section(
            InfoText.Records,
            Label_TrainerLv, Label_playtime, Label_merges, Label_eggbreak, Label_huntedmonster,
            Label_stageclear, Label_stagereturn, Label_Book_Monster, Label_Book_Trainer)).With(this);

    public override void SetUI_Enable()
    {
        Label_Trainer_Honor.Text = Grouped(Rules.Get_Trainer_Honor());
        Label_TrainerLv.Value.Text = $"{Record.playerLevel}";
        // The cast to int drops any fraction before the time is formatted, so a total of 59.9 is
        // passed on as 59.
        Label_playtime.Value.Text = Rules.SecondToTime_3((int)Record.Total_PlayTime);
        Label_merges.Value.Text = $"{Record.Total_Merge}";
        Label_eggbreak.Value.Text = $"{Record.Total_EggBreak}";
        Label_huntedmonster.Value.Text = $"{Record.Total_Kill_Monster}";
        Label_stageclear.Value.Text = $"{Record.Total_Clear_Number}";
        Label_stagereturn.Value.Text = $"{Record.Total_Return_Number}";
        // Both halves are asked of Rules on each call, so the text reads like "12 / 80" and
        // follows either number when it changes.
        Label_Book_Monster.Value.Text = $"{Rules.Check_Now_Zorblet_Book()} / {Rules.Check_Max_Zorblet_Book()}";
        // Here the right half is a constant, so the skin total moves only with MAX_SKIN_INDEX.
        Label_Book_Trainer.Value.Text = $"{Rules.Check_Book_Skin_On_numb()} / {Rules.MAX_SKIN_INDEX}";
    }
}
