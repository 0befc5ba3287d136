/*
 * Looks up options by scanning the arguments on each call, without checking for unknown names.
 */
namespace Zorblets.Playtest;

/// <summary>The "--name value" pairs of a command line.</summary>
sealed class Options(string[] args)
{
    /// <summary>
    /// Gives the argument after the first match, or null when the name is absent or comes last.
    /// </summary>
    public string? Text(string name) => args.SkipWhile(arg => arg != name).ElementAtOrDefault(1);

    public int Number(string name, int otherwise) => Text(name) switch
    {
        null => otherwise,
        var text when int.TryParse(text, out int number) => number,
        var text => throw new PlaytestException($"{name} takes a whole number, not \"{text}\"."),
    };
}
