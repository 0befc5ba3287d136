namespace Zorblets.Game;

/// <summary>A row of five stars. It starts with none shown, and keeps its room while it shows none.</summary>
sealed class Set_Star_Grade : Row
{
    const int Count = 5;
    const string Empty = "star_empty", Full = "star_full", SecondRound = "star_full_2";

    readonly Image[] stars;

    /// <param name="size">Of one star.</param>
    public Set_Star_Grade(float size = 22)
    {
        Width = Count * size;
        Height = size;
        Gap = 0;
        Children = stars = [.. Enumerable.Range(0, Count).Select(_ => new Image(Empty, size) { Active = false })];
    }

    /// <summary>From left to right.</summary>
    public IReadOnlyList<Image> Sprite_Star => stars;

    /// <summary>Plain stars; past five they fill a second time in another colour.</summary>
    public void SetStar(int n)
    {
        if (n <= Count)
            Show(n, Full, Empty);
        else
            Show(n - Count, SecondRound, Full);
    }

    public void SetStar_Rare(int n) => SetStar_ByRarity(Rarity.Rare, n);

    public void SetStar_Unique(int n) => SetStar_ByRarity(Rarity.Unique, n);

    public void SetStar_Legend(int n) => SetStar_ByRarity(Rarity.Legend, n);

    /// <summary>Stars in the colour of rarity 3, 4 or 5, and plain ones for any other.</summary>
    public void SetStar_ByRarity(int rarity, int n)
    {
        if (rarity is >= Rarity.Rare and <= Rarity.Legend)
            Show(n, Rules.Get_String_Sprite_Star_Name_By_Rare(rarity), Empty);
        else
            SetStar(n);
    }

    void Show(int filled, string first, string rest)
    {
        for (int i = 0; i < Count; i++)
        {
            stars[i].Picture = i < filled ? first : rest;
            stars[i].Active = filled != 0;
        }
    }
}
