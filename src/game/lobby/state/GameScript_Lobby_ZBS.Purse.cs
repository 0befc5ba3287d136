/*
 * Keeps the player's level, balances, tickets and stages in memory between PlayerData_Load, which
 * fills them from the save record, and PlayerData_Save, which writes them back. Owned and Take
 * read and charge the balances through the Now and Minus methods, while gains come in through the
 * Plus methods. A change made here reaches the record only with the next successful save.
 */
namespace Zorblets.Game;

// The working copies and their accessors. None checks, clamps or saves: the caller tests the price first.
sealed partial class GameScript_Lobby_ZBS
{
    public int LV { get; set; }
    public double EXP { get; set; }
    public double GOLD { get; set; }
    public int GEM { get; set; }
    public int MILEAGE { get; set; }
    public double SOULSTONE { get; set; }
    public double RUBY { get; set; }

    /// <summary>By element, 1 to 5.</summary>
    public double[] Elemental_Stone { get; } = new double[6];

    /// <summary>
    /// Load and save copy this array and RARE_EGG, GIFT and Ticket whole, in both directions.
    /// CopyTo throws when the target is shorter, so each length must equal that of its array in the
    /// record.
    /// </summary>
    public double[] Cristacl { get; } = new double[10];
    public int[] RARE_EGG { get; } = new int[50];
    public int[] GIFT { get; } = new int[10];

    /// <summary>By battle mode.</summary>
    public int[] Ticket { get; } = new int[4];

    public int Ticket_Tower { get; set; }
    public int Ticket_FastMove { get; set; }
    /// <summary>
    /// Loading raises it to at least 1 and a stage return sets it to 1. PlayerData_Save also lifts
    /// the best stage to it.
    /// </summary>
    public int NOW_STAGE { get; set; }

    /// <summary>The tower floor on offer, by difficulty.</summary>
    public int[] NowStage_Tower { get; } = new int[3];

    /// <summary>The highest tower floor cleared, by difficulty.</summary>
    public int[] NowCleared_Tower { get; } = new int[3];

    public int Now_Lv() => LV;

    public int Now_Gem() => GEM;
    /// <summary>
    /// Adds as long and stops at the int limit: 2,147,483,000 plus 1,000 gives 2,147,483,647
    /// instead of wrapping to a negative balance.
    /// </summary>
    public void Plus_Gem(int n) => GEM = int.CreateSaturating((long)GEM + n);
    /// <summary>
    /// TryPay tests the balance before it gets here. A direct caller must do the same, since taking
    /// 8 from 5 leaves -3.
    /// </summary>
    public void Minus_Gem(int n) => GEM -= n;

    public double Now_Gold() => GOLD;
    public void Plus_Gold(double x) => GOLD += x;
    public void Minus_Gold(double x) => GOLD -= x;

    public int Now_Mileage() => MILEAGE;
    public void Plus_Mileage(int n) => MILEAGE += n;
    public void Minus_Mileage(int n) => MILEAGE -= n;

    public double Now_Soulstone() => SOULSTONE;
    public void Plus_Soulstone(double x) => SOULSTONE += x;
    public void Minus_Soulstone(double x) => SOULSTONE -= x;

    public double Now_Ruby() => RUBY;
    public void Plus_Ruby(double x) => RUBY += x;
    public void Minus_Ruby(double x) => RUBY -= x;

    public double Now_Ele_Stone(int element) => Elemental_Stone[element];
    /// <summary>
    /// Use elements 1 to 5 only. Index 0 exists in the array, but load and save copy just 1 to 5,
    /// so an amount put there is not kept.
    /// </summary>
    public void Plus_Ele_Stone(int element, double x) => Elemental_Stone[element] += x;
    public void Minus_Ele_Stone(int element, double x) => Elemental_Stone[element] -= x;

    public double Now_Cristal(int kind) => Cristacl[kind];
    public void Plus_Cristal(int kind, double x) => Cristacl[kind] += x;
    public void Minus_Cristal(int kind, double x) => Cristacl[kind] -= x;

    public int Now_Rareegg(int kind) => RARE_EGG[kind];
    public void Plus_Rareegg(int kind, int n) => RARE_EGG[kind] += n;
    public void Minus_Rareegg(int kind, int n) => RARE_EGG[kind] -= n;

    public int Now_Gift(int kind) => GIFT[kind];
    public void Plus_Gift(int kind, int n) => GIFT[kind] += n;
    public void Minus_Gift(int kind, int n) => GIFT[kind] -= n;

    public int Now_Ticket_Fast() => Ticket_FastMove;
    public void Plus_Ticket_Fast(int n) => Ticket_FastMove += n;
    public void Minus_Ticket_Fast(int n) => Ticket_FastMove -= n;

    public int Now_in_Stage() => NOW_STAGE;
    public void Plus_Stage(int n) => NOW_STAGE += n;
    public void Minus_Stage(int n) => NOW_STAGE -= n;
}
