using System.Runtime.CompilerServices;
using Brimvault.Harness;

// The game keeps process-wide state, so only one can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brimvault.Game.Tests;

internal static class BeforeAnyTest
{
    [ModuleInitializer]
    public static void NoteProcessState() => ProcessState.Renew();
}
