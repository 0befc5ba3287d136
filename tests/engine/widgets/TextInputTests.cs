/*
 * Tests what a text input accepts, deletes and submits. The constructor clicks the input, since
 * keys go to the one pressed last; the tests rely on that and type at once. Lengths are counted in
 * UTF-16 units, but characters are kept or removed whole.
 */
namespace Zorblets.Tests;

public sealed class TextInputTests : EngineTest
{
    readonly Label hint = new("Code");
    readonly TextInput input;

    public TextInputTests()
    {
        input = Spawn(new TextInput(new(), hint) { Size = 200, MaxLength = 6 });
        Player.ClickAt(input.ScreenBounds.Center);
    }

    /// <summary>
    /// Blanks and control characters go. The emoji takes two units, so with five letters it would
    /// make seven; it is dropped whole, not cut in half at six.
    /// </summary>
    [Theory]
    [InlineData(" AB\t12\r\n", "AB12")]
    [InlineData("ABCDEFGH", "ABCDEF")]
    [InlineData("ABCDE😀", "ABCDE")]
    public void Pasted_text_is_cleaned_and_cut_between_characters(string clipboard, string kept)
    {
        Player.Machine.Device.ClipboardText = clipboard;
        Player.Press(Key.Paste);
        Assert.Equal(kept, input.Text);
    }

    [Fact]
    public void Backspace_takes_whole_characters_and_brings_the_hint_back()
    {
        Player.Type("한😀");
        Player.Press(Key.Backspace);
        Assert.Equal(("한", false), (input.Text, hint.IsShown));

        Player.Press(Key.Backspace);
        // Here the text is already empty, and the key must do no harm.
        Player.Press(Key.Backspace);
        Assert.Equal(("", true), (input.Text, hint.IsShown));
    }

    [Fact]
    public void Keys_arrive_only_while_the_input_is_shown_and_was_pressed_last()
    {
        input.Submitted = () => Journal.Add(input.Text);
        TypeAndEnter("a");
        input.Active = false;
        TypeAndEnter("b");
        input.Active = true;
        // Showing the input again is followed by a click elsewhere, so "c" has no taker.
        Player.ClickAt(Vector2.One);
        TypeAndEnter("c");

        AssertNoted("a");
        Assert.Equal("a", input.Text);
    }

    void TypeAndEnter(string text)
    {
        Player.Type(text);
        Player.Press(Key.Enter);
    }
}
