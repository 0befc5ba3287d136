namespace Zorblets.Game;

/// <summary>Draws equipment, and raises the draw level that decides which pieces can come.</summary>
sealed class Draw_Tb_Manager : Component
{
    /// <summary>The types of draw.</summary>
    public const int One = 1, Eleven = 2;

    public static Draw_Tb_Manager instance { get; private set; } = null!;

    /// <summary>Gems, by type of draw.</summary>
    public IReadOnlyList<int> Price_buy_tb_gem { get; } = [0, 50, 500];

    /// <summary>Rubies, by type of draw.</summary>
    public IReadOnlyList<int> Price_buy_tb_pupple_gem { get; } = [0, 100, 1100];

    public void tobuy_tb_gem(int type) => Buy(type, new(Currency.Gem, Price_buy_tb_gem[type]));

    public void tobuy_tb_mat(int type) => Buy(type, new(Currency.Ruby, Price_buy_tb_pupple_gem[type]));

    /// <summary>A free draw. The caller saves.</summary>
    public void toget_Tb_By_Type(int type)
    {
        Get_Eq_Drawed_TB(type);
        Views.Refresh();
    }

    protected override void OnCreate() => instance = this;

    void Buy(int type, Price price)
    {
        if (!SceneState.UI_ACTIVE)
            return;
        PlayClick();
        if (!SocialManager.instance.RequireSignIn() || !Lobby.TryPay(price))
            return;
        Get_Eq_Drawed_TB(type);
        Lobby.PlayerData_Save();
        Views.Refresh();
        DataManager.Instance.SaveData_Cloud_Draw();
    }

    static void Get_Eq_Drawed_TB(int type)
    {
        if (type == One)
            Get_Eq_TB_1x();
        else if (type == Eleven)
            Get_eq_TB_11x();
    }

    static void Get_Eq_TB_1x() => Effects.SystemMessage_GET_TB_DRAW(Draw(1)[0]);

    static void Get_eq_TB_11x() => Effects.SystemMessage_GET_TB_DRAW_11X(Draw(DrawCount.Multi));

    // The experience comes last, so that a whole batch is drawn at the level the player saw.
    static int[] Draw(int count)
    {
        int[] pieces = new int[count];
        for (int i = 0; i < count; i++)
            Equipment.Credit(pieces[i] = Rules.Get_Draw_TB_Index());
        Effects.AudioPlay_Upgrade(UpgradeSound.Upgrade);
        Check_Lvup_Draw_Lv(count);
        return pieces;
    }

    static void Check_Lvup_Draw_Lv(int draws)
    {
        if (Record.TB_DRAW_LV >= Rules.Max_Draw_Lv_Tb())
            return;
        int need = Rules.Need_Exp_DRAW_TB(Record.TB_DRAW_LV);
        Record.TB_DRAW_EXP += draws;
        if (Record.TB_DRAW_EXP < need)
            return;
        Record.TB_DRAW_LV++;
        Record.TB_DRAW_EXP -= need;
    }
}
