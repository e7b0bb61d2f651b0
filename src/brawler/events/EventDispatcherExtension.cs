namespace Obrindel;

/// <summary>The scene's bus, as any component uses it.</summary>
public static class EventDispatcherExtension
{
    /// <summary>Listens, with the sender and the payload, for as long as the component lives.</summary>
    public static void RegisterListener(this Component listener, EventID eventID, Action<Component, object?> callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback, listener);

    /// <summary>Listens for an event that has no payload.</summary>
    public static void RegisterListener(this Component listener, EventID eventID, Action callback) =>
        listener.RegisterListener(eventID, (_, _) => callback());

    /// <summary>Listens for an event's payload.</summary>
    public static void RegisterListener<T>(this Component listener, EventID eventID, Action<T> callback) =>
        listener.RegisterListener(eventID, (_, param) => callback((T)param!));

    public static void PostEvent(this Component sender, EventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, sender, param);
}
