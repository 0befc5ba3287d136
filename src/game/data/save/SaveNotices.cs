namespace Zorblets.Game;

/// <summary>
/// Tells the player, in whatever scene, that the save was found damaged or cannot be written, and asks before a quit that
/// would lose what could not be written.
/// </summary>
sealed class SaveNotices : Component
{
    const int DamagedTitle = 1000, Restored = 1001, NothingToRestore = 1002, KeptAt = 1003, NewGame = 1004;
    const int WriteFailed = 1005, WriteAdvice = 1006, TryAgain = 1007, QuitAnyway = 1008, LostOnQuit = 1009;

    Widget? banner;
    Widget? card;
    Widget? quitCard;

    protected override void OnStart()
    {
        if (Prefs.SetAsideAs is { } path)
            ShowDamage(path);
    }

    protected override void OnUpdate()
    {
        if (Host.Director.QuitFailed && quitCard is null)
        {
            Host.Log.Info($"Quitting waits for the player: {Prefs.WriteError}");
            quitCard = Node.Add(QuitCard(Prefs.WriteError ?? "", Quit, QuitUnsaved));
        }

        // The game waits behind a card, whatever speed the scene has asked for.
        if (card is not null || quitCard is not null)
            Host.Time.Scale = 0;

        // The question on quitting says it all.
        string? error = quitCard is null ? Prefs.WriteError : null;
        if (error is not null && banner is null)
        {
            Host.Log.Info($"The save cannot be written: {error}");
            banner = Node.Add(Banner());
        }
        else if (error is null && banner is not null)
        {
            banner.Destroy();
            banner = null;
        }
    }

    void ShowDamage(string path)
    {
        Host.Log.Info($"A damaged save was set aside as {path}");
        card = Node.Add(DamageCard(path, DataManager.Instance.IsNewGame, Dismiss));
    }

    void Dismiss()
    {
        PlayClick();
        card?.Destroy();
        card = null;
        Host.Time.Scale = 1;
    }

    void Quit()
    {
        PlayClick();
        Host.Director.Quit();
    }

    void QuitUnsaved()
    {
        PlayClick();
        Host.Director.QuitUnsaved();
    }

    // It stays until the game ends: a try that fails again leaves it as it is.
    static Card QuitCard(string error, Action tryAgain, Action quitAnyway) => new(
        Texts.Get(WriteFailed),
        Text.Body(Texts.Get(LostOnQuit)),
        new Well { Width = Length.Fill, Padding = 16, Children = [new Text(error, 20) { Wrap = true }] },
        new Row
        {
            Gap = 20,
            Children =
            [
                new TextButton(Texts.Get(QuitAnyway), quitAnyway),
                new TextButton(Texts.Get(TryAgain), tryAgain, Theme.Confirm),
            ],
        })
    {
        Order = Layer.Notice,
    };

    static Card DamageCard(string path, bool isNewGame, Action dismiss) => new(
        Texts.Get(DamagedTitle),
        Text.Body(Texts.Get(isNewGame ? NothingToRestore : Restored)),
        Text.Quiet(Texts.Get(KeptAt)),
        new Well { Width = Length.Fill, Padding = 16, Children = [new Text(path, 20) { Wrap = true }] },
        new TextButton(Texts.Get(isNewGame ? NewGame : CommonText.Ok), dismiss, Theme.Confirm) { Width = 320 })
    {
        Order = Layer.Notice,
    };

    // Play goes on beneath it, so it lets the pointer through.
    static Plate Banner() => new Plate(Theme.Danger)
    {
        Order = Layer.Notice,
        Anchor = Anchor.Top,
        Width = 680,
        Margin = new Edges(0, Theme.TopBar + Theme.Gap, 0, 0),
        Padding = 16,
        IgnoresPointer = true,
        Children =
        [
            new Column { Children = [Text.Title(Texts.Get(WriteFailed)), new Text(Texts.Get(WriteAdvice), 20) { Wrap = true }] },
        ],
    };
}
