namespace Brimvault.Framework.Data;

/// <summary>The hand-over store: one slot for each record type, through which screens pass data to one another.</summary>
internal static class DataController
{
    private static Dictionary<Type, object> Records => field ??= [];

    public static void Add<T>(T data) where T : struct => Records[typeof(T)] = data;

    /// <summary>A shallow copy of the stored record, or the all-zero record when the slot is empty.</summary>
    public static T Get<T>() where T : struct => Records.TryGetValue(typeof(T), out var record) ? (T)record : default;

    public static void Remove<T>() where T : struct => Records.Remove(typeof(T));

    public static Dictionary<Type, object> GetAll() => Records;
}
