namespace Zorblets.Game;

/// <summary>The camera button of the battle modes: each click steps on to the next of three sizes.</summary>
sealed class Option_InGame : Component
{
    static readonly (float Size, float HolderY, Color Tint)[] Sizes =
        [(20, 0, Color.White), (23, -0.5f, Color.Green), (26, -1, Color.Cyan)];

    public required Camera Cam_2D { get; init; }

    /// <summary>The camera's parent.</summary>
    public required Node Pos_Cam { get; init; }

    public required Image Sprite_Cam { get; init; }
    public required Label Label_Cam { get; init; }

    static int? Chosen => Prefs.GetInt(PrefKey.WideCam) is >= 0 and var size && size < Sizes.Length ? size : null;

    /// <summary>The button sets the camera's size when it is first shown, so it must be on screen as the scene starts.</summary>
    public static Button Build(Camera camera, Node holder)
    {
        var number = new Text("", 20) { Anchor = Anchor.BottomRight, Margin = -6 };
        var button = new IconButton("icon_camera", null) { Children = [number] };
        var option = new Option_InGame { Cam_2D = camera, Pos_Cam = holder, Sprite_Cam = button.Icon, Label_Cam = number };
        button.Clicked = option.tocam;
        return button.With(option);
    }

    public void tocam()
    {
        if (Chosen is { } size)
            Prefs.SetInt(PrefKey.WideCam, (size + 1) % Sizes.Length);
        SetUI_Option();
        PlayClick();
    }

    public void SetUI_Option()
    {
        if (Chosen is not { } size)
            return;
        (Cam_2D.Size, Pos_Cam.Position, Sprite_Cam.Color) = (Sizes[size].Size, new(0, Sizes[size].HolderY), Sizes[size].Tint);
        Label_Cam.Text = $"{size + 1}";
    }

    protected override void OnStart() => SetUI_Option();
}
