namespace Zorblets.Game;

sealed partial class EffectManager
{
    public Template SystemMessageOb_Lvup { get; } = UI_LV_Up.Build;

    /// <summary>By <see cref="TutorialPage"/>.</summary>
    public IReadOnlyDictionary<int, Template> SystemMessageOb_Tutorial { get; } =
        TutorialPages.Numbers.ToDictionary(page => page, Template (page) => () => TutorialPages.Build(page));

    /// <param name="level">The level before the rise.</param>
    public void SystemMessage_Lvup(int level) => Show(SystemMessageOb_Lvup()).Get<UI_LV_Up>()!.GetNum_(level);

    /// <param name="page">A <see cref="TutorialPage"/>.</param>
    public void SystemMessage_Tuto_View(int page) => Show(SystemMessageOb_Tutorial[page]());
}
