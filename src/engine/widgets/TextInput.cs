/*
 * Keeps its text in a label and shows a hint while that is empty. Type and Press change the text
 * through the Text setter, which also switches the hint, and DrawOver adds a blinking caret while
 * this input has the focus.
 */
namespace Zorblets.Engine;

/// <summary>One line of typed or pasted text. A press gives it the keyboard.</summary>
public class TextInput : Box
{
    const float BlinkSeconds = 1;

    readonly Label label;
    readonly Label hint;

    /// <param name="label">Shows the text.</param>
    /// <param name="hint">Shown while there is none.</param>
    public TextInput(Label label, Label hint)
    {
        this.label = Add(label);
        this.hint = Add(hint);
    }

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            hint.Active = value.Length == 0;
        }
    }

    public int MaxLength { get; init; } = 32;

    /// <summary>Runs on the enter key.</summary>
    public Action? Submitted { get; set; }

    protected override void DrawOver(Painter painter)
    {
        if (Director?.Ui.Focus != this || MotionTime % BlinkSeconds > BlinkSeconds / 2)
            return;
        // An empty text gives no edge to follow, so the caret stands just left of the hint.
        float x = Text.Length > 0 ? label.Bounds.Right + 2 : hint.Bounds.Left - 5;
        painter.Fill(new(x, Area.Center.Y - label.FontSize / 2, 3, label.FontSize), 1, label.Color);
    }

    internal void Type(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            // Length counts UTF-16 units, so an emoji of two units is skipped at 31 of 32, while a
            // later single-unit character still fits.
            if (!System.Text.Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Text += character.ToString();
        }
    }

    internal void Press(Key key)
    {
        // Dropping a whole rune keeps a surrogate pair from being split.
        if (key == Key.Backspace)
            Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
        else if (key == Key.Paste)
            Type(Host.Device.ClipboardText.Trim());
        else if (key == Key.Enter)
            Submitted?.Invoke();
    }
}
