namespace Zorblets.Game;

/// <summary>A button of the older menu screen: it notes which page of a scene is wanted and loads that scene.</summary>
abstract class PageButton(string pageKey, string scene) : SceneButton
{
    const int LastPage = 3;

    public int STATE_IGAWDA { get; init; }

    protected override void OnClick()
    {
        if (STATE_IGAWDA is >= 0 and <= LastPage)
            Prefs.SetInt(pageKey, STATE_IGAWDA);
        Go(scene);
    }
}

sealed class Button_ToShop() : PageButton("SHOP", "4_Shop");

sealed class Button_ToUpgrade() : PageButton("UPGRADE", "11_Upgrade");
