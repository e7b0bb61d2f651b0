namespace Obrindel;

/// <summary>A scene's event bus. Posting calls every listener at once, in the order in which they registered.</summary>
public sealed class EventDispatcher : SingletonMono<EventDispatcher>
{
    /// <summary>A list is replaced rather than changed, so a post is not upset by what its listeners do to the bus.</summary>
    readonly Dictionary<EventID, Listener[]> listeners = [];

    /// <summary>How many events have a listener.</summary>
    public int ListenerCount() => listeners.Count;

    /// <summary>The listener leaves with its owner, which unless given is the component that the callback belongs to.</summary>
    public void RegisterListener(EventID eventID, Action<Component, object?> callback, Component? owner = null) =>
        listeners[eventID] = [.. ListenersOf(eventID), new(owner ?? callback.Target as Component, callback)];

    public void PostEvent(EventID eventID, Component sender, object? param = null)
    {
        foreach (var listener in ListenersOf(eventID))
            if (listener.IsGone || !Hears(listener, eventID, sender, param)) Drop(eventID, listener);
    }

    public void RemoveListener(EventID eventID, Action<Component, object?> callback)
    {
        if (ListenersOf(eventID).FirstOrDefault(each => each.Callback == callback) is { } first) Drop(eventID, first);
    }

    /// <summary>Drops every listener of an event.</summary>
    public void _RemoveListener(EventID eventID) => listeners.Remove(eventID);

    /// <summary>Drops the listeners of destroyed components.</summary>
    public void RemoveRedundancies()
    {
        foreach (var (eventID, all) in listeners.ToArray())
            foreach (var listener in all.Where(each => each.IsGone)) Drop(eventID, listener);
    }

    public void ClearAllListener() => listeners.Clear();

    static bool Hears(Listener listener, EventID eventID, Component sender, object? param)
    {
        try
        {
            listener.Callback(sender, param);
            return true;
        }
        catch (Exception fault)
        {
            Faults.Report(fault, sender);
            Log.Error($"Remove listener at {eventID} that cause the exception, message: {fault.Message}");
            return false;
        }
    }

    Listener[] ListenersOf(EventID eventID) => listeners.GetValueOrDefault(eventID) ?? [];

    void Drop(EventID eventID, Listener listener)
    {
        Listener[] left = [.. ListenersOf(eventID).Where(each => each != listener)];
        if (left.Length > 0) listeners[eventID] = left;
        else listeners.Remove(eventID);
    }

    sealed class Listener(Component? owner, Action<Component, object?> callback)
    {
        public Action<Component, object?> Callback => callback;

        public bool IsGone => owner is { IsDestroyed: true };
    }
}
