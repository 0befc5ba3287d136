/*
 * Draws runes, either as a bare tile or as a row with the tile beside its texts. RuneTile.Show may
 * be called at every refresh, since it redraws only when the rune differs from the last one.
 * BTN_Rune_Inven ties a tile to a bag place, and RuneSummary serves the details card and the
 * popups.
 */
namespace Zorblets.Game;

/// <summary>A rune framed by its star, with its level and its lock; or an empty frame.</summary>
class RuneTile : Tile
{
    readonly Widget UIOB_LOCK;
    /// <summary>
    /// Null until the first Show. It differs from the default rune, so a first call with an empty
    /// rune still clears the tile.
    /// </summary>
    Rune? shown;

    public RuneTile(Action? clicked, float size) : base(clicked, size) =>
        UIOB_LOCK = Add(new Image("icon_lock", 28) { Anchor = Engine.Anchor.TopRight, Margin = 4, Active = false });

    public void Show(Rune rune)
    {
        // Record equality covers index, level and lock, so a level gained or a lock toggled is
        // enough to redraw.
        if (shown == rune)
            return;
        shown = rune;
        UIOB_LOCK.Active = rune.Locked;
        Clear();
        // An empty rune has no table row worth reading. The lock and the old contents are already
        // cleared by now.
        if (!rune.Exists)
            return;
        Picture.Picture = Rules.Get_String_Rune_Sprite_Name(rune.Row.R_TYPE, rune.Row.R_AB_INDEX, rune.Star);
        SetColor(Rules.Get_Color_By_Star(rune.Star));
        Stars.SetStar(rune.Star);
        Level.Text = rune.Level > 0 ? $"+{rune.Level}" : "";
    }
}

/// <summary>One place of the shown bag. An empty one ignores clicks.</summary>
sealed class BTN_Rune_Inven(int place) : RuneTile(() => Lobby.toselect_rune(place), 100)
{
    const float EmptyAlpha = 0.5f;

    public int Rune_numb => place;

    public void SETUI()
    {
        // The place is fixed but the type is read anew, so one set of tiles serves all four bags.
        var rune = Lobby.RuneAt(Lobby.Selected_Runes_Type, place);
        Show(rune);
        (Enabled, Alpha) = (rune.Exists, rune.Exists ? 1 : EmptyAlpha);
        Selected = place == Lobby.State_Rune_T_Select_Numb;
    }
}

/// <summary>What a rune is: its picture, name, rarity and what it gives.</summary>
sealed class RuneSummary : Row
{
    readonly Label name, rarity, ability, value;

    public RuneSummary()
    {
        Width = Length.Fill;
        Gap = 14;
        Children =
        [
            Tile = new RuneTile(null, 112),
            new Details(
                name = Text.Title(),
                new Row { Gap = 12, Children = [rarity = new Text("", 19), Remark = new Text("", 19) { Color = Theme.Gold }] },
                new Row { Children = [ability = new Text { Color = Theme.QuietText }, value = Text.Value()] }),
        ];
    }

    public RuneTile Tile { get; }

    /// <summary>Stands beside the rarity.</summary>
    public Label Remark { get; }

    /// <summary>
    /// An empty rune leaves the former contents, so the caller must hide the summary.
    /// </summary>
    public void Show(Rune rune, bool withNextLevel = false)
    {
        if (!rune.Exists)
            return;
        Tile.Show(rune);
        name.Text = Rules.Get_Name_Rune(rune.Index);
        rarity.Text = Rules.Get_Name_Rare(rune.Row.R_GRADE);
        // Name and colour of the rarity come from R_GRADE, while the tile's colour comes from
        // R_STAR.
        rarity.Color = Theme.Legible(Rules.Get_Color_By_Star(rune.Row.R_GRADE));
        ability.Text = Rules.Get_Name_RuneAbility(rune.Row.R_AB_INDEX);
        string now = rune.ValueAt(rune.Level);
        // The top level is tested first, so no value beyond it is asked for even with
        // withNextLevel. Below it, level 3 gives the values of levels 3 and 4.
        value.Text = rune.IsMaxLevel ? $"[66FA33]{now}"
            : withNextLevel ? $"{now} -> [66FA33]{rune.ValueAt(rune.Level + 1)}"
            : now;
    }
}
