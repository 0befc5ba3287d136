namespace Zorblets.Game;

/// <summary>A component of which a run has one. It is found in the scene, or made, the first time it is asked for.</summary>
abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? instance;
    static Director? foundIn;

    public static T Instance => instance is { IsAlive: true } && foundIn == Host.Director ? instance : Find();

    protected override void OnQuit() => instance = null;

    static T Find()
    {
        foundIn = Host.Director;
        instance = foundIn.FindAll<T>().FirstOrDefault();
        if (instance is null)
            foundIn.Keep(foundIn.Spawn(new Node { Name = $"_{typeof(T).Name}" }.With(instance = new())));
        return instance;
    }
}
