namespace Zorblets.Game;

/// <summary>A skin as the player has it: framed by its stars, with its spare copies, or a silhouette while not owned.</summary>
sealed class SkinTile : Tile
{
    (int Skin, bool Owned, int Spares, int Level)? shown;

    public SkinTile(Action? clicked, float size = 120) : base(clicked, size) =>
        Lock = Add(new Image("icon_lock", size * 0.28f) { Active = false });

    public Image Lock { get; }

    /// <summary>Costs nothing while the skin has not changed.</summary>
    public void Show(int skin)
    {
        var (owned, spares, level) = (Record.Trainer_Bool[skin], Record.Trainer_Have[skin], Record.Skin_Lv[skin]);
        if (shown == (skin, owned, spares, level))
            return;
        shown = (skin, owned, spares, level);
        int star = Rules.Get_Rare_Cannon(skin);
        (Picture.Picture, Picture.Color, Lock.Active) = (Icon.Skin(skin), owned ? Color.White : Color.Black, !owned);
        (Count.Text, Level.Text) = (spares > 0 ? $"{spares}" : "", level > 0 ? $"+{level}" : "");
        Stars.SetStar(star);
        SetColor(owned ? Rules.Get_Color_By_Star(star) : Color.Gray);
    }
}
