/*
 * Holds the monkey's habits and how often each comes up. Play picks one by weight and hands it to
 * Do, which runs it, lets the game take in the queued input and audits the record. Habits act by
 * queueing input or by moving time, and mostly end in Hesitate so that the game can react. Choices
 * draw from the one seeded random, so adding, dropping or reordering a draw changes what a given
 * seed does from there on.
 */
namespace Zorblets.Playtest;

// What the monkey does, and how often.
sealed partial class Monkey
{
    /// <summary>
    /// Both serve as upper bounds of Next, which leaves them out: a burst has 2 to 11 presses and a
    /// rummage 0 to 79.
    /// </summary>
    const int LongestBurst = 12, LongestRummage = 80;
    const float LongestIdle = 25, LongestSitting = 90;

    /// <summary>
    /// The weights are relative and add up to 1105, so a single press comes a little more than half
    /// the time and a kill about once in 550 actions. The order matters too, as Pick walks the
    /// table from the top.
    /// </summary>
    static readonly (int Weight, Action<Monkey> Act)[] Habits =
    [
        (600, monkey => monkey.PressButton(times: 1)),
        (70, monkey => monkey.PressButton(times: monkey.random.Next(2, LongestBurst))),
        (25, monkey => monkey.PressInAFlurry()),
        (25, monkey => monkey.Rummage()),
        (100, monkey => monkey.SitThrough()),
        (6, monkey => monkey.NearLevelUp()),
        (50, monkey => monkey.PressAnywhere()),
        (10, monkey => monkey.HoldButton()),
        (30, monkey => monkey.DragAnywhere()),
        (50, monkey => monkey.PlayTheBoard()),
        (70, monkey => monkey.Wheel()),
        (30, monkey => monkey.PressKey(Key.Back)),
        (5, monkey => monkey.PressKey(monkey.Pick(Enum.GetValues<Key>()))),
        (10, monkey => monkey.Type()),
        (8, monkey => monkey.Idle()),
        (4, monkey => monkey.Stall()),
        (5, monkey => monkey.Minimise()),
        (3, monkey => monkey.JumpClock()),
        (2, monkey => monkey.Restart()),
        (2, monkey => monkey.Kill()),
    ];

    /// <summary>
    /// Among these are markup, a format placeholder, quotes with a backslash, text outside ASCII, a
    /// negative number and 200 nines. An exception from any of them fails the run.
    /// </summary>
    static readonly string[] Phrases =
        ["a", "ZORBLETS2030", " ", "[ff0000]", "{0}", "\"\\,<", "조블렛", "🥚", "-1", new('9', 200)];

    /// <summary>
    /// AnyTime scales one of these by -0.4 to 1, so 5 hours becomes anything from 2 hours back to 5
    /// hours on.
    /// </summary>
    static readonly TimeSpan[] Spans =
        [TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(20), TimeSpan.FromHours(5), TimeSpan.FromDays(2), TimeSpan.FromDays(400)];

    Input Input => player.Director.Input;

    Vector2 Anywhere() => new(Between(0, player.Director.Screen.X), Between(0, player.Director.Screen.Y));

    /// <summary>Mostly forwards.</summary>
    TimeSpan AnyTime() => Pick(Spans) * Between(-0.4f, 1);

    /// <summary>From the very next frame to long enough for a card to ease in.</summary>
    void Hesitate() => Pass(OneIn(4) ? 0 : Between(0.05f, 0.6f));

    void PressButton(int times)
    {
        if (ChooseButton() is { } button)
            Press(button, times);
        Hesitate();
    }

    void PressInAFlurry()
    {
        // Presses follow each other without Hesitate, so a card may still be easing in when the
        // next one lands. Only the back key brings a pause.
        for (int presses = random.Next(2, LongestBurst); presses > 0; presses--)
        {
            if (OneIn(5))
                PressKey(Key.Back);
            else if (ChooseButton() is { } button)
                Press(button);
        }
    }

    /// <summary>Stays in the open panel for a while: what takes several right presses in a row is not found otherwise.</summary>
    void Rummage()
    {
        // Looks again before each press, since the last one may have closed the panel. Each step
        // goes through Do and so is audited by itself, not just at the end.
        for (int presses = random.Next(LongestRummage); presses > 0 && IsIn(LobbyLayer.Panel); presses--)
        {
            if (OneIn(8))
                Do(monkey => monkey.Wheel());
            else if (ChooseButton(staying: true) is { } button)
                Do(monkey => monkey.Press(button));
            Hesitate();
        }
    }

    /// <summary>Lets a video or a battle mode's fight come to its end.</summary>
    void SitThrough()
    {
        // Passes no time when there is nothing to sit through, and gives up after LongestSitting.
        for (double end = Elapsed + LongestSitting; Elapsed < end && (player.Director.IsHeld || IsFighting());)
            Pass(0.5f);

        // The scene is checked first, so the battle script's instance is not touched elsewhere.
        bool IsFighting() => player.Director.SceneName == SceneName.Battle
            && GameScript_Adv_ZBS.instance.State_UI is ModeState.Start or ModeState.Play;
    }

    /// <summary>The one cheat: a level-up card breaks into whatever is going on, and would be rare in a late game.</summary>
    void NearLevelUp()
    {
        if (!InLobby || Lobby.LV < Unlocks.LV_RETURN)
            return;
        Note("gain all but the last point of a level");
        // With 500 points needed this leaves 499, so the next point gained completes the level.
        Lobby.EXP = Rules.Need_Exp(Lobby.LV) - 1;
    }

