namespace Brimvault.Platform.Ui;

/// <summary>Fades, disables or makes untouchable an object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, its controls still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
