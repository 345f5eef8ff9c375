namespace Brimvault.Framework.Data;

/// <summary>The event bus: one channel for each payload type, whose handlers are called at once and in order.</summary>
internal static class DataEvent
{
    private static Dictionary<Type, List<Delegate?>> Observers => field ??= [];

    public static void Register<T>(Action<T>? observer) where T : struct
    {
        if (!Observers.TryGetValue(typeof(T), out var channel))
            Observers[typeof(T)] = channel = [];

        channel.Add(observer);
    }

    public static void Unregister<T>(Action<T>? observer) where T : struct
    {
        if (Observers.TryGetValue(typeof(T), out var channel) && channel.Remove(observer) && channel.Count == 0)
            Observers.Remove(typeof(T));
    }

    /// <summary>
    /// Walks the live list: a handler added meanwhile is called too, and one that removes itself makes the walk pass over
    /// the next. A handler's failure reaches the publisher.
    /// </summary>
    public static void Notify<T>(T value) where T : struct
    {
        if (!Observers.TryGetValue(typeof(T), out var channel))
            return;

        for (var i = 0; i < channel.Count; i++)
            ((Action<T>?)channel[i])?.Invoke(value);
    }
}
