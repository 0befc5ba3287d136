namespace Zorblets.Game;

/// <summary>The auto-skill or the speed button beside a battle: lit while on, and locked until it is earned.</summary>
sealed class PlayToggle : PlateButton
{
    public const float FastTimeScale = 1.3f;

    const float UsualWidth = 66;

    readonly Column face;

    PlayToggle(string key, string icon, string caption, Action toggle, Func<bool> isOwned, Func<string> howToGet) : base(null)
    {
        Name = key;
        (Width, Height) = (UsualWidth, 58);
        Padding = new Edges(4, 3, 4, 8);
        var picture = new Image(icon, 26);
        face = new Column { Gap = -2, Children = [picture, new Text(caption, 16)] };
        var padlock = new Image("icon_lock", 26) { Anchor = Engine.Anchor.TopRight, Margin = -10 };
        Children = [face, padlock];
        Clicked = () =>
        {
            if (IsUsable())
                toggle();
            else
                Effects.SystemMessage(howToGet(), MessageStyle.Notice);
        };
        this.Bind(_ =>
        {
            padlock.Active = !IsUsable();
            (Color, BorderColor) = IsOn(key) ? (Rules.Get_Color_Skill_On(), Color.White) : (Theme.Button, Theme.Ink);
            (face.Alpha, picture.Loop) = IsOn(key) ? (1f, Motions.Pulse) : (0.7f, null);
        });

        // A cloud load can take the right away and leave the setting on; it can always be switched off.
        bool IsUsable() => isOwned() || IsOn(key);
    }

    public static PlayToggle AutoSkill(Action toggle) => new(
        PrefKey.AutoSkill, "icon_auto", Texts.Get(OptionText.Auto), toggle,
        () => Record.Item_Parts_Bool[Shop_Script.AutoSkillPart],
        () => Texts.Format(OptionText.AutoSkillLocked, Unlocks.LV_SKILL_SHOT_BTN));

    public static PlayToggle Speed(Action toggle) => new(
        PrefKey.FastTime, "icon_fast", FormattableString.Invariant($"x{FastTimeScale}"), toggle,
        () => Record.INAPP[Product.Premium] > 0, () => Texts.Get(OptionText.SpeedLocked));

    /// <summary>Makes the button a larger square, with its face in proportion.</summary>
    public PlayToggle Enlarged(float size)
    {
        face.Scale = new(size / UsualWidth);
        Width = Height = size;
        return this;
    }

    /// <summary>Puts both settings into effect.</summary>
    public static void Apply()
    {
        Prefs.SetInt(PrefKey.AutoSkillTeam, IsOn(PrefKey.AutoSkill) ? 1 : 0);
        Host.Time.Scale = IsOn(PrefKey.FastTime) ? FastTimeScale : 1;
    }

    static bool IsOn(string key) => Prefs.GetInt(key) != 0;
}
