namespace Brimlock.Engine;

// A message calls the method of that name, with no parameter or one, on every component of an active object.
public sealed partial class GameObject
{
    public void Send(string message, object? argument = null, bool requireReceiver = false)
    {
        if (!Deliver(message, argument) && requireReceiver) ReportNoReceiver(message);
    }

    /// <summary>Sends to this object and to each of its ancestors.</summary>
    public void SendUpwards(string message, object? argument = null, bool requireReceiver = false)
    {
        bool received = false;
        for (Transform? node = Transform; node != null; node = node.Parent)
        {
            received |= node.GameObject.Deliver(message, argument);
        }
        if (!received && requireReceiver) ReportNoReceiver(message);
    }

    /// <summary>Sends to this object and to each of its descendants.</summary>
    public void Broadcast(string message, object? argument = null, bool requireReceiver = false)
    {
        using var receivers = PooledList<Component>.Rent();
        CollectInChildren(receivers.Items);
        if (!Deliver(receivers.Items, message, argument) && requireReceiver) ReportNoReceiver(message);
    }

    private bool Deliver(string message, object? argument)
    {
        using var receivers = PooledList<Component>.Rent();
        receivers.Items.AddRange(components);
        return Deliver(receivers.Items, message, argument);
    }

    private bool Deliver(List<Component> receivers, string message, object? argument)
    {
        if (!ActiveInHierarchy) return false;
        bool received = false;
        foreach (Component receiver in receivers)
        {
            if (!receiver.IsDestroyed) received |= MessageHandlers.TryCall(receiver, message, argument);
        }
        return received;
    }

    private void ReportNoReceiver(string message) => Log.Error($"The message {message} to \"{Name}\" has no receiver.");
}
