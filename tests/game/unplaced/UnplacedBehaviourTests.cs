/*
 * Exercises small components one at a time, each attached by hand to a node or used bare. Most
 * tests spawn the node, let frames or seconds pass and read the visible result, such as a text, an
 * active child or the music on the fake device. Receiver is the target of the button message and
 * keeps the numbers it was sent.
 */
namespace Zorblets.Tests;

/// <summary>The small behaviours that no scene places, each on its own.</summary>
public sealed class UnplacedBehaviourTests : IDisposable
{
    readonly Player player = Player.WithManagers();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_countdown_turns_red_at_five()
    {
        var timer = new Img_Text_Timer(1);
        timer.SetTextData(6);
        Assert.Equal(Color.White, timer.UnitsColor);
        timer.SetTextData(5);
        Assert.Equal(Color.Red, timer.UnitsColor);
    }

    [Fact]
    public void A_button_sends_its_number_on_its_trigger_until_locked()
    {
        Receiver own = new(), child = new();
        var message = new BTN_MSG_INT
        {
            functionName = nameof(Receiver.Take),
            trigger = ButtonMessage.Trigger.OnRelease,
            includeChildren = true,
        };
        var button = player.Director.Spawn(new Button { Size = 100, Children = [new Node().With(child)] }.With(message, own));
        message.SetNum(7);

        player.Director.Input.QueuePress(button.ScreenBounds.Center);
        player.Frames();
        // A press alone must send nothing, since the trigger is the release.
        Assert.Empty(own.Taken);
        player.Director.Input.QueueRelease(button.ScreenBounds.Center);
        player.Frames();
        // The lock comes after one delivery, so the full click that follows must leave both lists
        // at a single 7.
        message.LockThis();
        player.Click(button);
        Assert.Equal([7], own.Taken);
        Assert.Equal([7], child.Taken);
    }

    [Theory]
    [InlineData(false, "- 1 2 -")]
    [InlineData(true, "- 1 2 2")]
    public void A_sequence_starts_over_each_time_it_is_shown(bool endNothing, string expected)
    {
        Node first = new(), second = new();
        var sequence = new UI_WaitActive { UI_FIRST = first, UI_SEC = second, EndNothing = endNothing };
        var node = player.Director.Spawn(new Node { Children = [first, second] }.With(sequence));
        // The first showing runs to its end, so that Reshow has to start the sequence again from
        // the beginning.
        player.Wait(3);
        node.Reshow();
        // The waits add up: samples are taken about 0.05, 1.95, 3.95 and 4.95 seconds after
        // reshowing. Only the last one differs, as EndNothing leaves the second node on.
        Assert.Equal(expected, string.Join(' ', new[] { 0.05f, 1.9f, 2, 1 }.Select(ShownAfter)));

        string ShownAfter(float seconds)
        {
            player.Wait(seconds);
            return first.Active ? (second.Active ? "both" : "1") : second.Active ? "2" : "-";
        }
    }

    [Fact]
    public void The_typewriter_ends_on_the_whole_text()
    {
        var label = player.Director.Spawn(new Label("old").With(new Text_Step { GETSTRING = "egg" }));
        List<string> seen = [];
        for (int frame = 0; frame < 90; frame++)
        {
            player.Frames();
            seen.Add(label.Text);
        }
        // Distinct keeps the order of first appearance, so this checks the growth letter by letter
        // and that "old" is already gone after the first step.
        Assert.Equal(["", "e", "eg", "egg"], seen.Distinct());
    }

    [Fact]
    public void A_scenes_own_track_runs_even_unheard_and_ends_with_its_object()
    {
        // The manager's own track is silenced first, so the device's list can hold nothing but the
        // scene's track.
        BGM_MANAGER.instance.Bgm_Off();
        Prefs.SetInt(PrefKey.MusicOff, 1);
        var source = new AudioSource { Clip = "music/taming", Loop = true };
        var node = player.Director.Spawn(new Node().With(source, new InGameBgm { thisaudio = source }));
        player.Frames();
        Assert.Empty(player.Machine.Audio.Music);

        InGameBgm.instance.ONBGM();
        // The source has been running unheard, and ONBGM makes it audible even though the music
        // setting is off.
        Assert.Equal(["music/taming"], player.Machine.Audio.Music);
        node.Destroy();
        Assert.Empty(player.Machine.Audio.Music);
    }

    sealed class Receiver : Component
    {
        public List<int> Taken { get; } = [];

        public void Take(int number) => Taken.Add(number);
    }
}
