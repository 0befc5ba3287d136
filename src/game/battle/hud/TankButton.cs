/*
 * Builds the button that fires the tank and keeps its picture, charge bar and glow in step with
 * Tank_Script. The constructor lays the same widgets out narrow or wide, SetUI picks the picture,
 * and every update copies the tank's state onto them.
 */
namespace Zorblets.Game;

/// <summary>Fires the tank, and shows its charge.</summary>
sealed class TankButton : View
{
    public const string ButtonName = "tank";

    const float IdleAlpha = 0.4f;

    /// <param name="caption">For a wide button, on which it stands over the charge, beside the tank.</param>
    public TankButton(Action fire, string? caption = null)
    {
        Widget face = caption is null
            ? new Column { Gap = 0, Children = [Sprite_Alpha_Tank_Skill, Bar_Tank_Skill] }
            : new Row { Gap = 16, Children = [Sprite_Alpha_Tank_Skill, new Details(Text.Title(caption), Bar_Tank_Skill)] };
        face.Width = Length.Fill;
        // The glow has to stay behind the tank's picture, which is centred on the narrow button
        // but comes first in the wide one's row.
        EF_TANK_SKILL_ON.Anchor = caption is null ? Anchor.Center : Anchor.Left;
        Button = new PlateButton(fire, Theme.Selected)
        {
            Name = ButtonName,
            Width = 112,
            Height = 115,
            Children = [EF_TANK_SKILL_ON, face],
        }.With(this);
    }

    public PlateButton Button { get; }
    public Image Sprite_Alpha_Tank_Skill { get; } = new("", 76);
    public Bar Bar_Tank_Skill { get; } = new() { Width = Length.Fill, Height = 18, Color = Theme.Gold, TrackColor = Theme.Ink };
    public Widget EF_TANK_SKILL_ON { get; } = new ReadyGlow(104);

    /// <summary>
    /// A stored selection of 0 or less gets the picture of tank 1.
    /// </summary>
    public override void SetUI() => Sprite_Alpha_Tank_Skill.Picture = Icon.Tank(Math.Max(1, Record.Selected_Tank));

    public void Stream_Tank_Skill_UI()
    {
        var tank = Tank_Script.instance;
        Bar_Tank_Skill.Value = tank.X_SIZE;
        EF_TANK_SKILL_ON.Active = tank.CanFire;
        Sprite_Alpha_Tank_Skill.Loop = tank.CanFire ? Motions.Pulse : null;
        // Dims the picture only for a tank that is charged but cannot fire; during charging it
        // stays at full alpha.
        Sprite_Alpha_Tank_Skill.Alpha = tank.Bool_Charged && !tank.CanFire ? IdleAlpha : 1;
    }

    protected override void OnUpdate() => Stream_Tank_Skill_UI();
}
