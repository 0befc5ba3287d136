namespace Zorblets.Game;

/// <summary>Up to six digits; from a million on in thousands, and from a billion on all nines. Below zero it shows 0.</summary>
class Img_Text_k(float height) : NumberRenderer(height)
{
    const int Largest = 999_999, Thousand = 1000;

    /// <summary>What makes way for the thousands mark.</summary>
    protected virtual Node? Ornament => null;

    public override void SetTextData(int value)
    {
        bool inThousands = value > Largest && value / Thousand <= Largest;
        Shown = inThousands ? value / Thousand : Math.Clamp(value, 0, Largest);
        if (!inThousands)
            return;
        OB_K = true;
        Ornament?.Active = false;
    }
}

/// <summary>A number with an ornament after it.</summary>
sealed class Img_Text(float height) : Img_Text_k(height)
{
    public Node? OB_K_Deactive { get; init; }

    protected override Node? Ornament => OB_K_Deactive;
}

/// <summary>A number under the word for a critical hit, which follows its left end.</summary>
class Img_Text_Cri_k : Img_Text_k
{
    // The label is placed in units in which a digit is two steps wide.
    const float LabelX = 0.225f, LabelY = 0.108f, LabelStep = 0.037f, LabelDensity = 400;

    public Img_Text_Cri_k(float height) : base(height)
    {
        var word = new Text(Texts.Get(ShellText.Critical), 24) { Color = Theme.Danger };
        CRI_TEXT_POS = new Decal(word) { Density = LabelDensity, Pivot = new(1, 0.7f) };
        Add(new Node { Scale = new(height * Advance / (2 * LabelStep)), Children = [CRI_TEXT_POS] });
    }

    public Node CRI_TEXT_POS { get; }

    public override void SetTextData(int value)
    {
        CRI_TEXT_POS.Position = new(LabelX - LabelStep * (LengthOf(value) - 1), LabelY);
        base.SetTextData(value);
    }
}

/// <summary>A critical hit's number with an ornament after it.</summary>
sealed class Img_Text_Cri(float height) : Img_Text_Cri_k(height)
{
    public Node? OB_K_Deactive { get; init; }

    protected override Node? Ornament => OB_K_Deactive;
}
