namespace Zorblets.Engine;

public interface ILog
{
    void Info(string message);

    /// <summary>A fault in the game or its content. Play goes on; a test run fails.</summary>
    void Error(string message);
}
