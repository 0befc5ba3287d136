/*
 * Makes the sales card of one creature; the four subclasses choose the currency, the price and the
 * Shop method behind the button. Build creates the widgets and attaches this view to the card, and
 * SetUI then sets lock, button and count from Record and Lobby. Build has to come first, because
 * it fills the widget fields that SetUI uses. Whether the index is a tier, meaning a board
 * creature, decides the picture size, the lock and the way copies are counted.
 */
namespace Zorblets.Game;

/// <summary>A creature for sale. Its button is off while the player cannot pay.</summary>
abstract class CreatureOffer(int creature) : View
{
    const float TeamPicture = 116, BoardPicture = 164;

    PriceTag Btn_Buy = null!;
    Widget Btn_Lock = null!;
    Label Label_Numb = null!;
    /// <summary>
    /// The count drawn last. It starts as null, so even a first count of 0 is written to the label.
    /// </summary>
    int? shownCount;

    public int Index_ => creature;

    protected int Rare => Rules.Get_Rare_Solider(creature);
    protected virtual Color Tint => Rules.Get_Color_By_Star(Rare);
    protected abstract Price Price { get; }

    bool IsTier => CreatureIndex.IsTier(creature);

    public Widget Build()
    {
        Btn_Buy = new PriceTag(Price.Picture(), Price.Amount, Buy) { Name = "buy" };
        Btn_Lock = new LockCover(Texts.Get(ShopText.Undiscovered));
        Label_Numb = new Text("", 17) { Height = 24 };
        var card = new ShopCard(
            Icon.Creature(creature), IsTier ? BoardPicture : TeamPicture, Rules.Get_Name_Zorblet(creature),
            ShopTint.Softened(Tint), Traits(), Label_Numb, ShopPlate.Place(Length.Fill, 60, Btn_Buy, Btn_Lock));
        (card.Name, card.Title.Color) = ($"creature {creature}", Tint.Mix(Color.White, 0.55f));
        return card.With(this);
    }

    public override void SetUI()
    {
        bool isKnown = Record.ZorbLet_Bool[creature];
        // Only a board creature can be locked. A team creature stays on sale while unknown and is
        // marked as new instead.
        Btn_Lock.Active = IsTier && !isKnown;
        Btn_Buy.Active = !Btn_Lock.Active;
        // Set before the early return below, because the player's balance can change while the
        // count stays the same.
        Btn_Buy.Available = Lobby.CanPay(Price);

        // ZorbLet_Have leaves out the first copy of a team creature: a known one with 2 there
        // shows 3, and one with 0 shows 1. An unknown one counts 0, so the first purchase changes
        // the count and replaces the "new" caption.
        int count = IsTier ? Lobby.Get_Have_Normal_ZB_Numb(creature) : isKnown ? Record.ZorbLet_Have[creature] + 1 : 0;
        if (count == shownCount)
            return;
        shownCount = count;
        (Label_Numb.Text, Label_Numb.Color) = IsTier || isKnown
            ? (Texts.Format(ShopText.Copies, count), Color.White)
            : (Texts.Get(CommonText.New), Theme.Gold);
    }

    protected abstract void Buy();

    Row Traits()
    {
        var OB_STAR = new Set_Star_Grade(20);
        OB_STAR.SetStar_ByRarity(Rare, 1);
        var row = Tables.refZorblet[creature];
        // A board creature shows its number here, a team creature the picture of its type.
        Widget role = IsTier ? new Text($"no.{creature}", 20) : new Image($"role_{row.ZB_TYPE}", 28);
        return new Row { Gap = 6, Children = [new Image($"element_{row.ZB_ELEMENTAL}", 28), role, OB_STAR] };
    }
}

/// <summary>A team creature for the crystals of its rarity.</summary>
sealed class Btn_ZB_Shop(int creature) : CreatureOffer(creature)
{
    /// <summary>
    /// The rarity is passed twice: as the kind of crystal to pay with and as the key to the amount.
    /// </summary>
    protected override Price Price => new(Currency.Crystal, Rare, Rules.Need_Price_Buy_Zorblet_Rare_Cristal(Rare));

    protected override void Buy() => Shop.buy_rare_zorblet(Index_);
}

/// <summary>A team creature for mileage.</summary>
sealed class Btn_ZB_Shop_Mileage(int creature) : CreatureOffer(creature)
{
    protected override Price Price => new(Currency.Mileage, Rules.Need_Price_Buy_Zorblet_Rare_Mileage(Rare));

    protected override void Buy() => Shop.buy_rare_zorblet_mileage(Index_);
}

/// <summary>A board creature for gems.</summary>
sealed class Btn_ZB_Shop_Mat(int tier) : CreatureOffer(tier)
{
    /// <summary>
    /// Coloured by element here; the mileage version below keeps the base class's colour by rarity.
    /// </summary>
    protected override Color Tint => Rules.Get_Color_Elemental_By_Monster_Index(Index_);
    protected override Price Price => new(Currency.Gem, Rules.Need_Price_Buy_Zorblet_Mat(Index_));

    protected override void Buy() => Shop.buy_mat_zorblet(Index_);
}

/// <summary>A board creature for mileage.</summary>
sealed class Btn_ZB_Shop_Mat_Mileage(int tier) : CreatureOffer(tier)
{
    /// <summary>
    /// Uses the same rule as the gem price, so a tier that costs 50 gems would cost 50 mileage.
    /// </summary>
    protected override Price Price => new(Currency.Mileage, Rules.Need_Price_Buy_Zorblet_Mat(Index_));

    protected override void Buy() => Shop.buy_mat_zorblet_mileage(Index_);
}
