namespace Zorblets.Game;

// The marks on newly gained things. Passing 0 takes a mark off.
sealed partial class DataBaseScript
{
    public void Set_RedIcon_Skin(int star, int skin)
    {
        Prefs.SetInt(PrefKey.NewSkin, skin);
        foreach (string tab in PrefKey.NewSkinTabs)
            Prefs.SetInt(tab, 0);
    }

    public void Set_RedIcon_Rune(int type, int rune)
    {
        if (type is >= 1 and <= RuneTypes)
            Prefs.SetInt(PrefKey.NewRune(type), rune);
    }
}
