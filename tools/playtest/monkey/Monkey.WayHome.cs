namespace Zorblets.Playtest;

sealed partial class Monkey
{
    // The main scene gets little time, or a level-up card that happens to come would open a stuck gate.
    const float PatienceInLobby = 45, PatienceElsewhere = 600;

    bool IsHome => IsIn(LobbyLayer.Board) && player.Director.Time.Delta > 0 && SceneState.UI_ACTIVE && player.FrontCard is null
        && player.FindButton(HatchButton) is { } hatch && player.Director.Ui.ButtonAt(hatch.ScreenBounds.Center) == hatch;

    /// <summary>Finds the way to the board by pointer and back key alone.</summary>
    void GoHome()
    {
        Note("head for the board");
        double inLobby = 0;
        for (double began = Elapsed; !IsHome;)
        {
            if (inLobby > PatienceInLobby || Elapsed - began > PatienceElsewhere)
                throw new PlaytestException($"the board cannot be reached from {Coverage.Place(player)}");
            double before = Elapsed;
            Do(monkey => monkey.StepHome());
            inLobby = InLobby ? inLobby + Elapsed - before : 0;
        }
    }

    void StepHome()
    {
        // The back key answers the exit question; its "yes" would escape any trap by a restart.
        bool asksToQuit = IsIn(LobbyLayer.Exit) && player.FrontCard is null;
        if (asksToQuit || OneIn(2))
            PressKey(Key.Back);
        else if (ChooseButton() is { } button)
            Press(button);
        else
            PressAnywhere();
        Hesitate();
    }
}
