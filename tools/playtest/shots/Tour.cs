namespace Zorblets.Playtest;

/// <summary>A walk through one feature's screens that takes a picture of each. Every subclass is found and run.</summary>
abstract class Tour
{
    // Long enough for a card to have eased in.
    const float SettleSeconds = 0.5f;

    public string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    public int Language { get; set; }

    /// <summary>The pictures' width in pixels, for the game as it looks in a window of another size.</summary>
    public int Width { get; set; } = (int)ZorbletsGame.Screen.X;

    /// <summary>Where the pictures go; unset, the screens are only proofread.</summary>
    public string? Folder { get; set; }

    public List<string> Faults { get; } = [];

    public int Count { get; private set; }

    public static IEnumerable<Tour> All() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (Tour)Activator.CreateInstance(type)!);

    public abstract void Run();

    /// <summary>A fresh machine in the tour's language.</summary>
    protected Machine NewMachine() => new Machine().Speaking(Language);

    protected void Shoot(Player player, string name, float settle = SettleSeconds)
    {
        player.Wait(settle);
        Count++;
        Faults.AddRange(Proofreader.Check(player).Select(fault => $"{Name}-{name}: {fault}"));
        if (Folder is null)
            return;
        using var renderer = new Renderer(player.Director) { Background = Theme.Well };
        byte[] png = renderer.ToPng(Width / ZorbletsGame.Screen.X);
        File.WriteAllBytes(Path.Combine(Folder, $"{Name}-{name}.png"), png);
    }

    /// <summary>
    /// Clicks through every open tab in a part of the screen, and the tabs inside those, taking a picture of each page.
    /// </summary>
    protected void ShootTabs(Player player, Node scope, string name)
    {
        if (Player.ShownIn(scope).OfType<TabGroup>().FirstOrDefault(group => group != scope) is not { } tabs)
        {
            Shoot(player, name);
            return;
        }
        foreach (var (index, button) in tabs.Buttons.Index().Where(tab => tab.Item.Enabled))
        {
            player.Click(button);
            ShootTabs(player, tabs, $"{name}-{index}");
        }
    }
}
