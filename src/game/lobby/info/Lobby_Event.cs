namespace Zorblets.Game;

/// <summary>Announces the running event and switches it on, once as the lobby starts. The notice leads to the shop.</summary>
sealed class Lobby_Event : Component
{
    const int FirstLevel = 10;
    const int NoEvent = 0, DropEvent = 1, GoldEvent = 2;

    public required Label Label_Event { get; init; }
    public required Node OB_EVENT { get; init; }

    public string String_Get_Name { get; private set; } = "";

    public string String_Get_Date { get; private set; } = "";

    public static Widget Build()
    {
        var label = new Text("", 17) { Wrap = true, Width = Length.Fill };
        var icon = new Image("icon_event", 36) { Loop = Motions.Pulse };
        var notice = new PlateButton(() => Lobby.toopen_shop_event(), Theme.Selected)
        {
            Name = "icon_event",
            Active = false,
            Width = Length.Fill,
            Children = [new Row { Width = Length.Fill, Gap = 4, Children = [icon, label] }],
        };
        return new Widget { Width = Length.Fill, Children = [notice] }
            .With(new Lobby_Event { Label_Event = label, OB_EVENT = notice });
    }

    /// <summary>
    /// From level ten every running event shows its period. Only double gold is named: nothing in the game doubles
    /// drops, though the drop event keeps its switch.
    /// </summary>
    public void CheckUI()
    {
        int running = Record.playerLevel >= FirstLevel ? Prefs.GetInt(PrefKey.Event1) : NoEvent;
        Event_Main.instance.ON_Event_Drop2x = running == DropEvent;
        Event_Main.instance.ON_Event_Gold2x = running == GoldEvent;

        String_Get_Name = running == GoldEvent ? $"{Texts.Get(InfoText.Event)} : {Texts.Get(InfoText.DoubleGold)}" : "";
        String_Get_Date = running == NoEvent ? "" : Prefs.GetString(PrefKey.Notice);
        OB_EVENT.Active = running != NoEvent;
        Label_Event.Text = String_Get_Name == "" ? String_Get_Date : $"{String_Get_Name} {String_Get_Date}";
    }

    protected override void OnStart()
    {
        DataManager.Instance.Check_Delete_Event();
        CheckUI();
    }
}
