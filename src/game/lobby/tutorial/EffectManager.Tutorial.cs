namespace Zorblets.Game;

public sealed partial class EffectManager
{
    /// <param name="level">The level before the rise.</param>
    public void SystemMessage_Lvup(int level) => Show(UI_LV_Up.Build()).Get<UI_LV_Up>()!.GetNum_(level);

    /// <param name="page">A <see cref="TutorialPage"/>.</param>
    public void SystemMessage_Tuto_View(int page) => Show(TutorialPages.Build(page));
}
