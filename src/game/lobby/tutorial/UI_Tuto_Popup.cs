namespace Zorblets.Game;

/// <summary>A tutorial page. Closing it opens the panel that it tells of.</summary>
sealed class UI_Tuto_Popup : GateCard
{
    /// <summary>A <see cref="TutorialPage"/>.</summary>
    public required int Type_This { get; init; }

    public override void DesThis()
    {
        Effects.AudioPlay(EffectSound.Action);
        Close();
        Lobby.ViewTutorial_Set(Type_This);
    }
}

/// <summary>Says that a level has opened something.</summary>
sealed class UI_UNLOCK_TUTO : GateCard
{
    public int Numb_LV { get; private set; }

    public static Node Build()
    {
        var script = new UI_UNLOCK_TUTO { Des_Time = 20, ClosesOnBack = true };
        var ok = CardButtons.Confirm(CommonText.Ok, script.DesThis);
        return new Card(Texts.Get(CardText.Unlocked), new Showcase("icon_unlock"), ok).With(script);
    }

    public void GetNum_(int level) => Numb_LV = level;

    protected override void OnStart()
    {
        Lobby.CloseUI();
        base.OnStart();
    }
}
