namespace Zorblets.Game;

/// <summary>Shows every message, gain and card, and plays the shared sounds. Each feature adds its own cards.</summary>
sealed partial class EffectManager
{
    const int GainLanes = 4;
    const float GainLaneHeight = 84;

    // Gains that come together stand one below the other.
    readonly Node?[] gains = new Node?[GainLanes];

    Node? INS_OB_SYS_TXT, OB_INS_GETMAT;

    /// <summary>Replaces the message before it.</summary>
    /// <param name="style">One of <see cref="MessageStyle"/>.</param>
    public void SystemMessage(string? text, int style)
    {
        INS_OB_SYS_TXT?.Destroy();
        INS_OB_SYS_TXT = Show(Notices.SystemMessageOb(style));
        INS_OB_SYS_TXT.Get<Label_Message>()!.SetLabelMessage(text);
    }

    /// <summary>Lets the message on screen outlive its scene.</summary>
    public void KeepMessage()
    {
        if (INS_OB_SYS_TXT is not null)
            Host.Director.Keep(INS_OB_SYS_TXT);
    }

    public void SYS_MSG_NEED_LOGIN() => SystemMessage(Texts.Get(ShellText.SignInNeeded), MessageStyle.Wait);

    public void SYS_MSG_NEED_WAIT() => SystemMessage(Texts.Get(ShellText.PleaseWait), MessageStyle.Wait);

    public void SystemMessage_Gem(string text, int style) => ShowGain(Icon.Gem, text, style);

    public void SystemMessage_Ruby(string text, int style) => ShowGain(Icon.Ruby, text, style);

    public void SystemMessage_Gold(string text, int style) => ShowGain(Icon.Gold, text, style);

    public void SystemMessage_Soulstone(string text, int style) => ShowGain(Icon.SoulStone, text, style);

    /// <param name="style">The kind of crystal.</param>
    public void SystemMessage_Cristal(string text, int style) => ShowGain(Icon.Crystal(style), text, MessageStyle.Gain);

    /// <param name="full">1 for the grander look.</param>
    public void POPUP_GET_GEM(int count, int full) =>
        SystemMessage_Gem(Notices.Gained(count), full == 1 ? MessageStyle.Plain : MessageStyle.Gain);

    public void Popup_Get_Cristal(int kind, int count) =>
        ShowInLane(Notices.UI_MSG_GET_CRISTAL(kind)).Get<Label_Get_Items>()!.GetNumb(count);

    /// <summary>Replaces the material pop-up before it.</summary>
    public void POPUP_GET_MAT(int material, int count)
    {
        OB_INS_GETMAT?.Destroy();
        OB_INS_GETMAT = ShowInLane(Notices.SMG_GET_MAT());

        // Materials drop all the time, and must not cover what the player reads.
        OB_INS_GETMAT.Order = Layer.Panel - 1;
        OB_INS_GETMAT.Get<Label_UI_Material>()!.SetData(material, count);
    }

    public void SystemMessage_Clear() => Show(Notices.SystemMessageOb_Clear());

    public void SystemMessage_Fail() => Show(Notices.SystemMessageOb_Fail());

    public void SystemMessage_BossWarning() => Show(Notices.SystemMessageOb_BossWarning());

    static Node Show(Node popup) => Host.Director.Spawn(popup);

    void ShowGain(string icon, string text, int style) =>
        ShowInLane(Notices.Gain(icon, style)).Get<Label_Message>()!.SetLabelMessage(text);

    Node ShowInLane(Node gain)
    {
        int lane = Math.Max(0, Array.FindIndex(gains, other => other is not { IsAlive: true }));
        gain.Y = lane * GainLaneHeight;
        return gains[lane] = Show(gain);
    }
}
