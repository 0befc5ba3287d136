/*
 * Draws a book entry and runs its buttons, for creatures and skins alike. Build has to run before
 * SetUI, because it creates the portrait that SetUI_Img changes. The subclasses supply Facts and
 * Progress and decide what Open and Claim do. Progress is read afresh from the record, so a claim
 * shows once the flag there has changed and SetUI runs again.
 */
namespace Zorblets.Game;

/// <summary>One entry of a book: a locked silhouette until it is owned, then its gems to claim, then a way to its page.</summary>
abstract class BookCell(int number) : View
{
    const float Size = 146, ButtonHeight = 52;

    (bool Owned, bool Claimed)? shown;

    public int Numb => number;
    /// <summary>
    /// Null until Build has run.
    /// </summary>
    public Tile Portrait { get; private set; } = null!;
    public Widget OB_LOCKED { get; } = new Image("icon_lock", 44);
    public Button OB_BOOK_INFOR { get; } = new PlateButton(null) { Width = Size, Height = ButtonHeight };
    public Button OB_BOOK_GETGEM { get; } = new PlateButton(null, Theme.Confirm) { Width = Size, Height = ButtonHeight };

    protected abstract (string Picture, string Name, int Rarity, int Gems) Facts { get; }
    protected abstract (bool Owned, bool Claimed) Progress { get; }

    public Widget Build()
    {
        var facts = Facts;
        // The portrait acts as whichever button is active at the moment of the tap. Both Clicked
        // handlers are set further down in Build, before a tap can come.
        Portrait = new(() => (OB_BOOK_GETGEM.Active ? OB_BOOK_GETGEM : OB_BOOK_INFOR).Clicked!(), Size);
        (Portrait.Level.Text, Portrait.Level.Color) = ($"No.{Numb}", Theme.QuietText);
        Portrait.Picture.Margin = new Edges(Top: 16);
        string star = Rules.Get_String_Sprite_Star_Name_By_Rare(facts.Rarity);
        Portrait.Add(new Image(star, 28) { Anchor = Anchor.TopRight, Margin = 6 });
        Portrait.Add(OB_LOCKED);
        OB_BOOK_INFOR.Add(new Text(facts.Name, 18) { Wrap = true });
        OB_BOOK_INFOR.Padding = new Edges(6, 3, 6, 8);
        OB_BOOK_GETGEM.Add(new Amount(Icon.Gem, $"+{facts.Gems}"));
        (OB_BOOK_INFOR.Clicked, OB_BOOK_GETGEM.Clicked) = (Open, Claim);
        return new Column { Gap = 4, Children = [Portrait, OB_BOOK_INFOR, OB_BOOK_GETGEM] }.With(this);
    }

    public sealed override void SetUI()
    {
        // shown starts as null, which equals no pair, so the first call draws. Later only a change
        // does, such as (true, false) turning into (true, true) after a claim.
        if (shown != Progress)
            SetUI_Img();
    }

    protected abstract void Open();

    protected abstract void Claim();

    void SetUI_Img()
    {
        shown = Progress;
        var (owned, claimed) = Progress;
        Portrait.ShowEntry(Facts.Picture, Facts.Rarity, owned);
        OB_LOCKED.Active = !owned;
        // Just one of the two buttons is active: owned and unclaimed offers the gems, while both a
        // locked entry and a claimed one show the name button.
        OB_BOOK_GETGEM.Active = owned && !claimed;
        OB_BOOK_INFOR.Active = !OB_BOOK_GETGEM.Active;
    }
}

sealed class Lobby_Zorblet_Book(int creature) : BookCell(creature)
{
    protected override (string Picture, string Name, int Rarity, int Gems) Facts =>
        (Icon.Creature(Numb), Rules.Get_Name_Zorblet(Numb), Rules.Get_Rare_Solider(Numb), Rules.Get_Gem_Book_by_zb_index(Numb));

    /// <summary>
    /// A plain tier first made by merging gets both flags together in Make_Zorb_Let_Tier, so its
    /// entry goes from locked to claimed without offering gems.
    /// </summary>
    protected override (bool Owned, bool Claimed) Progress => (Record.ZorbLet_Bool[Numb], Record.ZorbLet_Book_Reward[Numb]);

    protected override void Open() => Lobby.toinfor_book(Numb);

    protected override void Claim() => Lobby.togetgem_book(Numb);
}

sealed class Lobby_Skin_Book(int skin) : BookCell(skin)
{
    protected override (string Picture, string Name, int Rarity, int Gems) Facts =>
        (Icon.Skin(Numb), Texts.Name(Tables.refSkin[Numb].B_NAME), Rules.Get_Rare_Cannon(Numb),
            Rules.Get_Gem_Book_by_Trainer_index(Numb));

    protected override (bool Owned, bool Claimed) Progress => (Record.Trainer_Bool[Numb], Record.Trainer_Book_Reward[Numb]);

    protected override void Open()
    {
        // Ignores the tap while the UI is not active, so no card is spawned then.
        if (!SceneState.UI_ACTIVE)
            return;
        PlayClick();
        Host.Director.Spawn(SkinBookCard.Create(Numb));
    }

    protected override void Claim() => Lobby.togetgem_book_skin(Numb);
}
