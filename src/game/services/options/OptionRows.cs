namespace Zorblets.Game;

/// <summary>The kinds of row in the options. A <c>name</c> is a text id, and the next id is its explanation.</summary>
static class OptionRows
{
    const float PictureSize = 76;

    /// <summary>A picture, a name with its explanation, and whatever stands at the right.</summary>
    public static ListRow Entry(string picture, int name, params Node[] controls) => new([.. Head(picture, name), .. controls]);

    /// <summary>The same with the controls on a line of their own.</summary>
    public static ListRow Section(string picture, int name, Widget controls) => new(new Column
    {
        Width = Length.Fill,
        Gap = Theme.Gap,
        Children = [new Row { Width = Length.Fill, Gap = 14, Children = Head(picture, name) }, controls],
    });

    /// <summary>An on/off row; its button is named after the key.</summary>
    /// <param name="onWhenSet">Most keys switch something off.</param>
    public static ListRow Switch(string picture, int name, string key, Action toggle, bool onWhenSet = false)
    {
        var button = new Button { Name = key, Clicked = toggle, Width = 116, Height = 68, Color = Color.Clear };
        button.Add(new Image("BTN_ON")).Bind(knob => knob.Picture = IsOn() ? "BTN_ON" : "BTN_OFF");
        return Entry(picture, name, button);

        bool IsOn() => Prefs.GetInt(key) == 0 ? !onWhenSet : onWhenSet;
    }

    /// <summary>One button for each value of a key, named "key=value", with the chosen one green.</summary>
    public static Grid Choices(string key, Action<int> choose, int columns, params IEnumerable<(int, Label)> choices)
    {
        var grid = new Grid(columns);
        foreach (var (value, caption) in choices)
        {
            grid.Add(new PlateButton(() => choose(value))
            {
                Name = $"{key}={value}",
                Width = Length.Fill,
                Height = 58,
                Children = [caption],
            }.Bind(button => button.Color = Prefs.GetInt(key) == value ? Theme.Confirm : Theme.Button));
        }
        return grid;
    }

    public static TextButton RowButton(int caption, Action clicked, Color color, string name = "") =>
        new(Texts.Get(caption), clicked, color) { Name = name, Width = 170 };

    public static IconFrame Picture(string picture) => new(picture, PictureSize);

    public static Details Words(int name, params Node[] more) =>
        new([Text.Title(Texts.Get(name)), Text.Quiet(Texts.Get(name + 1)), .. more]);

    static Node[] Head(string picture, int name) => [Picture(picture), Words(name)];
}
