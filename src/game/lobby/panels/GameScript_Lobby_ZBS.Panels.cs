namespace Zorblets.Game;

// Which layer and panel is open. Whoever changes a state field calls SetUI afterwards.
sealed partial class GameScript_Lobby_ZBS
{
    const int VisitsBetweenOffers = 15;

    /// <summary>A <see cref="LobbyLayer"/>.</summary>
    public int State_All { get; set; }

    /// <summary>A <see cref="Panel"/>; it is kept while the panel is closed.</summary>
    public int State_UI { get; set; }

    /// <summary>By <see cref="LobbyLayer"/>.</summary>
    public required IReadOnlyList<Node> UI_ALL { get; init; }

    /// <summary>By <see cref="Panel"/>.</summary>
    public required IReadOnlyList<Node> UI_INVEN { get; init; }

    /// <summary>The button that opens each <see cref="Panel"/>.</summary>
    public required IReadOnlyList<Button> Sprite_BTN_Inven { get; init; }

    public bool IsOpen(int panel) => State_All == LobbyLayer.Panel && State_UI == panel;

    /// <summary>Shows the selected layer and panel, and redraws every tab group, row and page on screen.</summary>
    public void SetUI()
    {
        // The panel first, so that the one selected before is not shown, and built, on the way.
        UI_INVEN.ShowOnly(State_UI);
        UI_ALL.ShowOnly(State_All);
        Views.Refresh();
    }

    /// <summary>Opens a panel, or closes it when it is the open one.</summary>
    public void Select_Bot_Btn(int panel)
    {
        if (State_All != LobbyLayer.Board && panel == State_UI)
            CloseUI();
        else
            Select_Bot(panel);
    }

    public void Select_Bot(int panel)
    {
        if (!TakesInput)
            return;
        if (panel == Panel.Shop)
            State_UI_SHOP = State_UI_SHOP_1_GEMSHOP = 0;
        if (panel == Panel.Team)
            SelectFirstTeamSlot();
        if (panel == Panel.Trainer && State_UI_SKIN == TrainerPanel.SkinsTab)
            ClearSkinBadge();
        if (panel == Panel.Return)
            Prefs.SetInt(PrefKey.StageFailed, 0);
        ShowPanel(panel);
        PlayClick();
    }

    public void OpenUI() => ShowLayer(LobbyLayer.Panel);

    public void CloseUI()
    {
        if (!TakesInput)
            return;
        ShowBoard();
        PlayClick();
        Check_Changed_Monster();
    }

    /// <summary>Opens a panel on the tabs it has, silently and whatever the input gate says.</summary>
    public void ShowPanel(int panel)
    {
        State_UI = panel;
        OpenUI();
    }

    public void ShowLayer(int layer)
    {
        State_All = layer;
        SetUI();
    }

    public void ShowBoard() => ShowLayer(LobbyLayer.Board);

    public void to_Loading_Start() => ShowLayer(LobbyLayer.Loading);

    public void to_Loading_End() => OpenUI();

    /// <summary>Has the next closing of a panel say that the line-up changed.</summary>
    public void Changed_Monster() => Prefs.SetInt(PrefKey.TeamChanged, 1);

    public void Check_Changed_Monster()
    {
        if (Prefs.GetInt(PrefKey.TeamChanged) != 1)
            return;
        LobbyEffects.TextUP(Texts.Get(LobbyText.TeamChanged), Color.Green);
        Prefs.SetInt(PrefKey.TeamChanged, 0);
    }

    public void Update_BackBtn()
    {
        if (!TakesInput || State_All is not (LobbyLayer.Board or LobbyLayer.Panel or LobbyLayer.Exit))
            return;
        if (!Host.Input.TakeBack())
            return;

        if (ShowsRuneCard)
            toselect_rune_popup(RunePopup.None);
        else
            ShowLayer(State_All == LobbyLayer.Board ? LobbyLayer.Exit : LobbyLayer.Board);
    }

    /// <summary>Asks for a review once, after the first boss; from then on offers the ad-free pass now and then.</summary>
    public void Check_Review()
    {
        if (Prefs.GetInt(PrefKey.ReviewAsked) == 0)
        {
            if (Record.Max_Mode_Clear[BattleMode.Golem] <= 0)
                return;
            ShowLayer(LobbyLayer.Review);
            Prefs.SetInt(PrefKey.ReviewAsked, 1);
        }
        else if (Prefs.GetInt(PrefKey.OffersOff) == 0 && Record.INAPP[Product.Premium] == 0)
        {
            int visits = Prefs.GetInt(PrefKey.OfferCounter);
            Prefs.SetInt(PrefKey.OfferCounter, visits < VisitsBetweenOffers ? visits + 1 : 0);
            if (visits >= VisitsBetweenOffers)
                Effects.SystemMessage_IAP_ADS();
        }
    }

    /// <summary>Opens the bag when a battle mode was left through its bag button.</summary>
    public void Check_OpenBag()
    {
        if (Prefs.GetInt(PrefKey.OpenBag) != 1)
            return;
        Prefs.SetInt(PrefKey.OpenBag, 0);
        State_Zorblet_T_Top = TeamPage.Bag;
        ShowPanel(Panel.Team);
    }

    /// <summary>The pages about one creature would show another one now, so they give way to the team.</summary>
    void SelectFirstTeamSlot()
    {
        if (State_Zorblet_T_Top is > TeamPage.Roster and < TeamPage.Bag)
            State_Zorblet_T_Top = TeamPage.Roster;
        State_Zorblet_T_Team = 0;
        State_Zorblet_T_Select_Numb = Index_ZB_Rare[0];
    }
}
