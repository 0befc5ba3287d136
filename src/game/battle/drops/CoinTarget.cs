namespace Zorblets.Game;

/// <summary>The point of the world that lies under the gold counter, wherever the camera stands. Coins fly to it.</summary>
sealed class CoinTarget(Widget counter) : Component
{
    public const string NodeName = "GoldFormPos";

    Vector2 onScreen;

    public static Node Build(Widget counter) =>
        new Node { Name = NodeName, Tag = BattleTag.Counter }.With(new CoinTarget(counter), new Collider { Size = new(1.5f) });

    public static Node? Find() => Host.Director.Tagged(BattleTag.Counter) is [var target, ..] ? target : null;

    protected override void OnStart() => onScreen = counter.ScreenBounds.Center;

    protected override void OnUpdate() => Node.Position = Host.Director.Camera!.ScreenToWorld(onScreen);
}
