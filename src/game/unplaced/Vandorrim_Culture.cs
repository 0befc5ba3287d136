using System.Globalization;

namespace Zorblets.Game;

/// <summary>Lets a developer see the game with Russian number formats.</summary>
sealed class Vandorrim_Culture : Component
{
    public bool Bool_Ru { get; init; }

    protected override void OnStart()
    {
        if (Bool_Ru)
            CultureInfo.CurrentCulture = new("RU");
        Host.Log.Info($"LAN:{CultureInfo.CurrentCulture.EnglishName}");
    }
}
