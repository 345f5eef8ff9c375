namespace Brimvault.Framework.Unused;

/// <summary>Fades for canvas groups, as routines for the caller to start.</summary>
internal static class CanvasGroupsExtentions
{
    /// <summary>Switches the group's input at once, and starts a fade that goes on after the routine has ended.</summary>
    public static Routine AtivarCanvasGroup(this CanvasGroup canvasGroup, bool ativar, float duration = 0.5f)
    {
        canvasGroup.BlocksPointer = canvasGroup.Interactable = ativar;
        canvasGroup.Fade(ativar ? 1 : 0, duration);
        yield return null;
    }

    /// <summary>After a second, fades by a share of the way in every frame.</summary>
    public static Routine FadeInAlpha(this CanvasGroup canvasGroup, bool fadeIN, float velocity = 0.01f)
    {
        yield return Wait.RealSeconds(1);
        var (start, target) = (canvasGroup.Alpha, fadeIN ? 1f : 0f);
        for (var share = 0f; share <= 1; share += velocity)
        {
            canvasGroup.Alpha = float.Lerp(start, target, share);
            yield return null;
        }

        canvasGroup.Alpha = target;
    }
}
