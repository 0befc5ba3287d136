using static Zorblets.Game.CollectionKind;

namespace Zorblets.Game;

/// <summary>Enables and levels collections. A step that is not due, or cannot be paid, does nothing.</summary>
sealed class Lobby_Collection : Component
{
    // A card is here once its page has been opened.
    readonly Dictionary<(int Type, int Entry), CollectionCard> cards = [];

    public static Lobby_Collection instance { get; private set; } = null!;

    public void toenable_mon_collection(int entry) => Enable(new(Monster, entry));
    public void toupgrade_mon_collection(int entry) => LevelUp(new(Monster, entry));
    public void toenable_mat_collection(int entry) => Enable(new(Material, entry));
    public void toupgrade_mat_collection(int entry) => LevelUp(new(Material, entry));
    public void toenable_sol_collection(int entry) => Enable(new(Soldier, entry));
    public void toupgrade_sol_collection(int entry) => LevelUp(new(Soldier, entry));
    public void toenable_solbk_collection(int entry) => Enable(new(SoldierBreak, entry));
    public void toupgrade_solbk_collection(int entry) => LevelUp(new(SoldierBreak, entry));
    public void toenable_cannonbk_collection(int entry) => Enable(new(CannonBreak, entry));
    public void toupgrade_cannonbk_collection(int entry) => LevelUp(new(CannonBreak, entry));

    /// <summary>Redraws one card at once and plays one of <see cref="UIEF_W_Script.WEXA_EFFECT"/> on it.</summary>
    public void Upgrade_UI_In_UIOB(int type, int entry, int effect)
    {
        if (!cards.TryGetValue((type, entry), out var card) || !card.IsRunning)
            return;
        card.SetUI();
        card.UIEF_ON(effect);
    }

    protected override void OnCreate() => instance = this;

    internal void Register(CollectionCard card) => cards[(TypeOf(card.Entry.Kind), card.Entry.Number)] = card;

    static int TypeOf(CollectionKind kind) =>
        kind switch { Monster => 1, Material => 3, Soldier => 4, SoldierBreak => 5, _ => 6 };

    void Enable(CollectionEntry entry)
    {
        if (!entry.TryEnable())
            return;
        Effects.AudioPlay_Equip();
        Commit(entry);
    }

    void LevelUp(CollectionEntry entry)
    {
        if (!entry.TryLevelUp())
            return;
        Effects.AudioPlay_Upgrade(UpgradeSound.Upgrade);
        Commit(entry);
    }

    // The save also redraws the other cards, which may ask for what has just been spent.
    void Commit(CollectionEntry entry)
    {
        Lobby.PlayerData_Save();
        Upgrade_UI_In_UIOB(TypeOf(entry.Kind), entry.Number, UIEF_W_Script.Collect);
    }
}
