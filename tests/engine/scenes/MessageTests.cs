/*
 * Sends messages to nodes by method name and checks who heard them through the words that Receiver
 * writes to Journal. Each outcome is checked after Player.Frames has run.
 */
namespace Zorblets.Tests;

public sealed class MessageTests : EngineTest
{
    [Theory]
    [InlineData(nameof(Receiver.Hit), 3, "int3 int3")]
    [InlineData(nameof(Receiver.Hit), "x", "textx textx")]
    [InlineData(nameof(Receiver.Heal), 3, "float3 float3")]
    [InlineData(nameof(Receiver.Wake), null, "wake wake")]
    [InlineData(nameof(Receiver.Wake), 3, "wake wake")]
    public void A_message_reaches_every_component_with_a_method_that_takes_it(string name, object? argument, string heard)
    {
        // The argument's type picks the overload of Hit, the int 3 widens to Heal's float, and
        // Wake drops it. The Body between the receivers must not stop delivery.
        Spawn(new Node().With(new Receiver(Journal), new Body(), new Receiver(Journal))).Send(name, argument);
        Player.Frames();
        AssertNoted(heard);
    }

    [Fact]
    public void A_missing_receiver_is_an_error_only_when_one_is_required()
    {
        var node = Spawn(new Node().With(new Body()));
        Assert.False(node.TrySend(nameof(Receiver.Wake)));
        Player.Frames();

        node.Send(nameof(Receiver.Wake));
        // The error surfaces here, while frames run, and not from Send.
        Assert.Throws<PlaytestException>(() => Player.Frames());
    }

    [Fact]
    public void Nothing_dies_twice()
    {
        // Two receivers and two sends could note four deaths; the first one's Destroy must stop
        // the rest.
        var node = Spawn(new Node().With(new Receiver(Journal), new Receiver(Journal)));
        node.Send(nameof(Receiver.Die));
        node.Send(nameof(Receiver.Die));
        Player.Frames();
        AssertNoted("die");
    }

    sealed class Receiver(List<string> journal) : Component
    {
        public void Hit(int damage) => journal.Add($"int{damage}");

        public void Hit(string kind) => journal.Add($"text{kind}");

        public void Heal(float share) => journal.Add($"float{share}");

        public void Wake() => journal.Add("wake");

        public void Die()
        {
            journal.Add("die");
            Node.Destroy();
        }
    }
}
