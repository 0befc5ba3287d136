namespace Zorblets.Game;

/// <summary>The line that a coupon is typed into, and what comes of it.</summary>
sealed class Coupon_Vandorrim : Component
{
    const int LongestCode = 64;

    // A small number in the service's answer is a product; a larger one, but for the reset, is that many gems.
    const int FirstGems = 50, TimerReset = 99;

    public static Coupon_Vandorrim instance { get; private set; } = null!;

    public required TextInput Input_UIINPUT { get; init; }

    public static Widget Build()
    {
        var input = new TextField(Texts.Get(OptionText.CouponHint)) { MaxLength = LongestCode };
        var coupon = new Coupon_Vandorrim { Input_UIINPUT = input };
        input.Submitted = coupon.toinput_coupon;
        var send = OptionRows.RowButton(OptionText.Redeem, coupon.toinput_coupon, Theme.Confirm);
        return new Row { Width = Length.Fill, Gap = 14, Children = [input, send] }.With(coupon);
    }

    public void toinput_coupon()
    {
        if (Input_UIINPUT.Text == "")
            return;
        CouponManager.instance.UseCoupon(Record.playerName ?? "", Input_UIINPUT.Text);
        EffectManager_Click.instance.AudioPlay_Click(ClickSound.Send);
        Reset_Text();
    }

    public void Reset_Text() => Input_UIINPUT.Text = "";

    public void toLoading_Start() => Lobby.to_Loading_Start();

    public void toLoading_End() => Lobby.to_Loading_End();

    /// <returns>False for a number that stands for no reward we know; nothing has changed then.</returns>
    public bool CouponSucceed(int n)
    {
        switch (n)
        {
            case < 0:
                return false;
            case > 0 and < FirstGems:
                return Shop.BuySuccess(n);
            case TimerReset:
                Check_7.instance.GetReward_Reset();
                break;
            case >= FirstGems:
                Lobby.GetGem(n);
                Effects.POPUP_GET_GEM(n, 1);
                break;
        }
        return true;
    }

    public void CouponFailed(string word)
    {
        Effects.SystemMessage("ERROR : " + word, MessageStyle.Plain);
        EffectManager_Click.instance.AudioPlay_Error();
    }

    public void CouponNotSecure()
    {
        Effects.SystemMessage(Texts.Get(OptionText.CouponNotSecure), MessageStyle.Plain);
        EffectManager_Click.instance.AudioPlay_Error();
    }

    protected override void OnCreate() => instance = this;
}
