/*
 * Shows the team's power and a rare-creature count in a header row, over one LineUpSlot for each
 * of the Board.TeamSlots slots. The constructor keeps the two labels whose text changes and binds
 * SetUI_Power to the column, which fills both from Lobby and Rules. PowerTag puts the same figure
 * on a separate plate; both go through PowerText, so a change of format there reaches both places.
 */
namespace Zorblets.Game;

/// <summary>The six team slots under the team's power.</summary>
sealed class TeamLineUp : Column
{
    readonly Label power, Label_Rare_ZB;

    public TeamLineUp()
    {
        Width = Length.Fill;
        Gap = 6;
        Children =
        [
            new Row
            {
                Width = Length.Fill,
                Padding = (6, 0),
                Children =
                [
                    new Amount("icon_power", Texts.Get(TeamText.Power), 20),
                    power = new Text("", 24) { Width = Length.Fill, Align = Engine.Anchor.Left, Color = Theme.Gold },
                    new Image("icon_team", 28),
                    Label_Rare_ZB = new Text("", 20),
                ],
            },
            new Row { Children = [.. Enumerable.Range(0, Board.TeamSlots).Select(slot => new LineUpSlot(slot))] },
        ];
        this.Bind(_ => SetUI_Power());
    }

    /// <summary>The team's power on the upper edge of the strip under the battle.</summary>
    public static Widget PowerTag() => new Plate(Theme.Panel)
    {
        Anchor = Engine.Anchor.TopRight,
        Margin = new Edges(Top: -40),
        Padding = (12, 5),
        IgnoresPointer = true,
        Children = [new Amount("icon_power", size: 18).Bind(tag => tag.Value.Text = PowerText())],
    };

    /// <summary>With the player's place on the leaderboard, once that is known.</summary>
    static string PowerText()
    {
        // The rank follows in brackets: power text 950 and rank text 12 give "950 [12]". While
        // Bool_Get_Score_Rank is false, the power stands alone.
        var (power, social) = (Rules.Get_String_Number_Gold(Rules.Check_Now_Team_Power()), SocialManager.instance);
        return social.Bool_Get_Score_Rank ? $"{power} [{social.Get_String_Rank_Score()}]" : power;
    }

    void SetUI_Power()
    {
        power.Text = PowerText();
        Label_Rare_ZB.Text = $"{Lobby.NOW_ZORBLET_RARE} / {Lobby.MAX_ZORBLET_RARE}";
    }
}
