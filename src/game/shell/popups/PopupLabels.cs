namespace Zorblets.Game;

sealed class Label_Message : Component
{
    public required Label Label_This { get; init; }

    public void SetLabelMessage(string? text) => Label_This.Text = text ?? "";
}

/// <summary>An amount gained, in a passing notice or on a card.</summary>
sealed class Label_Get_Items : GateCard
{
    /// <summary>On for a card, which holds the input gate.</summary>
    public bool Bool_With_UI_ACTIVE { get; init; }

    public required Label Label_This { get; init; }

    protected override bool ClosesGate => Bool_With_UI_ACTIVE;

    public void GetNumb(int count) => Label_This.Text = Notices.Gained(count);

    public override void DesThis()
    {
        PlayClick();
        if (Bool_With_UI_ACTIVE)
            Close();
        else
            Node.Destroy();
    }
}

sealed class Label_UI_Material : Component
{
    public required Image Sprite_Mat { get; init; }
    public required Label Label_This { get; init; }

    public void SetData(int material, int count) =>
        (Sprite_Mat.Picture, Label_This.Text) = (Icon.Material(material), $"+{count}");
}
