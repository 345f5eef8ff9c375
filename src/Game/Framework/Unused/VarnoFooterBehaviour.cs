namespace Brimvault.Framework.Unused;

/// <summary>Writes the version and the build into the one placeholder of <paramref name="message"/>.</summary>
internal sealed class VarnoFooterBehaviour(string message, Label text, string buildID) : Component
{
    protected override void Awake() => text.Text = string.Format(message, $"{App.Version}@{buildID}");
}
