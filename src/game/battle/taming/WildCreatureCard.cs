/*
 * Shows the wild creature's frame, name, rarity and catch chance, with an emblem and a line of
 * story beneath. The creature is read from Adventure.Taming_Index when the card is constructed, so
 * the index must be set before Build is called. Build lays the card's own widgets out on a page
 * and attaches the card to it as a view. SetUI then rewrites those widgets from TamingAct and
 * State_UI.
 */
namespace Zorblets.Game;

/// <summary>Takes the team's place in the console: who the wild creature is, and below that what is happening.</summary>
sealed class WildCreatureCard : View
{
    /// <summary>
    /// Fixed for the life of the card; another creature needs a new card.
    /// </summary>
    readonly int creature = Adventure.Taming_Index;
    readonly IconFrame Sprite_Taming_ZB_Frame = new(Icon.Creature(Adventure.Taming_Index), 160);
    readonly Label Label_Taming_ZB_No = new Text("", 30), Label_Taming_ZB_Rare = new Text("", 24);
    readonly Label chance = new Text("", 21) { Color = Theme.QuietText, Wrap = true, Align = Anchor.Left };
    readonly Label story = new Text("", 34) { Wrap = true };
    readonly Image emblem = new("", 96) { Loop = Motions.Pulse };

    /// <summary>Board creatures are all framed alike.</summary>
    public static Color FrameOf(int creature) =>
        CreatureIndex.IsTier(creature) ? Color.Green : Rules.Get_Color_By_Star(Rules.Get_Rare_Solider(creature));

    public static Widget Build()
    {
        var card = new WildCreatureCard();
        var stage = new Well
        {
            Size = Length.Fill,
            Color = Theme.Tray,
            Radius = Theme.Radius,
            Padding = 24,
            Children = [new Column { Children = [card.emblem, card.story] }],
        };
        var details = new Details(card.Label_Taming_ZB_No, card.Label_Taming_ZB_Rare, card.chance);
        return new Page(new ListRow(card.Sprite_Taming_ZB_Frame, details), stage) { Intro = Motions.FadeIn }.With(card);
    }

    public override void SetUI()
    {
        // Stirring is the one act that keeps the creature secret.
        SetUI_Taming_ZB_UI(isSeen: Adventure.TamingAct != TamingAct.Stirring);
        // Thrown has no arm of its own and falls to the last one, as None does.
        var (picture, line) = Adventure.TamingAct switch
        {
            TamingAct.Stirring => ("icon_question", ModeText.Stirring),
            TamingAct.Appeared => ("icon_team", ModeText.Appeared),
            TamingAct.Dodged => ("fx_dust", ModeText.Dodged),
            TamingAct.Tamed => ("star_full", ModeText.Tamed),
            _ => ("ball_0", ModeText.BallFlies),
        };
        (emblem.Picture, story.Text) = (picture, Texts.Get(line));

        // The taming panels put their buttons in the story's place.
        story.Parent!.Active = Adventure.State_UI == ModeState.Hidden;
    }

    /// <summary>
    /// Before the creature is seen, the black tint leaves just the outline of its picture. Frame
    /// and text colours go neutral as well, since the star's colour would give the rarity away.
    /// </summary>
    void SetUI_Taming_ZB_UI(bool isSeen)
    {
        int star = Rules.Get_Rare_Solider(creature);
        Sprite_Taming_ZB_Frame.SetColor(isSeen ? FrameOf(creature) : Theme.QuietText);
        Sprite_Taming_ZB_Frame.Icon.Color = isSeen ? Color.White : Color.Black;
        Label_Taming_ZB_No.Text = isSeen ? $"(No.{creature}) {Rules.Get_Name_Soldier(creature)}" : "???";
        Label_Taming_ZB_Rare.Text = isSeen ? Rules.Get_Name_Rare(star) : "";
        // Name and rarity take the star's colour even for a tier creature, whose frame is green.
        Label_Taming_ZB_No.Color = Label_Taming_ZB_Rare.Color =
            isSeen ? Theme.Legible(Rules.Get_Color_By_Star(star)) : Color.White;
        // This is the chance of the free throw; the gem throw catches without a roll.
        chance.Text = isSeen ? Texts.Format(ModeText.Chance, Adventure.Taming_Catch_Persent) : "";
    }
}
