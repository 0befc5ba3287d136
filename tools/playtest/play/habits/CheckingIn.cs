/*
 * Claims the check-in reward while its red icon is lit, and notes the feature only if the claim
 * could be pressed.
 */
namespace Zorblets.Playtest;

sealed class CheckingIn() : Habit(minutes: 2)
{
    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_EVENT_DAY7 && Check_7.instance.RedIcon_Event;

    protected override void Play() => Note(Feature.CheckIn, Hand.Open(Panel.CheckIn) && Hand.Take(Texts.Get(CommonText.Claim)));
}
