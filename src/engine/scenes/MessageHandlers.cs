/*
 * Resolves a message name to a public instance method by reflection and calls it on one component.
 * GameObject's Deliver uses TryCall for each receiver and combines the results to learn whether
 * anyone answered. Find is needed only for a combination of receiver, message and argument types
 * that Known lacks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brimlock.Engine;

/// <summary>Finds and calls the public method that answers a message.</summary>
internal static class MessageHandlers
{
    /// <summary>
    /// A null handler is stored too, so a type that does not answer is not searched again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Receiver, string Message, Type? Argument), Handler?> Known = [];

    public static bool TryCall(Component receiver, string message, object? argument)
    {
        if (Known.GetOrAdd((receiver.GetType(), message, argument?.GetType()), Find) is not { } handler) return false;
        try
        {
            object? result = handler.TakesArgument
                ? handler.Invoker.Invoke(receiver, argument)
                : handler.Invoker.Invoke(receiver);
            if (result is IEnumerator<Wait> steps) receiver.StartRoutine(steps, message);
        }
        catch (Exception exception)
        {
            Runtime.Current.ReportFault(exception, receiver);
        }
        // A handler that threw still counts as having received the message.
        return true;
    }

    /// <summary>Prefers a method that takes the argument; one without parameters ignores it.</summary>
    private static Handler? Find((Type Receiver, string Message, Type? Argument) key)
    {
        // Sending "Hit" with 5 tries Hit with a parameter that accepts an int, then Hit(). A null
        // argument has no type to match, so it goes straight to Hit().
        if (key.Argument != null && Method([key.Argument]) is { } withArgument)
        {
            return new Handler(MethodInvoker.Create(withArgument), TakesArgument: true);
        }
        return Method([]) is { } plain ? new Handler(MethodInvoker.Create(plain), TakesArgument: false) : null;

        MethodInfo? Method(Type[] parameters) =>
            key.Receiver.GetMethod(key.Message, BindingFlags.Public | BindingFlags.Instance, parameters);
    }

    private sealed record Handler(MethodInvoker Invoker, bool TakesArgument);
}
