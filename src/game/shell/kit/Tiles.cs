namespace Zorblets.Game;

/// <summary>One entry of a grid: a picture in a tinted frame, with stars below it and a caption in each upper corner.</summary>
class Tile : Button
{
    const float LargestCaption = 22, SmallestCaption = 16;

    readonly Box UI_SELECT;

    /// <param name="clicked">Null for a tile that is only looked at.</param>
    public Tile(Action? clicked, float size = 120)
    {
        float captionSize = Math.Clamp(size * 0.14f, SmallestCaption, LargestCaption);
        Clicked = clicked;
        IgnoresPointer = clicked is null;
        Size = size;
        Radius = 14;
        BorderWidth = 3;
        Children =
        [
            Picture = new Image("", size * 0.74f) { Pivot = new(0.5f, 0.94f) },
            Stars = new Set_Star_Grade(size * 0.16f) { Anchor = Engine.Anchor.Bottom, Margin = (0, 5) },
            Level = new Text("", captionSize) { Anchor = Engine.Anchor.TopLeft, Margin = (7, 4), Color = Theme.Gold },
            Count = new Text("", captionSize) { Anchor = Engine.Anchor.TopRight, Margin = (7, 4) },
            UI_SELECT = new Box
            {
                Active = false,
                IgnoresPointer = true,
                Size = Length.Fill,
                Margin = -4,
                Radius = 18,
                Color = Color.Clear,
                BorderColor = Theme.Gold,
                BorderWidth = 6,
            },
        ];
        SetColor(Theme.Button);
    }

    public Image Picture { get; }
    public Set_Star_Grade Stars { get; }

    /// <summary>The upper left caption.</summary>
    public Label Level { get; }

    /// <summary>The upper right caption.</summary>
    public Label Count { get; }

    public bool Selected { get => UI_SELECT.Active; set => UI_SELECT.Active = value; }

    /// <summary>Tints the frame, as by rarity.</summary>
    public void SetColor(Color color) => (BorderColor, Color) = (color, Theme.Well.Mix(color, 0.2f));

    /// <summary>Shows something to be collected, framed by rarity: a silhouette in a faint frame until it is owned.</summary>
    public void ShowEntry(string picture, int rarity, bool owned)
    {
        (Picture.Picture, Picture.Color) = (picture, owned ? Color.White : Color.Black);
        SetColor(Rules.Get_Color_By_Star(rarity));
        BorderColor = BorderColor.WithAlpha(owned ? 1 : Theme.Dimmed);
    }

    /// <summary>Leaves a dull frame, with at most a picture in it.</summary>
    public void Clear(string picture = "")
    {
        (Picture.Picture, Picture.Color, Level.Text, Count.Text) = (picture, Color.White, "", "");
        Stars.SetStar(0);
        SetColor(Theme.Button);
    }
}

/// <summary>A creature framed by rarity, with its grade and level; a silhouette while it is undiscovered.</summary>
class CreatureTile(Action? clicked, float size = 120) : Tile(clicked, size)
{
    (int Creature, bool Known, int Level, int Grade)? shown;

    /// <summary>Costs nothing while the creature has not changed. <see cref="Tile.Count"/> is the caller's to fill.</summary>
    public void Show(int creature)
    {
        var (known, level, grade) = (Record.ZorbLet_Bool[creature], Record.ZorbLet_Lv[creature], Record.ZorbLet_Grade[creature]);
        if (shown == (creature, known, level, grade))
            return;
        shown = (creature, known, level, grade);
        Clear(Icon.Creature(creature));
        if (creature == CreatureIndex.None)
            return;
        if (!known)
        {
            Picture.Color = Color.Black;
            return;
        }
        int rarity = Rules.Get_Rare_Solider(creature);
        SetColor(Rules.Get_Color_By_Star(rarity));
        Stars.SetStar_ByRarity(rarity, grade);
        Level.Text = $"Lv.{level}";
    }
}
