namespace Zorblets.Game;

/// <summary>Waits a while, then closes in on a named object by a quarter of the way each frame until it touches a tag.</summary>
abstract class HomingPickup(float waitSeconds, string collectorTag) : Component, IContactListener
{
    const float Pull = 0.25f;

    Node? playerob;

    public bool magnet { get; private set; }

    protected abstract string TargetName { get; }

    public void MagActive() => Node.Get<Body>()!.Kinematic = magnet = true;

    public void OnContact(Node other)
    {
        if (other.Tag != collectorTag)
            return;
        Collect(other);
        Node.Destroy();
    }

    protected virtual void Collect(Node collector) { }

    protected override void OnStart()
    {
        playerob = Host.Director.Root.Tree().FirstOrDefault(node => node.Name == TargetName);
        Run(WaitGetItme());
    }

    protected override void OnUpdate()
    {
        if (magnet && playerob is not null)
            Node.WorldPosition = Vector2.Lerp(Node.WorldPosition, playerob.WorldPosition, Pull);
    }

    IEnumerator<Wait> WaitGetItme()
    {
        yield return waitSeconds;
        MagActive();
    }
}

/// <summary>Carries an amount to the counter and hands nothing over.</summary>
class Gold_mag2() : HomingPickup(waitSeconds: 3, BattleTag.Counter)
{
    public int GoldNum { get; private set; }

    protected override string TargetName => CoinTarget.NodeName;

    public void Setgold(int amount) => GoldNum = 2 * amount;
}

/// <summary>Tells the counter what it carried.</summary>
sealed class Gold_mag : Gold_mag2
{
    static readonly string[] MessageByType = ["GETGOLD", "GETGEM", "GETPUPPLE"];

    public int Type_This { get; init; }

    protected override void Collect(Node collector)
    {
        if (MessageByType.ElementAtOrDefault(Type_This) is { } message)
            collector.TrySend(message, GoldNum);
    }
}

/// <summary>A token that pops out and flies to its side's hand.</summary>
sealed class ZBR_Death_Move() : HomingPickup(waitSeconds: 0.5f, BattleTag.Hand)
{
    public required Template EF_HIT { get; init; }

    public bool Enemys_Egg { get; init; }

    protected override string TargetName => Enemys_Egg ? "Hand_player_Enemy" : "Hand_player";

    protected override void Collect(Node collector) => Spawn(EF_HIT, Node.WorldPosition);

    protected override void OnStart()
    {
        base.OnStart();
        Node.Get<Body>()!.Push(new(Host.Random.Range(100, 150) * (Enemys_Egg ? 1 : -1), Host.Random.Range(200, 250)));
    }
}
