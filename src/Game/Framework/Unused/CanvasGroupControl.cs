namespace Brimvault.Framework.Unused;

/// <summary>Fades the canvas group of its own object in or out, in <paramref name="fadeVelocity"/> seconds.</summary>
internal sealed class CanvasGroupControl(float fadeVelocity = 0.01f) : Component
{
    public void AtivarCanvasGroup(bool ativar) => StartRoutine(Object.Get<CanvasGroup>().AtivarCanvasGroup(ativar, fadeVelocity));
}
