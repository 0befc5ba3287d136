/*
 * Builds the purchase row of an artifact family, with a single-draw button, a bulk button and a
 * stamp that replaces both once the family is complete. The two sealed classes differ just in the
 * family and the lobby handlers they pass up. Build lays out the widgets and attaches the view,
 * and SetUI then switches them by the family's state.
 */
namespace Zorblets.Game;

/// <summary>The buttons that draw one or ten artifacts of a family.</summary>
abstract class ArtifactBuyRow(ArtifactFamily family, Action buyOne, Action buyTen) : View
{
    const float ButtonHeight = 80;

    public PriceButton Btn_Buy { get; } = DrawButton(family, LabText.Draw, 1, buyOne);
    public PriceButton Btn_Buy_10x { get; } = DrawButton(family, LabText.DrawTen, DrawCount.Artifacts, buyTen);
    public Widget Btn_Max { get; } = new Stamp(Texts.Get(CommonText.Max)) { Width = Length.Fill, Height = 2 * ButtonHeight + 8 };

    public Widget Build() => new ListRow(new Column
    {
        Width = Length.Fill,
        Children = [new Amount(family.Picture(0), family.Words(0).Name, 24), Btn_Buy, Btn_Buy_10x, Btn_Max],
    }).With(this);

    public override void SetUI()
    {
        Btn_Max.Active = family.IsComplete;
        Btn_Buy.Active = Btn_Buy_10x.Active = !Btn_Max.Active;
        Btn_Buy.Available = Lobby.CanPay(family.PriceOf(1));
        // Money is not enough here: the family must also have room for the bulk draw, a test that
        // DrawArtifacts repeats before payment.
        Btn_Buy_10x.Available = Lobby.CanPay(family.PriceOf(DrawCount.Artifacts)) && family.HasRoomForBulk;
    }

    /// <summary>
    /// The price text is worked out once, when the button is built; SetUI leaves it alone.
    /// </summary>
    static PriceButton DrawButton(ArtifactFamily family, int caption, int draws, Action buy) =>
        new(Texts.Get(caption), family.Currency.Picture(), buy)
        {
            Width = Length.Fill,
            Height = ButtonHeight,
            Price = { Text = Rules.Get_String_Number_Gold(draws * family.Price) },
        };
}

sealed class Btn_Artifact1_buy() : ArtifactBuyRow(ArtifactFamily.Gold, Lobby.tobuy_artifact_1, Lobby.tobuy_artifact_1_10x);

sealed class Btn_Artifact2_buy() : ArtifactBuyRow(ArtifactFamily.Gem, Lobby.tobuy_artifact_2, Lobby.tobuy_artifact_2_10x);
