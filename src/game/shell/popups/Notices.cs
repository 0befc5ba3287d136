/*
 * Builds the short-lived notices: pills for messages and gains, banners for stage results and the
 * boss warning. The public methods choose icon, colour and words, while Pill and Banner set place,
 * layer and motion and attach the Des_Second that ends the notice. A pill starts with an empty
 * label and carries a component that holds it, so the caller spawns the pill, fetches that
 * component and fills it in. Banners have their text from the start.
 */
namespace Zorblets.Game;

/// <summary>The templates of what shows for a moment and goes by itself. Presses pass through them all.</summary>
static class Notices
{
    const float MessageSeconds = 2.4f, GainSeconds = 1.6f, BannerSeconds = 1.8f;
    /// <summary>
    /// GainTop is the first of four lanes: EffectManager shifts each gain down by 84, which puts
    /// them at 680, 764, 848 and 932.
    /// </summary>
    const float MessageTop = 520, ReceiptTop = Theme.TopBar + 14, GainTop = 680, BannerTop = 230;

    static readonly Clip MessageMotion = Passing(MessageSeconds), GainMotion = Motions.Rise(36, GainSeconds);
    /// <summary>
    /// Passing multiplies the clip's 0 to 1 progress by its length to get elapsed seconds. A banner
    /// of 1.8 seconds thus grows from 0.85 of its size during the first 0.22, is opaque from 0.1
    /// and fades from 1.5 to the end.
    /// </summary>
    static readonly Clip BannerMotion = Passing(BannerSeconds);

    /// <summary>
    /// The plus sign is fixed, so the count should be an amount received, not a negative change.
    /// </summary>
    public static string Gained(double count) => "+" + Rules.Get_String_Number_Gold(count);

    public static Widget SystemMessageOb(int style)
    {
        // Gain, Plain and any number without a case of its own, such as 7, get the info look.
        var (icon, color) = style switch
        {
            MessageStyle.Error => ("icon_warning", Theme.Danger),
            MessageStyle.Success => ("icon_check", Theme.Confirm),
            MessageStyle.Saved => ("icon_cloud_up", Theme.Confirm),
            MessageStyle.Notice => ("icon_info", Theme.Gold),
            MessageStyle.Wait => ("icon_clock", Theme.Selected),
            _ => ("icon_info", Theme.Info),
        };
        // A receipt stands on the panel's heading, clear of the goods it is for.
        float top = style == MessageStyle.Success ? ReceiptTop : MessageTop;
        return Pill(color, top, MessageMotion, new Image(icon, 48), new Text("", 26) { Wrap = true }.As(out var label))
            .With(new Label_Message { Label_This = label });
    }

    public static Widget Gain(string icon, int style) =>
        GainPill(icon, grand: style != MessageStyle.Gain, out _, out var label).With(new Label_Message { Label_This = label });

    /// <summary>
    /// Label_Get_Items is a gate card, but Bool_With_UI_ACTIVE stays false here, so starting it
    /// leaves the input gate alone. Des_Time is unset too, which leaves the ending to the pill's
    /// Des_Second.
    /// </summary>
    public static Widget UI_MSG_GET_CRISTAL(int kind) =>
        GainPill(Icon.Crystal(kind), grand: true, out _, out var label).With(new Label_Get_Items { Label_This = label });

    /// <summary>
    /// The picture has no name until SetData supplies the material's icon, so both picture and
    /// label are handed to the component.
    /// </summary>
    public static Widget SMG_GET_MAT() => GainPill("", grand: true, out var picture, out var label)
        .With(new Label_UI_Material { Sprite_Mat = picture, Label_This = label });

    public static Widget SystemMessageOb_Clear() =>
        Banner("star_full", Theme.Gold, ShellText.StageClear).WithSound(Sounds.Clear);

    public static Widget SystemMessageOb_Fail() =>
        Banner("icon_retry", Theme.Danger, ShellText.StageFailed, ShellText.StageFailedAdvice).WithSound(Sounds.Fail);

    public static Widget SystemMessageOb_BossWarning() =>
        Banner("icon_warning", Theme.Danger, ShellText.BossWarning).WithSound(Sounds.BossWarning);

    static Plate GainPill(string icon, bool grand, out Image picture, out Label label)
    {
        float size = grand ? 64 : 48;
        // The emblem stays 48 wide in both looks. The grand icon of 64 and its rays of 130 are
        // larger than the emblem that holds them.
        var emblem = new Widget { Size = 48 };
        if (grand)
            emblem.Add(new Image("fx_rays", 130) { Color = Theme.Gold, Alpha = 0.7f, Loop = Motions.Spin(6) });
        picture = emblem.Add(new Image(icon, size));
        label = new Text("", grand ? 36 : 30) { Color = grand ? Theme.Gold : Color.White };
        return Pill(grand ? Theme.Gold : Theme.Button, GainTop, GainMotion, emblem, label);
    }

    /// <summary>
    /// The lifetime is read from the motion, so a change to a clip's length also changes when the
    /// pill goes. Not blocking the pointer matters to GateCard.IsFrontmost as well: it passes over
    /// such roots, so the back key still reaches a card while a pill is showing.
    /// </summary>
    static Plate Pill(Color rim, float top, Clip motion, params Node[] parts) => new Plate(Theme.Well.WithAlpha(0.95f))
    {
        Order = Layer.Message,
        Anchor = Anchor.Top,
        Margin = new Edges(36, top, 36),
        Padding = new Edges(20, 12, 28, 12),
        Radius = 36,
        BorderColor = rim,
        IgnoresPointer = true,
        BlocksPointer = false,
        Intro = motion,
        Children = [new Row { Gap = 16, Children = parts }],
    }.With(new Des_Second { DesTime = motion.Seconds, RealTime = true });

    // Behind the panels: the battle goes on under them and must not interrupt what the player reads.
    static Box Banner(string icon, Color color, int headline, int? advice = null)
    {
        var words = new Column { Gap = 0, Children = [new Text(Texts.Get(headline), 46) { Color = color }] };
        if (advice is { } id)
            words.Add(new Text(Texts.Get(id), 21));
        // The side margins of -60 push the ends of the frame beyond the edges of the screen, and
        // the padding of 80 brings the content back to 20 inside them.
        return new Box
        {
            Order = Layer.Panel - 1,
            Anchor = Anchor.Top,
            Width = Length.Fill,
            Margin = new Edges(-60, BannerTop, -60),
            Padding = (80, 14),
            Color = Theme.Well.WithAlpha(0.8f),
            BorderColor = color,
            BorderWidth = Theme.Border,
            IgnoresPointer = true,
            BlocksPointer = false,
            Intro = BannerMotion,
            Children = [new Row { Gap = 20, Intro = Motions.Pop, Children = [Emblem(), words, Emblem()] }],
        }.With(new Des_Second { DesTime = BannerSeconds, RealTime = true });

        // A function and not a variable, because each end of the row needs an image of its own.
        Image Emblem() => new(icon, 60) { Loop = Motions.Pulse };
    }

    /// <summary>Eases in, stays and fades.</summary>
    static Clip Passing(float seconds) => new(seconds, t => new()
    {
        Scale = new(0.85f + 0.15f * Ease.OutBack(Ease.Between(t * seconds, 0, 0.22f))),
        Alpha = Ease.Between(t * seconds, 0, 0.1f) - Ease.Between(t * seconds, seconds - 0.3f, seconds),
    });
}
