namespace Zorblets.Game;

/// <summary>A label in the game's style: bold, white, outlined in ink. The factories are its few sizes.</summary>
class Text : Label
{
    public Text(string text = "", float size = 22) : base(text)
    {
        FontSize = size;
        Font = FontManager.Current;
        OutlineColor = Theme.Ink;
    }

    /// <summary>The name of a panel or card.</summary>
    public static Text Heading(string text = "") => new(text, 36);

    /// <summary>The name of a row or section.</summary>
    public static Text Title(string text = "") => new(text, 26);

    /// <summary>A number, or a caption on a button.</summary>
    public static Text Value(string text = "") => new(text);

    /// <summary>A remark beside something more important. It wraps.</summary>
    public static Text Quiet(string text = "") =>
        new(text, 18) { Color = Theme.QuietText, Wrap = true, Align = Engine.Anchor.Left };

    /// <summary>Whole sentences, centred. They wrap.</summary>
    public static Text Body(string text = "") => new(text, 24) { Wrap = true };
}
