/*
 * Checks the windows that present drawn creatures, pieces, artifacts and skins. The tests call the
 * Effects methods directly, so no shop or payment is involved, and then drive the windows by key
 * or click. SceneState.UI_ACTIVE is the shared gate: it is false while a result is open and must
 * be true again once it is closed.
 */
namespace Zorblets.Tests;

public sealed class DrawResultTests : IDisposable
{
    static readonly int[] Eleven = [13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets its own
    /// player, and Dispose ends it afterwards.
    /// </summary>
    readonly Player player = Meadow.With([]);

    static string Ok => Texts.Get(CommonText.Ok);

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("creature", true)]
    [InlineData("creatures", true)]
    [InlineData("piece", false)]
    [InlineData("pieces", false)]
    [InlineData("artifact", false)]
    [InlineData("artifacts", false)]
    public void A_result_holds_the_gate_from_its_creation_until_it_is_closed(string kind, bool closesOnBack)
    {
        Action show = kind switch
        {
            "creature" => () => Effects.UI_MSG_GET_SOLDIER_1X(13, 0),
            "creatures" => () => Effects.UI_MSG_GET_SOLDIER_11X(Eleven, new bool[11]),
            "piece" => () => Effects.SystemMessage_GET_TB_DRAW(1),
            "pieces" => () => Effects.SystemMessage_GET_TB_DRAW_11X(Eleven),
            "artifact" => () => Effects.SystemMessage_GET_Artifact(0, 3),
            _ => () => Effects.SystemMessage_GET_Artifact_10x(1, new int[10]),
        };
        show();
        // Checked before any frame runs, so the gate has to be taken by the call itself and not by
        // a later update.
        Assert.False(SceneState.UI_ACTIVE);

        player.Frames();
        player.Press(Key.Back);
        // The creature windows close on the back key; the others ignore it and need the Ok button.
        Assert.Equal(closesOnBack, SceneState.UI_ACTIVE);
        if (!closesOnBack)
            player.Click(Ok);
        Assert.True(SceneState.UI_ACTIVE);
        Assert.Empty(player.All<DrawResult>());
        Assert.Equal(LobbyLayer.Board, Lobby.State_All);
    }

    [Fact]
    public void The_back_key_turns_a_skin_over_but_never_closes_it()
    {
        Effects.SystemMessage_Skin(2);
        player.Frames();
        Assert.False(player.Sees("no.2"));

        player.Press(Key.Back);
        // The first press turns the card over. The second must leave it open, which the number
        // still being visible proves.
        player.Press(Key.Back);
        Assert.True(player.Sees("no.2"));
        player.Click(Ok);
        Assert.True(SceneState.UI_ACTIVE);
    }

    [Fact]
    public void Eleven_skins_can_be_closed_only_when_the_last_is_turned_over()
    {
        Effects.SystemMessage_Skin_11x(Eleven);
        player.Frames();
        foreach (var (card, skin) in player.All<Draw_Skin_10X>().Single().Skin_Script.Zip(Eleven))
        {
            // Looked up before each of the eleven clicks, so Ok may appear only after the last
            // card is turned.
            Assert.Null(player.FindButton(Ok));
            player.Click((Button)card.OB_WAIT);
            Assert.Contains($"no.{skin}", Player.TextsIn(card.Node));
        }
        Assert.Null(player.FindButton(DrawText.OpenAll));
        player.Click(Ok);
    }

    [Fact]
    public void Only_new_creatures_are_marked()
    {
        Effects.UI_MSG_GET_SOLDIER_11X(Eleven, [.. Enumerable.Range(0, 11).Select(place => place is 2 or 7)]);
        player.Frames();
        var marked = player.All<Soldier_Draw_Item>().Where(card => card.Face.OB_NEW.IsShown);
        // Places 2 and 7 count from zero, so they pick 13 + 2 = 15 and 13 + 7 = 20 from Eleven.
        Assert.Equal([15, 20], marked.Select(card => card.Index_This));
    }

    [Fact]
    public void Skins_shine_from_three_stars_and_creatures_from_four()
    {
        foreach (int star in new[] { 2, 3 })
            Effects.SystemMessage_Skin(Tables.refSkin.First(skin => skin.Value.B_STAR == star).Key);
        foreach (int rarity in new[] { 3, 4 })
            Effects.UI_MSG_GET_SOLDIER_1X(Tables.refZorblet.First(creature => creature.Value.ZB_RARE == rarity).Key, 0);
        // The results are left open on top of one another, and the expected list relies on All
        // returning them in the order they were shown: two skins, then two creatures, each pair
        // straddling its threshold.
        Assert.Equal([false, true, false, true], player.All<DrawItem>().Select(card => card.Face.Shines));
    }
}
