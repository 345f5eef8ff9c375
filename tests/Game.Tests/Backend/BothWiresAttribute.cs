using System.Reflection;
using Xunit.Sdk;

namespace Brimvault.Game.Tests.Backend;

public enum Wire
{
    Plain,
    Encrypted,
}

/// <summary>Runs a theory once on each real transport.</summary>
internal sealed class BothWiresAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Wire.Plain], [Wire.Encrypted]];
}
