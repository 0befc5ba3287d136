namespace Zorblets.Tests;

public sealed class ShellWidgetTests : IDisposable
{
    readonly Player player = Player.WithManagers();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1, 0, "")]
    [InlineData(1, 3, "full full full empty empty")]
    [InlineData(2, 5, "full full full full full")]
    [InlineData(1, 7, "full_2 full_2 full full full")]
    [InlineData(6, 12, "full_2 full_2 full_2 full_2 full_2")]
    [InlineData(4, 2, "full_4 full_4 empty empty empty")]
    [InlineData(5, 7, "full_5 full_5 full_5 full_5 full_5")]
    [InlineData(3, 0, "")]
    public void Stars_show_the_grade_whatever_they_showed_before(int rarity, int grade, string expected)
    {
        var stars = new Set_Star_Grade();
        stars.SetStar(9);
        stars.SetStar_ByRarity(rarity, grade);
        var shown = stars.Sprite_Star.Where(star => star.Active).Select(star => star.Picture.Replace("star_", ""));
        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Theory]
    [InlineData(0, 0, false, 0.225)]
    [InlineData(12_345, 12_345, false, 0.077)]
    [InlineData(999_999, 999_999, false, 0.04)]
    [InlineData(1_000_000, 1000, true, 0.003)]
    [InlineData(999_999_999, 999_999, true, -0.071)]
    [InlineData(1_000_000_000, 999_999, false, -0.108)]
    public void Large_numbers_are_cut_to_thousands(int value, int shown, bool mark, double labelX)
    {
        var number = new Img_Text_Cri(1) { OB_K_Deactive = new() };
        number.SetTextData(value);
        Assert.Equal((shown, mark, !mark), (number.Shown, number.OB_K, number.OB_K_Deactive.Active));
        Assert.Equal(labelX, number.CRI_TEXT_POS.X, 3);
    }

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
        Assert.Empty(own.Taken);
        player.Director.Input.QueueRelease(button.ScreenBounds.Center);
        player.Frames();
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
        player.Wait(3);
        node.Reshow();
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
        Assert.Equal(["", "e", "eg", "egg"], seen.Distinct());
    }

    sealed class Receiver : Component
    {
        public List<int> Taken { get; } = [];

        public void Take(int number) => Taken.Add(number);
    }
}
