namespace Zorblets.Tests;

/// <summary>A player with a full purse, and a way to state exactly what a visit to the shop changed.</summary>
public abstract class ShopTest : GameTest
{
    Dictionary<string, double> before = [];

    private protected void Start(Action<DataManager.GameData>? progress = null, Machine? machine = null)
    {
        Player = Player.InLobby(machine, save =>
        {
            (save.playerLevel, save.Gold, save.Gem, save.Mileage) = (30, 1_000_000, 5000, 30_000);
            save.LastTime_Buff[TimerSlot.Chest] = 0;
            Array.Fill(save.Cristal, 100, 3, 3);
            progress?.Invoke(save);
        });
        Player.CloseCards();
        Forget();
    }

    protected Button? Find(int tab, int page, string? card, string button)
    {
        var offers = Player.OpenShop(tab, page);
        return Player.FindButton(button, card is null ? offers : Player.Offer(card, offers));
    }

    /// <summary>Makes the record as it stands the base of the next check.</summary>
    protected void Forget() => before = Holdings();

    /// <summary>Checks everything that the record gained or lost since the last check, such as "gem-50 ticket0+1".</summary>
    protected void AssertChange(string expected)
    {
        var now = Holdings();
        var changes = now.Where(entry => entry.Value != before[entry.Key])
            .Select(entry => $"{entry.Key}{entry.Value - before[entry.Key]:+0;-0}");
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), changes.Order());
        before = now;
    }

    /// <summary>Checks a change, and that a restart neither undoes nor repeats it.</summary>
    protected void AssertLastingChange(string expected)
    {
        AssertChange(expected);
        Player.Restart();
        AssertChange("");
    }

    static Dictionary<string, double> Holdings()
    {
        var save = Record;
        Dictionary<string, double> all = new()
        {
            ["gem"] = save.Gem,
            ["gold"] = save.Gold,
            ["ruby"] = save.Ruby,
            ["soul"] = save.SoulStone,
            ["mileage"] = save.Mileage,
            ["vip"] = save.VIP_IAP,
            ["tower"] = save.Ticket_Tower,
        };
        Add("egg", save.Rare_Egg);
        Add("gift", save.Gift);
        Add("crystal", save.Cristal);
        Add("ticket", save.Ticket);
        Add("lab", save.Lab_Upgrade_Lv);
        Add("skin", save.Trainer_Bool);
        Add("spareskin", save.Trainer_Have);
        Add("known", save.ZorbLet_Bool);
        Add("copy", save.ZorbLet_Have);
        Add("grade", save.ZorbLet_Grade);
        Add("stored", save.ZorbLet_Warehouse);
        Add("board", Enumerable.Range(0, CreatureIndex.FirstTeam)
            .Select(tier => tier == 0 ? 0 : save.Index_ZB_Normal.Count(tier)));
        return all;

        void Add<T>(string name, IEnumerable<T> values) where T : IConvertible
        {
            foreach (var (index, value) in values.Index())
                all[$"{name}{index}"] = value.ToDouble(null);
        }
    }
}
