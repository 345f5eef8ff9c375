using Brimvault.Workbench.Sounds.Synthesis;

namespace Brimvault.Workbench.Sounds.Score;

/// <summary>A sound's path under the audio folder, and how it is played.</summary>
internal sealed record Cue(string Name, Func<Take> Perform);