    void PressAnywhere()
    {
        var point = Anywhere();
        Note($"press at {point:0}");
        Tap(point, times: OneIn(4) ? 2 : 1);
        Hesitate();
    }

    void HoldButton()
    {
        // Without a reachable button any point will do. Start and end are the same, which makes
        // the drag a hold.
        var point = ChooseButton()?.ScreenBounds.Center ?? Anywhere();
        Drag(point, point, Between(0.5f, 3));
    }

    // Some end outside the window.
    void DragAnywhere() => Drag(Anywhere(), OneIn(8) ? Anywhere() * 3 - player.Director.Screen : Anywhere(), Between(0, 0.5f));

    void PlayTheBoard()
    {
        if (player.FindButton(HatchButton) is { } hatch && IsReachable(hatch))
            Press(hatch, random.Next(1, 4));
        // The hatch press above lets frames pass, so the scene is checked only now. The pattern
        // also turns away an empty board.
        if (!InLobby || Lobby.BoardCreatures.ToList() is not [_, ..] creatures)
            return;
        var one = Pick(creatures);
        // Looks for a partner of the same tier: with tiers 2, 3, 2 the first finds the third.
        // Without one it falls back to itself, and the drag goes nowhere.
        var other = creatures.FirstOrDefault(twin => twin != one && twin.Tier == one.Tier, one);
        if (OneIn(5))
        {
            Note($"double tap a creature of tier {one.Tier}");
            Tap(player.OnScreen(one.Node.Position), times: 2);
        }
        else
        {
            Drag(player.OnScreen(one.Node.Position), player.OnScreen(other.Node.Position), Between(0, 0.5f));
        }
        Hesitate();
    }

    /// <summary>Now and then something else happens while the pointer is down.</summary>
    void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Note($"drag from {from:0} to {to:0} in {seconds:0.00} s");
        Input.QueuePress(from);
        Pass(seconds / 2);
        Input.QueueMove((from + to) / 2);
        // Either of these lets more time pass, so the pointer can stay down longer than the
        // seconds noted.
        if (OneIn(10))
            PressKey(Key.Back);
        else if (OneIn(30))
            Minimise();
        Pass(seconds / 2);
        // Only queued here. The Pass that ends Do, or a Hesitate before it, delivers it.
        Input.QueueRelease(to);
    }

    void Wheel()
    {
        var lists = player.Widgets.OfType<ScrollList>().ToList();
        var point = lists.Count > 0 ? Pick(lists).ScreenBounds.Center : Anywhere();
        // A third of the turns reach up to 40 notches either way, the rest up to 6.
        float notches = Between(-1, 1) * (OneIn(3) ? 40 : 6);
        Note($"wheel {notches:0.0} at {point:0}");
        // Queued before the wheel, so that the pointer is over the list when the notches arrive.
        Input.QueueMove(point);
        Input.QueueWheel(notches);
        Hesitate();
    }

    void PressKey(Key key)
    {
        Note($"key {key}");
        Input.QueueKey(key);
        Hesitate();
    }

    void Type()
    {
        if (player.Widgets.OfType<TextInput>().LastOrDefault() is { } input)
            Tap(input.ScreenBounds.Center);
        // Gives the paste key something to paste, drawn apart from the phrase that is typed.
        player.Machine.Device.ClipboardText = Pick(Phrases);
        string phrase = Pick(Phrases);
        Note($"type {phrase}");
        Input.QueueText(phrase);
        PressKey(Pick([Key.Enter, Key.Paste, Key.Backspace]));
    }

    void Idle()
    {
        float seconds = Between(1, LongestIdle);
        Note($"wait {seconds:0.0} s");
        Pass(seconds);
    }

    void Stall()
    {
        Note("slow frames");
        // Lasts for the whole flurry, because its presses do not go through Do, which sets the
        // normal frame time again at the next action.
        player.FrameTime = FrameClock.MaxFrameTime;
        PressInAFlurry();
    }

    void Minimise()
    {
        var away = AnyTime();
        Note($"minimise for {away}");
        player.StepAway(away);
    }

    void JumpClock()
    {
        var jump = AnyTime();
        Note($"move the clock by {jump}");
        player.Machine.MoveClock(jump);
    }

    void Restart()
    {
        // Taken before the restart, after which Record is the loaded one and the scene may differ.
        // Only a close from the main scene is expected to keep everything.
        var (saved, savesOnQuit) = (Record, InLobby);
        Reopen("close", player.Relaunch);
        if (savesOnQuit)
            Require(Audit.Differences(saved, Record));
    }

    /// <summary>
    /// Nothing is compared here, unlike in Restart, but the load must still be clean.
    /// </summary>
    void Kill() => Reopen("kill", player.Crash);

    void Reopen(string how, Action<TimeSpan> endAndStart)
    {
        var away = AnyTime();
        Note($"{how} for {away}");
        // Must come before the restart, which sets the game's own clock back. With 100 s from
        // earlier runs and 50 s in this one, Elapsed goes on from 150.
        earlierRuns = Elapsed;
        endAndStart(away);
        player.RequireLoadedClean();
    }
}
