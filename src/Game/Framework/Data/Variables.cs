/*
 * Holders of mutable values, made classes so that a write through one reference is seen by each
 * component holding the same instance.
 */
using Brimvault.Shop.Avatar;

namespace Brimvault.Framework.Data;

/// <summary>One value that several components share by holding the same object. It is never saved.</summary>
internal abstract class BaseVariable
{
    public static T? GetGameDesignStruct<T>(string name) where T : BaseVariable => App.Resources.Load<T>($"GameDesign/{name}");
}

internal sealed class Bool : BaseVariable
{
    public bool Value { get; set; }
}

internal sealed class Float : BaseVariable
{
    public float Value { get; set; }
}

internal sealed class Int : BaseVariable
{
    public int Value { get; set; }
}

internal sealed class IntArray : BaseVariable
{
    /// <summary>
    /// Starts empty rather than null, so it can be enumerated before anything is assigned.
    /// </summary>
    public int[] Value { get; set; } = [];
}

internal sealed class GenreTypeVariable : BaseVariable
{
    public GenreTypes Value { get; set; }
}

/// <summary>
/// Does not derive from BaseVariable, so GetGameDesignStruct cannot load it.
/// </summary>
internal sealed class RectVariable
{
    public SKRect Value { get; set; }
}

internal sealed class Vector3Variable
{
    public Vector3 Value { get; set; }
}
