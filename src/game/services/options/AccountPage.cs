/*
 * Shows the player's name, rank and cloud save, and builds the two cards that ask before saving or
 * loading. SetUI fills the labels and switches the buttons. OnUpdate watches the wait for the next
 * cloud load and redraws that row alone. Button presses go to Game_Option, whose instance must
 * exist before the page is built, because the handlers bind to it at that moment.
 */
using static Zorblets.Game.OptionRows;

namespace Zorblets.Game;

/// <summary>Who the player is, how they rank, and their cloud save.</summary>
sealed class AccountPage : View
{
    readonly IconFrame portrait = new("", 120);
    readonly Label Label_UserName = new Text("", 30), Label_UserId = Text.Quiet(), Label_Power_Rank_Mid = Text.Quiet();
    readonly Amount Label_Power_Rank = new("icon_power");
    /// <summary>
    /// This button and the stamp below share a place in the row; SetUI shows one or the other by
    /// the login state.
    /// </summary>
    readonly Widget BTN_SOCIAL_LOGIN = RowButton(OptionText.SignIn, Option.tologin, Theme.Confirm);
    readonly Widget BTN_SOCIAL_LOGINED = new Stamp(Texts.Get(OptionText.SignedIn));
    readonly Widget UI_CLOUD_ONEDAY = RowButton(OptionText.Load, Option.to_s_load, Theme.Selected);
    readonly Stamp Label_CLOUD_Delay_Time = new("");
    /// <summary>
    /// The whole seconds last drawn, which spare OnUpdate a redraw in each frame.
    /// </summary>
    int secondsShown;

    static Game_Option Option => Game_Option.instance;

    static SocialManager Social => SocialManager.instance;

    public static Widget Build()
    {
        var page = new AccountPage();
        return page.Layout().With(page);
    }

    public static Widget SaveQuestion() =>
        Question("icon_cloud_up", OptionText.CloudSave, OptionText.SaveQuestion, Option.tosave);

    public static Widget LoadQuestion() =>
        Question("icon_cloud_down", OptionText.CloudLoad, OptionText.LoadQuestion, Option.toload);

    public override void SetUI()
    {
        // A record with no trainer chosen, number 0, shows skin 1.
        portrait.Icon.Picture = Icon.Skin(Math.Max(1, Record.Selected_Trainer));
        // The account's name stands in until the record has one of its own.
        Label_UserName.Text = string.IsNullOrEmpty(Record.UserName) ? Social.CheckGPC_Name() : Record.UserName;
        Label_UserId.Text = Texts.Format(OptionText.PlayerId, Record.playerName);
        (BTN_SOCIAL_LOGIN.Active, BTN_SOCIAL_LOGINED.Active) = (!Social.Logined(), Social.Logined());
        SetUI_Score_Rank();
        SetUI_Cloud_ONOFF();
    }

    protected override void OnUpdate()
    {
        // Both tests are needed. With 0.4 seconds left the count already reads 0 and stays 0, so
        // it is the change in CanLoadCloud that finally swaps the countdown for the button.
        if (secondsShown != (int)Option.Time_Cloud_Last || UI_CLOUD_ONEDAY.Active != Option.CanLoadCloud)
            SetUI_Cloud_ONOFF();
    }

    /// <summary>
    /// No closes the question through tox; Yes runs the given action. The time of the last save
    /// stands above the buttons.
    /// </summary>
    static Card Question(string picture, int heading, int question, Action yes) => new Card(
        Texts.Get(heading),
        new Image(picture, 130),
        Text.Body(Texts.Get(question)),
        new Well { Padding = (24, 12), Children = [Label_SavedTime()] },
        new Row
        {
            Gap = 20,
            Children =
            [
                new TextButton(Texts.Get(CommonText.No), Option.tox),
                new TextButton(Texts.Get(CommonText.Yes), yes, Theme.Confirm),
            ],
        });

    /// <summary>
    /// Each call makes a new label, since the page and the question cards each hold one. An empty
    /// time means that nothing was saved yet.
    /// </summary>
    static Text Label_SavedTime() => new Text("", 20) { Color = Theme.Gold }.Bind(label =>
        label.Text = Social.Get_String_Saved_Time() is not "" and var time ? time : Texts.Get(OptionText.NeverSaved));

    ListTray Layout() => new ListTray(
        new ListRow(portrait, new Details(Label_UserName, Label_UserId, Label_Power_Rank), BTN_SOCIAL_LOGIN, BTN_SOCIAL_LOGINED),
        new ListRow(
            Picture("icon_rank"),
            new Details(Text.Title(Texts.Get(SocialText.Leaderboards)), Label_Power_Rank_Mid),
            RowButton(OptionText.View, Option.toleader, Theme.Info, nameof(Option.toleader))),
        new ListRow(
            Picture("icon_trophy"),
            new Details(Text.Title(Texts.Get(SocialText.Achievements)), Text.Quiet(Texts.Get(OptionText.AchievementsAbout))),
            RowButton(OptionText.View, Option.toachieve, Theme.Info, nameof(Option.toachieve))),
        new ListRow(
            Picture("icon_cloud_up"),
            Words(OptionText.CloudSave, Label_SavedTime()),
            RowButton(OptionText.Save, Option.to_s_save, Theme.Confirm)),
        Entry("icon_cloud_down", OptionText.CloudLoad, UI_CLOUD_ONEDAY, Label_CLOUD_Delay_Time),
        new Text(Texts.Get(OptionText.CloudFolder), 18) { Color = Theme.QuietText, Wrap = true, Margin = (20, 10) });

    /// <summary>
    /// Runs from SetUI alone, so the power shown is that of the last refresh and does not follow
    /// each frame.
    /// </summary>
    void SetUI_Score_Rank()
    {
        var (String_Power, Total_Power) = (Texts.Get(OptionText.Power), Rules.Get_Total_Dps());
        string power = Label_Power_Rank.Value.Text = Rules.Get_String_Number_Gold(Total_Power);
        // With a power of "12" and a rank of "7" the line ends in ":12 (7)"; until a rank has
        // arrived the brackets are left out too.
        string rank = Social.Bool_Get_Score_Rank ? $" ({Social.Get_String_Rank_Score()})" : "";
        Label_Power_Rank_Mid.Text = $"{String_Power}:{power}{rank}";
    }

    void SetUI_Cloud_ONOFF()
    {
        (UI_CLOUD_ONEDAY.Active, Label_CLOUD_Delay_Time.Active) = (Option.CanLoadCloud, !Option.CanLoadCloud);
        // Cuts off the fraction, so 90.7 seconds count as 90. OnUpdate must cut the same way, or
        // it would redraw in each frame.
        secondsShown = (int)Option.Time_Cloud_Last;
        // A load already made today outranks the countdown, because waiting would not bring the
        // button back.
        Label_CLOUD_Delay_Time.Caption.Text =
            Record.Cloud_Load_Today > 0 ? Texts.Get(OptionText.LoadedToday) : Rules.SecondToTime_3(secondsShown);
    }
}
