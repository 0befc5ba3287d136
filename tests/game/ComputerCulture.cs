using System.Globalization;

namespace Zorblets.Tests;

/// <summary>Gives the process the number formats of a computer set to another language, until disposed.</summary>
sealed class ComputerCulture : IDisposable
{
    readonly CultureInfo own = CultureInfo.CurrentCulture;

    public ComputerCulture(string name) => CultureInfo.CurrentCulture = new(name);

    public void Dispose() => CultureInfo.CurrentCulture = own;
}
