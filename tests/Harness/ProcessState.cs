using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimvault.Harness;

/// <summary>
/// Makes the process as good as new by putting every writable static of the engine and the game back to its first value.
/// That is why process-wide state is always a writable static, and a collection in one is made lazily.
/// </summary>
internal static class ProcessState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static List<(FieldInfo Field, object? Value)>? _firstValues;

    /// <summary>The first call notes the values, so it must come before any game code has run.</summary>
    public static void Renew()
    {
        _firstValues ??= [.. WritableStatics().Select(field => (field, FirstValueOf(field)))];
        foreach (var (field, value) in _firstValues)
            field.SetValue(null, value);
    }

    private static IEnumerable<FieldInfo> WritableStatics() =>
        new[] { typeof(Engine).Assembly, typeof(SceneCatalogue).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithItsBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false });

    /// <summary>A generic base has statics of its own for each record type, and is only found through its subclasses.</summary>
    private static IEnumerable<Type> WithItsBases(Type? type)
    {
        for (; type?.Namespace?.StartsWith(nameof(Brimvault), StringComparison.Ordinal) == true; type = type.BaseType)
            yield return type;
    }

    private static object? FirstValueOf(FieldInfo field) =>
        field.GetValue(null) is var value and (null or string or ValueType)
            ? value
            : throw new InvalidOperationException(
                $"{field.DeclaringType}.{field.Name} starts as an object, which cannot be renewed.");
}
