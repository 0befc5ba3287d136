namespace Zorblets.Engine;

/// <summary>
/// The game cannot go on, for a reason that the message tells the player. Unlike other exceptions it is not caught
/// around a step: it ends the main loop.
/// </summary>
public class FatalException(string message, Exception? cause = null) : Exception(message, cause);
