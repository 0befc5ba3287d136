/*
 * Measures how labels strip colour tags, shrink, wrap and report what they can't show. Expected
 * sizes come mostly from other labels spawned as rulers, so the tests hold no glyph widths of
 * their own. Where a text or height is changed after spawning, the layout is run by hand before
 * the shown font size is read, because no frame runs in between.
 */
namespace Zorblets.Tests;

public sealed class LabelTests : EngineTest
{
    const string Sentence = "Drag one creature onto another of its kind";

    /// <summary>
    /// A tag is six hex digits in either case, or the closing dash. In the second row the third
    /// closing tag has nothing left to close and still vanishes. Five digits, words and a lone
    /// bracket stay as text.
    /// </summary>
    [Theory]
    [InlineData("[99ff00]+5[-] gold", "+5 gold")]
    [InlineData("[ff0000]a[00FF00]b[-]c[-][-]d", "abcd")]
    [InlineData("[Lv.100] [Golden] [12345] [", "[Lv.100] [Golden] [12345] [")]
    public void Colour_tags_take_no_room_and_other_brackets_are_text(string marked, string plain)
    {
        Assert.Equal(plain, Markup.Strip(marked));
        Assert.Equal(Spawn(new Label(plain)).ScreenBounds, Spawn(new Label(marked)).ScreenBounds);
    }

    [Fact]
    public void A_long_label_shrinks_instead_of_pushing_a_button_out_and_grows_back()
    {
        var label = new Label(Sentence) { FontSize = 40 };
        var button = new Button { Size = 200 };
        Spawn(new Row { Width = Length.Fill, Children = [label, button] });

        // The button keeps its 200, which leaves the label 520 of the 720 across; the text has to
        // shrink to fit.
        Assert.InRange(button.ScreenBounds.Right, 0, 720);
        Assert.InRange(label.ShownFontSize, 16, 30);
        Assert.False(label.Overflows);

        label.Text = "Merge";
        Host.Director.Ui.Layout();
        Assert.Equal(40, label.ShownFontSize);
    }

    [Theory]
    [InlineData(Sentence)]
    [InlineData("Перетащите существо на другое такое же")]
    [InlineData("같은 종류의 친구 위로 끌어서 합쳐 보세요")]
    [InlineData("同じ仲間の上にドラッグして、合体させよう。")]
    [InlineData("把一个伙伴拖到相同的伙伴上，就能合成。")]
    public void A_wrapping_label_takes_more_lines_before_it_shrinks(string text)
    {
        var label = Spawn(new Label(text) { Wrap = true, Width = 240 });
        float height = label.ScreenBounds.Height;
        // At least twice the font size in height means that the text took more than one line, also
        // in scripts written without spaces.
        Assert.InRange(height, 2 * label.FontSize, 6 * label.FontSize);
        Assert.Equal(label.FontSize, label.ShownFontSize);
        Assert.False(label.LacksGlyphs);

        // Half the height no longer holds those lines at full size, so now the font has to give
        // way.
        label.Height = height / 2;
        Host.Director.Ui.Layout();
        Assert.True(label.ShownFontSize < label.FontSize);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// The second text would fit the first line by width alone, but may not end it: a digit stays
    /// with its counter, an opening bracket with what it opens, and a one-letter word with the next
    /// word. The break falls back to the third text.
    /// </summary>
    [Theory]
    [InlineData("ああああ1体目", "ああああ1", "ああああ")]
    [InlineData("ああああ「本」", "ああああ「", "ああああ")]
    [InlineData("корова и кот", "корова и", "корова")]
    public void Lines_break_only_where_the_writing_allows(string text, string wouldFitFirst, string firstLine)
    {
        float WidthOf(string line) => Spawn(new Label(line)).ScreenBounds.Width;
        var label = new Label(text) { Wrap = true };
        // One unit more than the tempting line, so that it fits and the next character does not.
        Spawn(new Widget { Width = WidthOf(wouldFitFirst) + 1, Height = 300, Children = [label] });

        // A wrapped label is as wide as its widest line, here the first, as the rest is shorter.
        Assert.Equal(WidthOf(firstLine), label.ScreenBounds.Width, 0.5f);
    }

    [Fact]
    public void A_wrapping_label_never_breaks_at_a_no_break_space()
    {
        var name = Spawn(new Label("Gegner besiegen") { FontSize = 18 });
        var upToSlash = Spawn(new Label("Gegner besiegen (71 /") { FontSize = 18 });
        // The room allows a break after the slash, but the no-break spaces tie "(71 / 10)"
        // together, so all of it moves to the second line and the name alone sets the width.
        var goal = new Label("Gegner besiegen (71\u00A0/\u00A010)") { FontSize = 18, Wrap = true };
        Spawn(new Column { Width = upToSlash.ScreenBounds.Width + 4, Children = [goal] });

        Assert.Equal(name.ScreenBounds.Width, goal.ScreenBounds.Width, 0.5f);
        Assert.Equal(2 * name.ScreenBounds.Height, goal.ScreenBounds.Height, 1f);
    }

    [Fact]
    public void A_label_owns_up_to_what_it_cannot_show()
    {
        // Too narrow for the sentence even when shrunk, so the label must say so instead of hiding
        // it.
        var cramped = Spawn(new Label(Sentence) { Width = 20 });
        var unassigned = Spawn(new Label("\U000e0fff"));
        Host.Director.Ui.Layout();

        Assert.True(cramped.Overflows);
        Assert.True(unassigned.LacksGlyphs);
    }
}
