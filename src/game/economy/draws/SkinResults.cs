/*
 * Shows drawn skins under covers that the player must lift before the pop-up offers its OK button.
 * Covered pairs a tappable cover with a hidden DrawFace, and Reveal swaps them once. A lone card
 * has its own buttons; in a panel, Draw_Skin_10X owns them and watches the cards. The skins must
 * be filled in before a reveal, since the sound depends on whether the face shines.
 */
namespace Zorblets.Game;

/// <summary>A drawn or mixed skin, covered until the player turns it over.</summary>
sealed class Skin_Draw_Item : DrawItem
{
    Widget card = null!;
    /// <summary>
    /// Null in a panel, whose two buttons serve all cards.
    /// </summary>
    Button? openButton, okButton;

    public Node OB_WAIT { get; private set; } = null!;
    public Node OB_RESULT => Face;
    public bool Bool_Opened { get; private set; }

    public static Skin_Draw_Item Build()
    {
        var item = Covered(null);
        item.openButton = OpenButton(DrawText.Open, item.toOpen);
        item.okButton = DrawLayout.Ok(item.DesThis);
        item.okButton.Active = false;
        DrawLayout.Single(DrawText.Skin, item.card, item.openButton, item.okButton).With(item);
        return item;
    }

    public void SetUI_Skin(int skin)
    {
        var row = Tables.refSkin[skin];
        Face.Label_No.Text = $"no.{skin}";
        Face.Picture.Picture = Icon.Skin(skin);
        Face.Label_Name.Text = Texts.Name(row.B_NAME);
        Face.Sprite_Star.SetStar(row.B_STAR);
        // Rare itself already shines here, unlike for creatures and equipment.
        Face.SetColor(Rules.Get_Color_By_Star(row.B_STAR), shines: row.B_STAR >= Rarity.Rare);
    }

    public void toOpen()
    {
        // A repeated tap finds the card open and makes no sound.
        if (Reveal(delay: 0))
            PlayReveal(Face.Shines);
    }

    internal static Widget InPanel(int place, out Skin_Draw_Item item) => (item = Covered(place)).card.With(item);

    internal static TextButton OpenButton(int caption, Action open) =>
        new(Texts.Get(caption), open, Theme.Selected) { Width = 264 };

    internal static void PlayReveal(bool rare) => Effects.AudioPlay(rare ? EffectSound.RareCreature : EffectSound.Action);

    /// <returns>Whether the card was still covered.</returns>
    internal bool Reveal(float delay)
    {
        if (Bool_Opened)
            return false;
        // The face must become active before TurnOver plays its turn.
        Bool_Opened = OB_RESULT.Active = true;
        OB_WAIT.Active = false;
        openButton?.Active = false;
        okButton?.Active = true;
        Face.TurnOver(delay);
        return true;
    }

    protected override void OnUpdate()
    {
        // On a lone card the back key acts like a tap on the cover. The key is taken only once the
        // other tests have passed, so a panel or a pop-up behind another leaves it alone.
        if (!bool_10x && Host.Input.BackPressed && IsFrontmost() && Host.Input.TakeBack())
            toOpen();
    }

    static Skin_Draw_Item Covered(int? place)
    {
        // Hidden until Reveal. The stars stand in for the rarity's name, so that label is switched
        // off.
        var face = new DrawFace(place) { Active = false };
        (face.Sprite_Star.Active, face.Label_Rare.Active) = (true, false);
        var item = new Skin_Draw_Item { bool_10x = place is not null, Face = face };
        // The phase follows the place, so the covers of a panel do not float in step.
        item.OB_WAIT = new DrawCover(item.toOpen) { Loop = Motions.Float(3), LoopPhase = face.Delay * 3 };
        item.card = new Widget { Width = face.Width, Height = face.Height, Children = [item.OB_WAIT, face] };
        return item;
    }
}

/// <summary>Eleven covered skins. It can be closed once all are turned over.</summary>
sealed class Draw_Skin_10X : DrawResult
{
    readonly Skin_Draw_Item[] cards = new Skin_Draw_Item[DrawCount.Multi];

    public IReadOnlyList<Skin_Draw_Item> Skin_Script => cards;
    public int[] INDEX_ARRAY { get; } = new int[DrawCount.Multi];
    public Button BTN_OPEN { get; private set; } = null!;
    public Button BTN_OK { get; private set; } = null!;

    protected override bool ClicksOnClose => true;

    public static Draw_Skin_10X Build()
    {
        var panel = new Draw_Skin_10X();
        panel.BTN_OPEN = Skin_Draw_Item.OpenButton(DrawText.OpenAll, panel.Open_All);
        panel.BTN_OK = DrawLayout.Ok(panel.DesThis);
        panel.BTN_OK.Active = false;
        // Building this array also fills panel.cards, which the update and both public methods
        // rely on.
        Widget[] places = [.. Enumerable.Range(0, DrawCount.Multi).Select(i => Skin_Draw_Item.InPanel(i, out panel.cards[i]))];
        DrawLayout.Panel(DrawText.Skins, places, panel.BTN_OPEN, panel.BTN_OK).With(panel);
        return panel;
    }

    public void SetSkin_11x(int[] skins)
    {
        for (int i = 0; i < cards.Length; i++)
            cards[i].SetUI_Skin(INDEX_ARRAY[i] = skins[i]);
    }

    public void Open_All()
    {
        bool rare = false;
        // Reveal comes first and |= does not short-circuit, so each card turns even after a
        // shining one was found. Cards opened earlier return false and do not count, and a single
        // sound serves the whole panel.
        foreach (var card in cards)
            rare |= card.Reveal(card.Face.Delay) && card.Face.Shines;
        Skin_Draw_Item.PlayReveal(rare);
    }

    /// <summary>
    /// Cards can be opened one by one without telling the panel, so it checks them on each update.
    /// </summary>
    protected override void OnUpdate() => Check_All_Opened();

    void Check_All_Opened()
    {
        // OK appears with the last reveal and replaces the button that opens all.
        BTN_OK.Active = Array.TrueForAll(cards, static card => card.Bool_Opened);
        BTN_OPEN.Active = !BTN_OK.Active;
    }
}
