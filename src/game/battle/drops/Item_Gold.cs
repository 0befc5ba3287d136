/*
 * Takes a coin from its drop to its payout. A routine begun in OnStart waits out the pop, then
 * either pays at once or sets magnet, which lets OnUpdate steer the coin. Touching the counter, or
 * flying longer than timer_delay, leads to Des_This, which removes the node and credits the Lobby
 * by ITEM_TYPE.
 */
namespace Zorblets.Game;

enum Type_Item
{
    GOLD,
    GEM,
    RUBY,
    SOULSTONE,
}

/// <summary>A coin: it pops out, flies to the counter and pays there. It saves nothing.</summary>
sealed class Item_Gold : Pickup, IContactListener
{
    const float PopSeconds = 1;

    float timer;
    bool magnet;

    public Type_Item ITEM_TYPE { get; init; }

    /// <summary>Seconds of flight after which a coin that has missed the counter pays all the same.</summary>
    public float timer_delay { get; init; } = 3;

    public int GETGOLD { get; private set; } = 10;

    /// <summary>
    /// The amount is read only at payout, so it can be set until then; otherwise the coin pays 10.
    /// </summary>
    public void Set_Gold(int value) => GETGOLD = value;

    public void OnContact(Node other)
    {
        if (other.Tag == BattleTag.Counter)
            Des_This();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(WaitGetGold());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!magnet)
            return;
        timer += DeltaTime;
        // The weight grows with flight time: at 0.5 s a frame closes half the remaining gap, and
        // from 1 s the coin sits on the counter, even if that moves.
        if (CoinTarget.Find() is { } counter)
            Node.Position = Vector2.Lerp(Node.Position, counter.WorldPosition, Math.Min(timer, 1));
        if (timer > timer_delay)
            Des_This();
    }

    IEnumerator<Wait> WaitGetGold()
    {
        yield return PopSeconds;
        if (Prefs.GetInt(PrefKey.GoldFlightOff) != 0)
            Des_This();
        else
            MagActive();
    }

    /// <summary>
    /// Kinematic keeps gravity from pulling against the positions that OnUpdate sets.
    /// </summary>
    void MagActive() => RIGI.Kinematic = magnet = true;

    void Des_This()
    {
        Node.Destroy();
        GetItems();
    }

    void GetItems()
    {
        switch (ITEM_TYPE)
        {
            case Type_Item.GOLD:
                Lobby.GetGold_by_Drop(GETGOLD);
                break;
            case Type_Item.GEM:
                Lobby.GetGem_NotSave(GETGOLD);
                break;
            case Type_Item.RUBY:
                Lobby.GetRuby_NotSave(GETGOLD);
                break;
            case Type_Item.SOULSTONE:
                Lobby.GetSoulstone_NotSave(GETGOLD);
                break;
        }
    }
}
