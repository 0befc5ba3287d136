/*
 * Maps combat events to popup templates and shows them. The Make_Popup methods pick a template by
 * kind and pass it on: numbers go through ShowNumber, which reuses a node and sets its value,
 * while words are spawned anew. Both routes first check ShowsPopups, so the player's setting
 * silences them alike.
 */
namespace Zorblets.Game;

/// <summary>
/// These values are explicit and have a gap, which is why Sprite_Number is a dictionary and not a
/// list. A new word needs an entry there, or the lookup throws.
/// </summary>
enum PopupWord
{
    Miss = 0,
    Resisted = 1,
    Immune = 4,
}

// The numbers and words that float over the fighters.
sealed partial class ItemManager
{
    public IReadOnlyDictionary<PopupWord, Template> Sprite_Number { get; } = new Dictionary<PopupWord, Template>
    {
        [PopupWord.Miss] = CombatPopups.Word(CombatText.Miss, Theme.QuietText),
        [PopupWord.Resisted] = CombatPopups.Word(CombatText.Resisted, Color.Hex(0x8fd8ff)),
        [PopupWord.Immune] = CombatPopups.Word(CombatText.Immune, Theme.Gold),
    };

    /// <summary>By <see cref="DamageKind"/>.</summary>
    public IReadOnlyList<Template> Sprite_Number_Damage { get; } =
    [
        CombatPopups.Number(() => new Img_Text(0.62f)),
        CombatPopups.Number(() => new Img_Text_Cri(0.82f) { Color = Theme.Gold, Order = 2 }),
        CombatPopups.Number(() => new Img_Text(0.74f) { Color = Color.Hex(0x7fe3ff), Order = 1 }),
        CombatPopups.Number(() => new Img_Text_Cri(0.9f) { Color = Color.Hex(0xff8ae0), Order = 3 }),
    ];

    /// <summary>By <see cref="Condition"/>.</summary>
    public IReadOnlyList<Template> Sprite_Number_Condition { get; } =
        [.. Enum.GetValues<Condition>().Where(ConditionSet.Harmful.Has).Select(CombatPopups.ConditionNumber)];

    public Template Sprite_Number_Heal { get; } =
        CombatPopups.Number(() => new Img_Text_k(0.58f) { Color = Theme.Gain, Plus = true });

    public Template Sprite_Number_Gold { get; } =
        CombatPopups.Number(() => new Img_Text_k(0.62f) { Color = Theme.Gold, Icon = Icon.Gold });

    /// <summary>
    /// The preference stores "off", so 0 means that popups are shown.
    /// </summary>
    static bool ShowsPopups => Prefs.GetInt(PrefKey.CombatNumbersOff) == 0;

    /// <summary>
    /// The kind's number is the position in the list, so the list's order must follow DamageKind;
    /// its four entries serve the values 0 to 3.
    /// </summary>
    public void Make_Popup_Txt_Damage(Vector2 position, DamageKind kind, int value) =>
        ShowNumber(Sprite_Number_Damage[(int)kind], position, value);

    /// <summary>
    /// The list holds only harmful conditions, in order of value. The index fits only while these
    /// are numbered from 0 without a gap; a harmless condition placed among them would shift the
    /// later ones.
    /// </summary>
    public void Make_Popup_Txt_Damage_Condition(Vector2 position, Condition kind, int value) =>
        ShowNumber(Sprite_Number_Condition[(int)kind], position, value);

    public void Make_Popup_Txt_Heal(Vector2 position, int value) => ShowNumber(Sprite_Number_Heal, position, value);

    public void Make_Popup_Txt_Gold(Vector2 position, int value) => ShowNumber(Sprite_Number_Gold, position, value);

    // Words are made afresh, in the language of the moment.
    public void Make_Popup_Txt_Etc(Vector2 position, PopupWord kind)
    {
        if (ShowsPopups)
            Spawn(Sprite_Number[kind], position);
    }

    public void Make_Popup_Txt_Miss(Vector2 position) => Make_Popup_Txt_Etc(position, PopupWord.Miss);

    public void Make_Popup_Txt_Regist(Vector2 position) => Make_Popup_Txt_Etc(position, PopupWord.Resisted);

    public void Make_Popup_Txt_Immune(Vector2 position) => Make_Popup_Txt_Etc(position, PopupWord.Immune);

    static void ShowNumber(Template popup, Vector2 position, int value)
    {
        // The test comes before Reuse, so no node is taken when popups are off. The cast requires
        // each number template to build a node that is an IText, and the value is set on every
        // call because a reused node may still carry an old one.
        if (ShowsPopups)
            ((IText)Reuse(popup, position)).SetTextData(value);
    }
}
