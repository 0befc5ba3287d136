/*
 * Draws a skin mix and its two buttons, for four slots or for twenty. The base class does the
 * layout and the redrawing; LuckyMix and SureMix pass it the lobby's slot array and the actions to
 * fill and mix, and answer for readiness, chance and explanation. The view does not write to the
 * slots itself: a click changes them in the lobby, and the next SetUI finds the differences and
 * redraws.
 */
namespace Zorblets.Game;

/// <summary>The slots of a mix under the unknown skin they will give, and the buttons that fill and mix them.</summary>
abstract class SkinMixer(int[] slots, int columns, float tileSize, Action fill, Action mix) : View
{
    const float ButtonWidth = 260, ButtonHeight = 80;

    readonly Tile[] tiles = [.. slots.Select(_ => new Tile(null, tileSize))];
    /// <summary>
    /// A copy is needed because slots is the lobby's own array, changed in place; without it a
    /// change could not be noticed.
    /// </summary>
    readonly int[] shownSlots = new int[slots.Length];
    readonly Showcase Sprite_Skin_Mix_4x_Next = new(Icon.Skin(1), 210) { Picture = { Color = Theme.Well } };
    readonly Label spares = new Text("", 20) { Color = Theme.QuietText, Wrap = true };
    readonly Label explained = Text.Quiet("");

    (int Star, int Spares, bool Ready)? shown;

    public Set_Star_Grade Skin_Mix_Star { get; } = new(32);
    public Label Label_Persent_Merge_Cannon { get; } = new Text("", 44) { Color = Theme.Gold };
    public Label Label_numb_Mix_44x { get; } = Text.Title();

    public TextButton Btn_Mix { get; } = new(Texts.Get(TrainerText.Mix), mix, Theme.Confirm, "icon_mix")
    {
        Width = ButtonWidth,
        Height = ButtonHeight,
    };

    protected abstract bool IsReady { get; }

    /// <summary>Of a skin of the next star, in percent.</summary>
    protected abstract float Chance { get; }

    protected abstract int Explanation { get; }

    /// <summary>
    /// Adds the instance's own widgets to the tree, so call it once for each mixer.
    /// </summary>
    public Widget Build()
    {
        Sprite_Skin_Mix_4x_Next.Add(new Text("?", 56));
        var odds = new Details(
            Skin_Mix_Star,
            Text.Title(Texts.Get(TrainerText.Chance)),
            Label_Persent_Merge_Cannon,
            explained);
        var filler = new TextButton(Texts.Get(TrainerText.Fill), fill, Theme.Info) { Width = ButtonWidth, Height = ButtonHeight };
        // Four tiles by two make 2 rows, twenty by five make 4.
        var lines = tiles.Chunk(columns).Select(line => new Row { Children = line });
        return new Page(
            new ListRow(Sprite_Skin_Mix_4x_Next, odds) { Padding = (24, 12) },
            new Well
            {
                Size = Length.Fill,
                Color = Theme.Tray,
                Padding = 12,
                Children = [new Column { Children = [.. lines, Label_numb_Mix_44x, spares] }],
            },
            new Row { Gap = 20, Children = [filler, Btn_Mix] }).With(this);
    }

    public override void SetUI() => SetUI_Skin_Mix();

    /// <summary>
    /// Counts spares only: the first copy of a skin is recorded in Trainer_Bool and is not among
    /// them.
    /// </summary>
    static int SparesOf(int star)
    {
        int count = 0;
        for (int skin = 1; skin <= Rules.MAX_SKIN_INDEX; skin++)
            count += Rules.Get_Rare_Cannon(skin) == star ? Record.Trainer_Have[skin] : 0;
        return count;
    }

    void SetUI_Skin_Mix()
    {
        var now = (Star: Lobby.nowstar_skin_mix, Spares: SparesOf(Lobby.nowstar_skin_mix), Ready: IsReady);
        // A refill can swap skins while star, spares and readiness stay the same, so the slots are
        // compared too. On the first call shown is null, so even empty slots are drawn.
        if (shown == now && slots.SequenceEqual(shownSlots))
            return;
        shown = now;

        Skin_Mix_Star.SetStar(Lobby.nextstar_skin_mix);
        Sprite_Skin_Mix_4x_Next.SetColor(Rules.Get_Color_By_Star(Lobby.nextstar_skin_mix));
        Label_Persent_Merge_Cannon.Text = Affixes.Percent.Around(Chance);
        explained.Text = Texts.Get(Explanation);
        Label_numb_Mix_44x.Text = $"{Rules.Get_Length_With_Array_Not_0(slots)} / {slots.Length}";
        // Full is not the same as ready: 4 / 4 turns grey when the spares have since been used.
        Label_numb_Mix_44x.Color = now.Ready ? Color.Green : Color.Gray;
        spares.Text = now.Spares > 0 ? Texts.Format(TrainerText.SpareSkins, now.Spares) : Texts.Get(TrainerText.WhereFromSpares);
        Btn_Mix.Available = Sprite_Skin_Mix_4x_Next.Rays.Active = now.Ready;
        for (int slot = 0; slot < slots.Length; slot++)
            ShowSlot(slot, slots[slot]);
    }

    void ShowSlot(int slot, int skin)
    {
        var tile = tiles[slot];
        tile.Clear(skin == 0 ? "icon_skin_slot" : Icon.Skin(skin));
        tile.Picture.Width = tile.Picture.Height = tileSize * 0.85f;
        if (skin == 0)
            tile.Picture.Color = Theme.Button;
        else
            tile.SetColor(Rules.Get_Color_By_Star(Rules.Get_Rare_Cannon(skin)));
        // Only a newly placed skin pops, each a little after the one before: slot 10 of 20 waits
        // 0.15 seconds. Multiplying first keeps the division in floats.
        if (skin != 0 && skin != shownSlots[slot])
            tile.Picture.Play(Motions.Pop.After(0.3f * slot / slots.Length));
        // Must follow the test above, which needs the old value.
        shownSlots[slot] = skin;
    }
}

/// <summary>Four copies, which may give a skin of the next star.</summary>
sealed class LuckyMix() : SkinMixer(Lobby.Index_Skin_Mix_4x_Array, columns: 2, tileSize: 150,
    Lobby.to_into_skinmix, Lobby.tomix_skin)
{
    protected override bool IsReady => Lobby.Can_Mix_Skin_4x;
    protected override float Chance => Lobby.Persent_Merge_Cannon_This;
    protected override int Explanation => TrainerText.LuckyMixExplained;
}

/// <summary>Twenty copies, which always do; those of the highest star give another of that star.</summary>
sealed class SureMix() : SkinMixer(Lobby.Index_Skin_Mix_44x_Array, columns: 5, tileSize: 74,
    Lobby.to_into_skinmix_44x, Lobby.tomix_skin_44x)
{
    protected override bool IsReady => Lobby.Can_Mix_Skin_44x;
    protected override float Chance => 100;

    /// <summary>
    /// The next star is capped at the highest, so there the two are equal and the second text is
    /// chosen.
    /// </summary>
    protected override int Explanation =>
        Lobby.nextstar_skin_mix > Lobby.nowstar_skin_mix ? TrainerText.SureMixExplained : TrainerText.SureMixTopStar;
}
