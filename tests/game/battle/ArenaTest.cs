namespace Zorblets.Tests;

/// <summary>Gives each test an empty battlefield and scripted rolls.</summary>
public abstract class ArenaTest : IDisposable
{
    /// <summary>Kinds that neither dodge nor resist, and the first team creature.</summary>
    protected const int Sproutle = 1, Grumpcap = 1, Emberpup = 12;

    protected ArenaTest() => Arena = new(new Machine { Random = Rolls });

    private protected Arena Arena { get; }

    private protected ScriptedRandom Rolls { get; } = new();

    private protected Player Player => Arena.Player;

    private protected static ItemManager Items => ItemManager.instance;

    public void Dispose()
    {
        Arena.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An attack that is never critical.</summary>
    private protected static AttackPacket Plain(float damage) => new(Element.Fire, damage, CritChance: -1, 0, 0);

    /// <summary>Stops a fighter from acting; it can still be hit.</summary>
    private protected static T Still<T>(T fighter) where T : Fighter
    {
        fighter.Enabled = false;
        return fighter;
    }

    protected int[] NumbersShown() =>
        [.. Player.Director.Root.Tree().OfType<NumberRenderer>().Where(n => n.IsShown).Select(n => n.Shown)];
}
