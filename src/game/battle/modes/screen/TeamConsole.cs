/*
 * Lays out the player's controls: a row with the tank, the auto-skill and speed toggles and the
 * camera button, above a two-column grid with one TeamCard per slot. Actions go to the run's
 * methods; the cards act on the battle themselves.
 */
namespace Zorblets.Game;

/// <summary>What the player fights with: the tank, the battle options and a card for each team slot.</summary>
static class TeamConsole
{
    const float ControlHeight = 104;

    public static Widget Build(GameScript_Adv_ZBS run, Button cameraButton)
    {
        var autoSkill = PlayToggle.AutoSkill(run.BTN_SK_AUTO).Enlarged(ControlHeight);
        var speed = PlayToggle.Speed(run.BTN_TIMESCALE).Enlarged(ControlHeight);
        // The camera button is made elsewhere and handed in, so it is resized here to match its
        // neighbours.
        cameraButton.Width = cameraButton.Height = ControlHeight;
        cameraButton.Padding = 24;
        return new Page(
            new Row { Width = Length.Fill, Gap = 12, Children = [Tank(run), autoSkill, speed, cameraButton] },
            new Grid(2) { Gap = Theme.Gap, Children = [.. Enumerable.Range(0, Battle.TeamSize).Select(TeamCard.Build)] });
    }

    static PlateButton Tank(GameScript_Adv_ZBS run)
    {
        var button = new TankButton(run.totank, Texts.Get(ModeText.Fire)).Button;
        (button.Width, button.Height) = (Length.Fill, ControlHeight);
        return button;
    }
}
