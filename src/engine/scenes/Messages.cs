using System.Reflection;

namespace Zorblets.Engine;

/// <summary>
/// Calls a public method by name, for the few receivers that vary. Wherever the receiver is known, call it directly.
/// </summary>
public static class Messages
{
    static readonly Dictionary<(Type Receiver, string Name, Type? Argument), MethodInfo?> Handlers = [];

    /// <summary>Sends a message that some component of the object must answer.</summary>
    public static void Send(this Node node, string name, object? argument = null)
    {
        if (node.IsAlive && !node.TrySend(name, argument))
            Host.Log.Error($"{node} does not answer \"{name}\".");
    }

    /// <summary>Sends a message to every component that has the method, with this argument or with none.</summary>
    /// <returns>Whether any had it.</returns>
    public static bool TrySend(this Node node, string name, object? argument = null)
    {
        bool answered = false;
        foreach (var component in node.Components)
        {
            if (!node.IsAlive || Handler(component.GetType(), name, argument?.GetType()) is not { } handler)
                continue;
            object?[] arguments = handler.GetParameters().Length == 0 ? [] : [argument];
            handler.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            answered = true;
        }
        return answered;
    }

    static MethodInfo? Handler(Type receiver, string name, Type? argument)
    {
        if (Handlers.TryGetValue((receiver, name, argument), out var handler))
            return handler;
        handler = (argument is null ? null : receiver.GetMethod(name, [argument])) ?? receiver.GetMethod(name, []);
        return Handlers[(receiver, name, argument)] = handler;
    }
}
