namespace Brimvault.Framework.Screens.Curtain;

/// <summary>Relays the named events of an animation to whoever listens.</summary>
internal sealed class OnTrigger : Component
{
    public event Action<string>? Callback;

    public void DoTrigger(string name) => Callback?.Invoke(name);
}
