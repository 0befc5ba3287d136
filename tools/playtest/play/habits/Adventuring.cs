/*
 * Plays one battle mode, with an instance for each Mode. IsWorthwhile needs a ticket and either a
 * next stage worth daring or something to repeat; Play then picks the stage, opens its page, and
 * fights or passes. Fight follows the battle to its end, records a defeat in nextTry and returns
 * to the main scene, where the other habits expect to be.
 */
namespace Zorblets.Playtest;

/// <summary>
/// Spends a mode's tickets on its next stage. After a defeat it waits for a stronger team, and meanwhile passes the best
/// exploration, fights the best boss again for its rune, and climbs the tower's other difficulties.
/// </summary>
sealed class Adventuring(Mode mode) : Habit(minutes: 2)
{
    /// <summary>
    /// After a defeat at power 1000 the next stage is tried again above power 1050 or after 1800
    /// seconds, whichever comes first.
    /// </summary>
    const double GrowthBeforeRetry = 1.05, SecondsBeforeRetry = 1800;
    const float GlanceSeconds = 1;
    const int ClearsBeforePass = 12;

    (double Power, double Seconds) nextTry;

    protected override bool IsWorthwhile => mode.IsOpen && mode.Tickets > 0 && (DaresNext || CanRepeat);

    /// <summary>
    /// nextTry starts at zero for both values, so nothing holds back the first attempt.
    /// </summary>
    bool DaresNext =>
        mode.Best < mode.Last && (Rules.Check_Now_Team_Power() > nextTry.Power || Hand.Timeline.Seconds > nextTry.Seconds);

    /// <summary>
    /// In the tower the other difficulties stay behind the normal one: with normal at 5, the lesser
    /// of hard and hell is climbed only while it is below 5. Other modes need just one cleared
    /// stage.
    /// </summary>
    bool CanRepeat => mode.Best > (mode.Number == BattleMode.Tower ? Record.Max_Tower[LeastClimbed] : 0);

    bool IsCuriousAboutPass => mode is { Number: BattleMode.Exploration, Best: >= ClearsBeforePass } && !HasUsed(Feature.Pass);

    /// <summary>
    /// A tie goes to hard, so the two climb in turn: 3 and 3 picks hard, then 4 and 3 picks hell.
    /// </summary>
    static int LeastClimbed =>
        Record.Max_Tower[Difficulty.Hard] > Record.Max_Tower[Difficulty.Hell] ? Difficulty.Hell : Difficulty.Hard;

    protected override void Play()
    {
        // Until the pass has been used once, it goes before a new stage; otherwise a team that
        // keeps winning would never try it.
        bool dares = DaresNext && !IsCuriousAboutPass;
        int stage = dares ? mode.Best + 1 : mode.Best;
        if (mode.Number == BattleMode.Tower)
        {
            if (Hand.Open(Panel.Battle, mode.Number, dares ? Difficulty.Normal : LeastClimbed))
                Fight(Hand.Rows<TowerPage>().Single().Go);
        }
        else if (Hand.Open(Panel.Battle, mode.Number, StageList.PageOf(stage)))
        {
            var row = Hand.Rows<ModeStageRow>().Single(row => row.stage == stage);
            if (dares || mode.Number != BattleMode.Exploration)
                Fight(row.BTN_ENTER);
            else
                Note(Feature.Pass, Hand.Take(row.BTN_ENTER_PASS));
        }
    }

    void Fight(Button enter)
    {
        if (!Hand.Travel(enter, SceneName.Battle))
            return;
        // A taming offer comes before the result, so it must end this wait too.
        Player.WaitUntil(() => Adventure.State_UI is ModeState.Result or ModeState.GameOver or ModeState.TamingOffer,
            ModeRun.Limit);
        Hand.Wait(GlanceSeconds);
        if (Adventure.State_UI == ModeState.TamingOffer)
            Tame();
        Note(mode.Feature, Adventure.State_UI == ModeState.Result);
        // A defeat in a repeated fight also puts off the next stage.
        if (Adventure.State_UI == ModeState.GameOver)
            nextTry = (Rules.Check_Now_Team_Power() * GrowthBeforeRetry, Hand.Timeline.Seconds + SecondsBeforeRetry);
        if (!Hand.Travel(Player.FindButton(ModeText.Leave), SceneName.GamePlay))
            throw new PlaytestException($"No way out of {Adventure.Caption}.");
    }

    void Tame()
    {
        Hand.Press(ModeText.Tame);
        while (Adventure.State_UI == ModeState.Taming)
        {
            // Free throws go first, then throws for a video; when neither can be had, letting go
            // is what ends the loop.
            if (Adventure.Taming_Free_Chance_Now > 0)
                Note(Feature.Taming, Hand.Press(TamingPanels.FreeThrow));
            else if (!Hand.Take(Texts.Get(ModeText.VideoThrow)))
                Hand.Press(ModeText.LetGo);
            // The state is Hidden for a while after a throw; reading it then would end the loop
            // too soon.
            Player.WaitUntil(() => Adventure.State_UI != ModeState.Hidden);
            Hand.Wait(GlanceSeconds);
        }
    }
}
