/*
 * Fills result cards for artifacts, one alone or ten in a panel. Build makes the pop-up with blank
 * cards of a given family; GetNum_ or SetArtifact_10x then writes the drawn slots into them.
 */
namespace Zorblets.Game;

/// <summary>A drawn artifact.</summary>
sealed class UI_Artifact_Develope : DrawItem
{
    const float GlowAlpha = 0.3f;

    /// <summary>The family: 0 is bought with gold, 1 with gems.</summary>
    public required int Type_Rune { get; init; }

    public int Numb { get; private set; }

    protected override bool ClicksOnClose => true;

    public static UI_Artifact_Develope Build(int family) =>
        DrawLayout.Single(DrawText.Artifact, new UI_Artifact_Develope { Type_Rune = family, Face = new(null) });

    /// <summary>
    /// The slot counts within the family in Type_Rune, so the same number names different artifacts
    /// for gold and gems.
    /// </summary>
    public void GetNum_(int slot)
    {
        Numb = slot;
        var family = ArtifactFamily.Of(Type_Rune);
        bool gold = family == ArtifactFamily.Gold;
        var (name, effect, _, _) = family.Words(slot);
        Face.Picture.Picture = family.Picture(slot);
        Face.Label_Name.Text = name;
        (Face.Label_Rare.Text, Face.Label_Rare.Color) = (effect, Theme.Gain);
        // SetColor also colours the glow, so the glow's own colour and its weaker alpha of 0.3
        // must be set after it.
        Face.SetColor(gold ? Theme.Confirm : Theme.Info, shines: false);
        (Face.Sprite_Glow.Color, Face.Sprite_Glow.Alpha) = (gold ? Color.Green : Color.Blue, GlowAlpha);
    }
}

/// <summary>Ten drawn artifacts of one family.</summary>
sealed class Draw_Artifact_10X(int family) : DrawResult
{
    /// <summary>
    /// The place, 0 to 9, makes a small card and staggers its turn.
    /// </summary>
    public IReadOnlyList<UI_Artifact_Develope> ARTIFACTOB { get; } =
    [
        .. Enumerable.Range(0, DrawCount.Artifacts)
            .Select(place => new UI_Artifact_Develope { Type_Rune = family, bool_10x = true, Face = new(place) }),
    ];

    public static Draw_Artifact_10X Build(int family)
    {
        var panel = new Draw_Artifact_10X(family);
        return DrawLayout.Panel(DrawText.Artifacts, panel, panel.ARTIFACTOB);
    }

    /// <summary>
    /// Needs at least ten slots, in the order of the cards; a shorter array throws.
    /// </summary>
    public void SetArtifact_10x(int[] slots)
    {
        for (int i = 0; i < ARTIFACTOB.Count; i++)
            ARTIFACTOB[i].GetNum_(slots[i]);
    }
}
